/*
 * Stages an arm-wrestling match with two spectators and a bet on the outcome. Build puts the
 * furniture under the root and all four people under the cast, then hands them to
 * ScenarioCellArmWrestle. Cast gives each of them the same three state names, so one name can
 * start the matching clip on everyone, with the clips themselves coming from ArmWrestleClips.
 * Those clips also read the Giant and Veteran spots, to aim the locked hands.
 */
using static Cellwatch.Content.ArmWrestleClips;
using static Cellwatch.Content.Scenarios;
using static ScenarioAction;

namespace Cellwatch.Content;

/// <summary>The block's strongest man against its oldest, who has brought his tea. The old man, on the right, wins.</summary>
static class ArmWrestleScene
{
    /// <summary>
    /// Public because the giant's clips show and hide this prop by name. It starts hidden, and
    /// Heaving brings it into view.
    /// </summary>
    public const string FINGERS = "Fingers";

    /// <summary>
    /// Shared by wrestlers and spectators alike; the finish leads on to the afterwards state by
    /// itself.
    /// </summary>
    const string IDLE = "ArmWrestleIdle", FINISH = "ArmWrestleFinish", AFTERWARDS = "Afterwards";

    /// <summary>Each sits half turned to the player, and wrestles with his further arm.</summary>
    public static Spot Giant => new(new(0.63f, 0f, 0f), -58f);
    /// <summary>
    /// Has to stay the mirror image of Giant, with both x and yaw negated, because the furniture
    /// makes his stool by mirroring the giant's.
    /// </summary>
    public static Spot Veteran => new(new(-0.63f, 0f, 0f), 58f);

    /// <summary>
    /// Only one stool is placed, at the giant's spot, and Mirrored supplies the veteran's.
    /// </summary>
    static Mesh Furnishings => field ??= new ModelBuilder()
        .Cylinder(0.42f, 0.07f, Palette.Teal, 14).On(0f, 0.78f, 0f)
        .Lathe([(0.26f, 0f), (0.07f, 0.1f), (0.07f, 0.78f)], Palette.Iron, 8)
        .Add(Furniture.Stool).At(Giant.Position).Mirrored()
        .ToMesh();

    static Mesh Teacup => field ??= Kitchenware.Teacup(Palette.White).At(0f, 0.04f, 0.1f).ToMesh();

    /// <summary>The giant's, curled round the other man's fist: two bare fists would only seem to bump.</summary>
    static Mesh Fingers => field ??= new ModelBuilder()
        .Capsule(new(0.1f, -0.075f, 0.1f), new(0.02f, -0.055f, 0.18f), 0.03f, Looks.Tank.Skin, 5, 1).Repeated(3, 0f, 0.066f)
        .All().Turned(-Giant.Yaw)
        .ToMesh();

    public static void Build(SceneObject day)
    {
        // The table is kept out of the cast, so it is not part of what m_destroyOnCompleted names.
        SceneObject root = day.Child("Arm wrestle").At(CellBlock.ArmWrestle), cast = root.Child("Cast");
        root.Child("Table").Showing(Furnishings);
        root.Child("Reach").At(0f, 0f, -0.8f).ScanBox(2.8f, 2f, 3f);
        root.Add(new ScenarioCellArmWrestle
        {
            m_data = new ScenarioData
            {
                clientId = "cell_arm_wrestle",
                title = "CellArmWrestle.Title",
                zoomInFOV = 17.5f,
                decisions =
                [
                    Bad(BET_ON_LEFT, LocalisationKeys.FeedbackText_CellArmWrestleLose),
                    Good(IGNORE, "CellArmWrestle.Ignore"),
                    Good(BET_ON_RIGHT, LocalisationKeys.FeedbackText_CellArmWrestleWin, pays: true),
                ],
            },
            m_wrestlerLeft = Cast(cast, Looks.Tank, Giant, () => Heave, () => Lose, Clips.KnockedOut)
                .Holding(Side.Left, FINGERS, Fingers, isShown: false).Helper,
            m_wrestlerRight = Cast(cast, Looks.Gramps, Veteran, () => Sip, () => Win, ShowOff)
                .Holding(Side.Left, "Teacup", Teacup).Helper,
            m_spectators =
            [
                Cast(cast, Looks.Rusty, new(new(1.02f, 0f, -2.1f), -15f), () => Root, () => Despair, Clips.Cry).Helper,
                Cast(cast, Looks.Spike, new(new(-1.02f, 0f, -2.1f), 10f), () => Fret, () => Rejoice, Clips.Cheer).Helper,
            ],
            m_zoomPoint = root.Point("Zoom", 0f, 1.2f, 0f),
            m_destroyOnCompleted = cast,
        });
    }

    /// <summary>
    /// The first two clips come as functions and the last as a ready clip, which is therefore built
    /// while the scene is. The spot is in the cast's space.
    /// </summary>
    static Actor Cast(SceneObject cast, Look look, Spot spot, Func<Clip> during, Func<Clip> finish, Clip afterwards) =>
        new Actor(cast, look).At(spot.Position).Turned(spot.Yaw)
            .State(IDLE, during).State(FINISH, finish, then: AFTERWARDS).State(AFTERWARDS, afterwards);
}
