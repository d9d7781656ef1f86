namespace Cellwatch.Content;

/// <summary>The days spent in the inside rooms.</summary>
static class InsideDays
{
    public static void Seven(SceneObject day)
    {
    }

    public static void Ten(SceneObject day)
    {
    }
}
