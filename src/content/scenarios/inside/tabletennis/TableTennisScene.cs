using static Cellwatch.Content.Scenarios;
using static Cellwatch.Content.TableTennisClips;
using static ScenarioAction;

namespace Cellwatch.Content;

/// <summary>A prisoner plays the match of his life against a guard who is mainly drinking his tea.</summary>
static class TableTennisScene
{
    static Mesh Ball => field ??= new ModelBuilder().Sphere(0.095f, Palette.White).ToMesh();
    static Mesh RedBat => field ??= Bat(Palette.Red);
    static Mesh YellowBat => field ??= Bat(Palette.Yellow);

    static Mesh Mug => field ??= new ModelBuilder()
        .Lathe([(0f, 0f), (0.1f, 0f), (0.11f, 0.22f), (0.09f, 0.22f), (0.09f, 0.17f)], Palette.White)
        .Ring(0f, 0.095f, Palette.Soil, 10).At(0f, 0.18f, 0f)
        .All().At(-0.1f, -0.02f, 0.08f)
        .ToMesh();

    static Mesh Scoreboard => field ??= Signs.Board("0:99", 0.22f, Palette.Navy, Palette.Yellow).All().At(0f, 0.22f, 0.42f).ToMesh();

    public static void Build(SceneObject day)
    {
        SceneObject root = day.Child("Table Tennis").At(InsideRooms.TableTennis), cast = root.Child("Cast");
        new Actor(cast, Looks.Curly with { Extras = Extras.Headband, Accent = Palette.White }, "Challenger")
            .At(Challenger.Position).Turned(Challenger.Yaw).Holding(Side.Right, "Bat", RedBat).Idling(Striving)
            .Skull.Child(MOUTHFUL).At(0f, 0.09f, 0.27f).Glowing(Ball).Hidden();
        new Actor(cast, Looks.Officer, "Champion").At(Champion.Position).Turned(Champion.Yaw)
            .Holding(Side.Left, "Bat", YellowBat).Holding(Side.Right, "Mug", Mug).Idling(Coasting);
        new Actor(cast, Looks.Gramps, "Umpire").At(0f, 0f, -1.35f).Idling(Umpiring).Chest.Child("Scoreboard").Showing(Scoreboard);
        cast.Child("Props").With(new Animator().State("Rally", Flight)).Child(BALL).Showing(Ball, new Material { IsLit = false });

        root.ScanBox(3.9f, 2.6f, 2.2f);
        root.Soundtrack(LENGTH, [.. Rally.SkipLast(1).Select(hit => (hit.Time, hit.Time == SWALLOWED ? Sounds.Boing : Sounds.Slap))]);
        root.Add(new ScenarioInsideTableTennis
        {
            m_data = new ScenarioData
            {
                clientId = "inside_table_tennis",
                title = "InsideTableTennis.Title",
                zoomInFOV = 27f,
                decisions = [Plain(PRISIONER_WINS), Plain(BET_ON_GAME), Plain(GUARD_WINS)],
            },
            m_zoomPoint = root.Point("Zoom", 0f, 1.35f, 0f),
            m_destroyOnCompleted = cast,
        });
    }

    static Mesh Bat(Color rubber) => new ModelBuilder()
        .Capsule(new(0f, -0.1f, 0f), new(0f, 0.14f, 0f), 0.04f, Palette.Wood, 6, 1)
        .Cylinder(0.21f, 0.03f, Palette.Cream, 14).Turned(0f, 90f).At(0f, BAT_REACH, 0f)
        .Cylinder(0.19f, 0.05f, rubber, 14).Turned(0f, 90f).At(0f, BAT_REACH, 0f)
        .ToMesh();
}
