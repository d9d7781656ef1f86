/*
 * Sets up the basketball bet under the hoop, with three actors, the ball, confetti, sounds and the
 * scenario. Movement comes from BasketballClips, whose ball clip finds the children BALL and
 * CONFETTI by name.
 */
using static Cellwatch.Content.BasketballClips;
using static ScenarioAction;

namespace Cellwatch.Content;

/// <summary>A game for money, in which every basket goes in off the defender's head.</summary>
static class BasketballScene
{
    static Mesh Odds => field ??= new ModelBuilder()
        .Capsule(new(0, -0.15f, 0), new(0, 0.6f, 0), 0.03f, Palette.Wood, 5, 1)
        .Add(Signs.Board("BETS\n$$$", 0.17f, Palette.Cream, Palette.Green.Darker(0.3f))).At(0, 0.82f, 0.03f)
        .ToMesh();

    public static void Build(SceneObject day)
    {
        var gag = new Gag(day, "Basketball", SportsGround.UnderHoop);
        gag.Player(Looks.Curly, Shooter, Shooting);
        gag.Player(Looks.Tiny with { Extras = Extras.Headband, Accent = Palette.Blue }, Defender, Defending);
        // This place is written here because no clip needs it, whereas the ball's path is computed
        // from those of the other two.
        gag.Player(Looks.Patch, new(new(0.9f, 0, 0.75f), -24), TakingBets).Holding(Side.Right, "Odds", Odds)
            .Holding(Side.Left, "Wad", Cash.Wad);

        SceneObject props = gag.Props(Ball);
        props.Child(BALL).Showing(SportsGear.Basketball);
        props.Child(CONFETTI).At(0, Court.RIM_HEIGHT, 0).Add(Emitters.Confetti());

        // The first three thuds are the dribble's floor contacts, written as plain numbers; change
        // them along with BOUNCE.
        gag.Soundtrack(LENGTH, (0.25f, Sounds.Thud), (0.75f, Sounds.Thud), (1.25f, Sounds.Thud), (RELEASE, Sounds.Whoosh),
            (RIM, Sounds.Thud), (BONK, Sounds.Boing), (BASKET, Sounds.Cheer), (SECOND_BONK, Sounds.Boing));
        gag.Offer<ScenarioSportsBasketball>("sports_basketball", "SportsBasketball.Title", [BET_ON_GAME, JOIN_IN, CONFISCATE],
            zoom: new(-0.48f, 1.8f, 0.6f), fieldOfView: 28f, scanBox: new(4.2f, 3.6f, 2.4f));
    }
}
