/*
 * Lays out days six and nine on the sports ground under the root that Days passes in. Days shares
 * 120 experience equally among the scenarios it finds there, so adding or removing a scene changes
 * what the others give.
 */
namespace Cellwatch.Content;

/// <summary>The days spent on the sports ground.</summary>
static class SportsGroundDays
{
    public static void Six(SceneObject day)
    {
        SportsGround.Build(day);
        AttackScene.Build(day);
        BasketballScene.Build(day);
        BreakingScene.Build(day);

        SportsExtras.CastleBuilder(day);
        SportsExtras.Fan(day, Looks.Rusty, Stands.Seat(row: 1, seat: 1), phase: 0f);
        SportsExtras.Fan(day, Looks.Mole, Stands.Seat(row: 0, seat: 4), phase: 0.4f);
        RunningTrack.Jogger(day, Looks.Ace, SportsExtras.Jog, heading: -35);
    }

    public static void Nine(SceneObject day)
    {
        SportsGround.Build(day);
        // Two scenes, not three: with one scenario in each, they would give 60 apiece instead of
        // 40.
        CheerScene.Build(day);
        FlightScene.Build(day);

        SportsExtras.Champion(day);
        SportsExtras.Keeper(day);
        SportsExtras.Fan(day, Looks.Gramps, Stands.Seat(row: 0, seat: 9), phase: 0f);
        SportsExtras.Fan(day, Looks.Sergeant, Stands.Seat(row: 1, seat: 10), phase: 0.4f);
        // The two joggers get different headings as well as different gaits.
        RunningTrack.Jogger(day, Looks.Curly, SportsExtras.Jog, heading: -25);
        RunningTrack.Jogger(day, Looks.Tiny, SportsExtras.Stagger, heading: -45);
    }
}
