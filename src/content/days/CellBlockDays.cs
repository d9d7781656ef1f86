namespace Cellwatch.Content;

/// <summary>The days spent in the cell block.</summary>
static class CellBlockDays
{
    public static void One(SceneObject day)
    {
        CellBlock.Build(day);
    }

    public static void Three(SceneObject day)
    {
        CellBlock.Build(day);
    }
}
