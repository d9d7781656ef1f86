/*
 * Fills the sports ground with onlookers who play a loop and take part in no contest. Fan seats
 * one supporter, while CastleBuilder, Champion and Keeper each place a harmless sight and then
 * hang the actor and his things on it, so that they share its spot. The clips end in Loop, which
 * adds the given time for the return to the first pose, so their lengths are free and need not
 * match.
 */
using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>The people of the sports ground who are only there for the fresh air.</summary>
static class SportsExtras
{
    static Mesh FoamFinger => field ??= new ModelBuilder()
        .Box(0.36f, 0.36f, 0.18f, Palette.Green, 0.06f).At(0, 0.1f, 0)
        .Box(0.13f, 0.4f, 0.14f, Palette.Green, 0.05f).At(-0.1f, 0.42f, 0)
        .ToMesh();

    /// <summary>
    /// On stands a part on its base: the middle tower starts at 0.3, on top of the box, and its 0.4
    /// takes it to 0.7, where the flagpole begins. The blue cone belongs to this mesh too, and ends
    /// up at 0.45 - 1.35 = -0.9 in the sight, on the builder's other side.
    /// </summary>
    static Mesh Sandcastle => field ??= new ModelBuilder()
        .Box(0.7f, 0.3f, 0.5f, Palette.Gold.Lighter(0.35f)).On(0, 0, 0)
        .Cone(0.15f, 0.48f, Palette.Gold.Lighter(0.35f), 0.11f, 7).On(0.36f, 0, 0.25f).Mirrored().MirroredInDepth()
        .Cone(0.2f, 0.4f, Palette.Gold.Lighter(0.35f), 0.15f, 7).On(0, 0.3f, 0)
        .Panel(0.16f, 0.22f, Palette.Soil).At(0, 0.11f, 0.255f)
        .Rod(new(0, 0.7f, 0), new(0, 1.02f, 0), 0.012f, Palette.Ink, 3)
        .Extrusion([(0, 1.02f), (0.26f, 0.93f), (0, 0.84f)], 0.02f, Palette.Red)
        .Cone(0.13f, 0.28f, Palette.Blue, 0.18f).On(-1.35f, 0, 0.3f)
        .ToMesh();

    static Mesh Spade => field ??= new ModelBuilder()
        .Rod(new(0, 0, -0.12f), new(0, 0, 0.2f), 0.025f, Palette.Red).Box(0.18f, 0.03f, 0.2f, Palette.Red).At(0, 0, 0.28f)
        .ToMesh();

    public static Gait Jog => field ??= Gait.Run.With(Faces.Happy) with { Speed = 2.4f, Step = 0.7f };

    /// <summary>
    /// Has the same speed as Jog, so the two cover ground equally fast in spite of the different
    /// step.
    /// </summary>
    public static Gait Stagger => field ??=
        Gait.Run.With(Faces.Crying.Lean(18f).Head(-24f).Panting().Hands(0.4f, 0.75f, 0.2f))
        with
        { Speed = 2.4f, Step = 0.5f, FootLift = 0.16f };

    /// <summary>
    /// The repeated poses set just the lean and the grip, so the arm stays raised as the first pose
    /// left it.
    /// </summary>
    static Clip Supporting => field ??= Act.From(Sit.With(Faces.Happy).Hand(Right, 0.5f, 1.6f, 0.1f))
        .Repeat(4, 0.28f, Pose.Empty.Lean(0f, 0f, 10f).Grip(Right, 0f, 0f, 12f),
            Pose.Empty.Lean(0f, 0f, -8f).Grip(Right, 0f, 0f, -20f))
        .To(0.5f, Sit.Hand(Right, 0.45f, 1f, 0.3f).With(GlanceRight)).Hold(1.2f)
        .Loop(0.4f);

    static Clip Patting => field ??= Act.From(Kneel.With(Faces.Happy).Lean(8f).Head(-20f).Hand(Right, 0.25f, 1.3f, 0.45f))
        .Repeat(4, 0.17f, Pose.Empty.Hand(Right, 0.2f, 0.95f, 0.48f).Grip(Right, 15f),
            Pose.Empty.Hand(Right, 0.25f, 1.25f, 0.45f).Grip(Right, -35f))
        .To(0.4f, Kneel.With(Faces.Blissful).With(ArmsRaised).Lean(-8f).Head(-14f, -20f).Grip(Right, -70f)).Hold(1.1f)
        .Loop(0.4f);

    /// <summary>
    /// The repeated poses leave out the right hand, because it holds up the trophy while the left
    /// one waves.
    /// </summary>
    static Clip Triumphing => field ??= Act.From(Stand.With(Faces.Grin).Hand(Right, 0.62f, 1.62f, 0.12f))
        .Repeat(3, 0.26f, Pose.Empty.Hand(Left, -0.78f, 1.45f, 0.1f).Head(-6f, -20f),
            Pose.Empty.Hand(Left, -0.52f, 1.72f, 0.1f).Head(-6f, 10f))
        .To(0.5f, Stand.With(Faces.Blissful).Hand(Right, 0.5f, 0.98f, 0.28f).Hand(Left, 0.2f, 1.1f, 0.36f).Head(0f, 15f, -14f))
        .Hold(1.2f)
        .Loop(0.45f);

    static Clip Goalkeeping => field ??= Act.From(Ready)
        .Repeat(3, 0.3f, Ready.Hips(0.14f, -0.14f).Lean(4f, 0f, -8f), Ready.Hips(-0.14f, -0.14f).Lean(4f, 0f, 8f))
        .To(0.5f, Slouch.Hand(Left, -0.1f, 1.1f, 0.4f).Head(14f, -12f)).Hold(0.9f)
        .To(0.5f, Slouch.With(HandToMouth).With(Faces.Asleep).Head(-14f)).Hold(1f)
        .To(0.15f, Startled, Easing.Out)
        .Loop(0.2f);

    static Pose Ready => field ??= Crouch.With(Faces.Stern).Bend(8f).Feet(0.32f, yaw: 18f).Hands(0.66f, 1.2f, 0.22f);

    static Mesh Glove => field ??= new ModelBuilder().Add(SportsGear.OpenHand).Scaled(2.1f).Painted(Palette.Yellow).ToMesh();

    /// <summary>
    /// The phase shifts the shared clip, so fans given different values do not cheer in unison.
    /// </summary>
    public static void Fan(SceneObject day, Look look, Spot seat, float phase) =>
        day.Player(look, seat, Supporting, phase).Holding(Right, "Foam finger", FoamFinger);

    /// <summary>A harmless sight: the long-jump pit put to better use.</summary>
    public static void CastleBuilder(SceneObject day)
    {
        // HarmlessSight uses the width as the depth too, so this scan box measures 1.6 by 1.5 by
        // 1.6.
        SceneObject sight = day.Child("Castle builder").At(SportsGround.Sandpit)
            .HarmlessSight("Sandcastle", 1.6f, 1.5f, fieldOfView: 22f);
        sight.Child("Castle").At(0.45f, 0, 0.3f).Showing(Sandcastle);
        sight.Player(Looks.Bruno, new(new(-0.4f, 0, -0.25f), 35), Patting).Holding(Right, "Spade", Spade);
    }

    /// <summary>A harmless sight: a guard who has won a race that nobody else entered.</summary>
    public static void Champion(SceneObject day)
    {
        // Raises the sight itself by the podium's height, so the guard and the scan box both stand
        // on top.
        SceneObject sight = day.Child("Champion").At(SportsGround.Podium.Moved(0, SportsGear.PODIUM_HEIGHT, 0))
            .HarmlessSight("Champion", fieldOfView: 18f);
        new Actor(sight, Looks.Warden).Holding(Right, "Trophy", SportsGear.Trophy).Idling(Triumphing);
    }

    /// <summary>A harmless sight: a goalkeeper who waits for a penalty that nobody is going to take.</summary>
    public static void Keeper(SceneObject day)
    {
        SceneObject sight = day.Child("Keeper").At(SportsGround.Goal.Moved(0, 0, 0.3f))
            .HarmlessSight("Keeper", 1.8f, fieldOfView: 20f);
        // Both hands get the same mesh, so the left glove is mirrored in x afterwards. It is found
        // by the name given to Holding just before. The two strings must match, or the lookup
        // yields null and building the scene fails.
        new Actor(sight, Looks.Rusty).Holding(Left, "GloveLeft", Glove).Holding(Right, "GloveRight", Glove).Idling(Goalkeeping)
            .Transform.Find("GloveLeft")!.Object.Scaled(-1, 1, 1);
    }
}
