namespace Cellwatch.Content;

/// <summary>The days spent in the cell block.</summary>
static class CellBlockDays
{
    public static void One(SceneObject day)
    {
        CellBlock.Build(day);
        MoneyScene.Build(day);
        ToiletScene.Build(day);
        DiggingScene.Build(day);

        CellBlockExtras.Mopper(day);
        CellBlockExtras.Snacker(day, bay: 4);
        CellBlockExtras.DraughtsPlayers(day);
        CellBlockExtras.Gymnast(day, Looks.Spike, CellBlock.OnWalkway(1));
        CellBlockExtras.Idler(day, Looks.Tiny, CellBlock.InCell(-2, upstairs: true), Clips.IdleStretching);
    }

    public static void Three(SceneObject day)
    {
        CellBlock.Build(day);
    }
}
