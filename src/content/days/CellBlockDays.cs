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
        CellBlockExtras.Gymnast(day, Looks.Spike, CellBlock.OnWalkway(-2));
        CellBlockExtras.Idler(day, Looks.Tiny, CellBlock.InCell(1, upstairs: true), Clips.IdleStretching);
    }

    public static void Three(SceneObject day)
    {
        CellBlock.Build(day);
        ArmWrestleScene.Build(day);
        ChaseScene.Build(day);
        NakedScene.Build(day);

        day.Child("Vandal's cell").At(CellBlock.Toilet).Child("Toilet").At(ToiletScene.Bowl).Showing(Plumbing.CrackedToilet);
        CellBlockExtras.Sleeper(day);
        CellBlockExtras.Cuddler(day, bay: -2);
        CellBlockExtras.Idler(day, Looks.Officer, CellBlock.OnWalkway(5), Clips.Watching);
        CellBlockExtras.Idler(day, Looks.Curly, CellBlock.InCell(3, upstairs: true), Clips.Laugh);
        CellBlockExtras.Idler(day, Looks.Professor, CellBlock.OnWalkway(-4).Moved(1.4f, 0f, 0f), Clips.Clap);
    }
}
