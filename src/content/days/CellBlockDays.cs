/*
 * Lays out days one and three in the cell block for Days, which passes in the root: first the
 * place, then three scenes, then extras upstairs and down.
 */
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
        CellBlockExtras.Upstairs(day, Looks.Spike, CellBlock.OnWalkway(-2), CellBlockExtras.StarJumps);
        CellBlockExtras.Upstairs(day, Looks.Tiny, CellBlock.InCell(1, upstairs: true), Clips.IdleStretching);
        // The pigeons stand on either side of the chase's centre, at 0.7 and -0.5 along its x.
        // ChaseScene itself is built on day three, not here.
        Birds.Pigeon(day, 3.7f).At(CellBlock.Chase.Center.Moved(0.7f, 0f, 0.3f).Turned(-60f));
        Birds.Pigeon(day, 4.6f).At(CellBlock.Chase.Center.Moved(-0.5f, 0f, 0.7f).Turned(50f));
    }

    public static void Three(SceneObject day)
    {
        CellBlock.Build(day);
        ArmWrestleScene.Build(day);
        ChaseScene.Build(day);
        NakedScene.Build(day);

        // ToiletScene belongs to day one, so here its bowl's place is reused for a cracked toilet.
        // The outer object supplies the cell's frame, in which the bowl's spot is measured.
        day.Child("Vandal's cell").At(CellBlock.Toilet).Child("Toilet").At(ToiletScene.Bowl).Showing(Plumbing.CrackedToilet);
        CellBlockExtras.Sleeper(day);
        CellBlockExtras.Cuddler(day, bay: -2);
        CellBlockExtras.Upstairs(day, Looks.Officer, CellBlock.OnWalkway(5), Clips.Watching);
        CellBlockExtras.Upstairs(day, Looks.Curly, CellBlock.InCell(3, upstairs: true), Clips.Laugh);
        CellBlockExtras.Upstairs(day, Looks.Professor, CellBlock.OnWalkway(-4).Moved(1.4f, 0f, 0f), Clips.Clap);
    }
}
