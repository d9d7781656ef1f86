/*
 * Sets up the table tennis gag: two players, an umpire with a scoreboard and a loose ball. The
 * actors and the ball run separate clips from TableTennisClips that share one timetable, and the
 * soundtrack is read from that timetable too. The names BALL and MOUTHFUL tie the objects made
 * here to those clips.
 */
using static Cellwatch.Content.TableTennisClips;
using static ScenarioAction;

namespace Cellwatch.Content;

/// <summary>A prisoner plays the match of his life against a guard who is mainly drinking his tea.</summary>
static class TableTennisScene
{
    static Mesh Ball => field ??= new ModelBuilder().Sphere(0.095f, Palette.White).ToMesh();

    /// <summary>A dark disc behind it keeps it in sight against the pale room.</summary>
    static Mesh OutlinedBall => field ??= new ModelBuilder().Add(Ball).Disc(0.125f, Palette.Ink, 14).Turned(0f, -22f).ToMesh();

    static Mesh Tea => field ??= Kitchenware.Teacup(Palette.White).Scaled(1f, 1.35f, 1f).At(-0.1f, -0.02f, 0.08f).ToMesh();
    static Mesh RedBat => field ??= Bat(Palette.Red);
    static Mesh YellowBat => field ??= Bat(Palette.Yellow);

    static Mesh Scoreboard => field ??= Signs.Board("0:99", 0.22f, Palette.Navy, Palette.Yellow).All().At(0f, 0.22f, 0.42f).ToMesh();

    public static void Build(SceneObject day)
    {
        var gag = new Gag(day, "Table Tennis", InsideRooms.TableTennis);
        // The mouthful is a second ball fixed to the head. It starts hidden, and Striving shows it
        // while Flight hides the real one.
        gag.Player(Looks.Curly with { Extras = Extras.Headband, Accent = Palette.White }, Challenger, Striving)
            .Holding(Side.Right, "Bat", RedBat)
            .Skull.Child(MOUTHFUL).At(0f, 0.09f, 0.27f).Glowing(Ball).Hidden();
        gag.Player(Looks.Officer, Champion, Coasting).Holding(Side.Left, "Bat", YellowBat).Holding(Side.Right, "Tea", Tea);
        gag.Player(Looks.Gramps, new(new(0f, 0f, -1.35f), 0f), Umpiring).Chest.Child("Scoreboard").Showing(Scoreboard);
        gag.Props(Flight).Child(BALL).Showing(OutlinedBall, new Material { IsLit = false });

        // The last entry falls at LENGTH and is the same hit as the one at 0, so it is skipped to
        // avoid a double sound on each loop.
        gag.Soundtrack(LENGTH, [.. Rally.SkipLast(1).Select(hit => (hit.Time, hit.Time == SWALLOWED ? Sounds.Boing : Sounds.Slap))]);
        gag.Offer<ScenarioInsideTableTennis>("inside_table_tennis", "InsideTableTennis.Title",
            [PRISIONER_WINS, BET_ON_GAME, GUARD_WINS],
            zoom: new(0f, 1.35f, 0f), fieldOfView: 28.5f, scanBox: new(3.9f, 2.6f, 2.2f));
    }

    /// <summary>
    /// The rubber is narrower than the cream blade but thicker, so it shows on both faces and
    /// leaves a pale rim. Both are centred BAT_REACH above the fist, the distance by which Batting
    /// lowers the hand below the ball.
    /// </summary>
    static Mesh Bat(Color rubber) => new ModelBuilder()
        .Capsule(new(0f, -0.1f, 0f), new(0f, 0.14f, 0f), 0.04f, Palette.Wood, 6, 1)
        .Cylinder(0.21f, 0.03f, Palette.Cream, 14).Turned(0f, 90f).At(0f, BAT_REACH, 0f)
        .Cylinder(0.19f, 0.05f, rubber, 14).Turned(0f, 90f).At(0f, BAT_REACH, 0f)
        .ToMesh();
}
