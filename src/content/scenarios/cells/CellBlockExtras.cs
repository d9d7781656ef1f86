/*
 * Places idle characters around the cell block, each playing a looping clip with no scenario
 * attached. Most methods follow one path: make a child at a spot from CellBlock, mark it as a
 * harmless sight, then add an actor with its props and clip. Those for the walkway finish by
 * switching off shadows, which must come after the actor and props exist. Clips and poses are
 * built on first use and kept, so actors can share them.
 */
using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>The people of the cell block who are up to nothing at all.</summary>
static class CellBlockExtras
{
    /// <summary>
    /// The origin is where the hand holds it, with 0.85 of handle below and 0.5 above, the end he
    /// sings into.
    /// </summary>
    static Mesh Mop => field ??= new ModelBuilder()
        .Capsule(new(0f, -0.85f, 0f), new(0f, 0.5f, 0f), 0.035f, Palette.Wood, 5, 1)
        .Cone(0.28f, 0.26f, Palette.White, 0.07f, 8).At(0f, -0.88f, 0f).Faceted()
        .ToMesh();

    static Mesh Doughnut => field ??= new ModelBuilder()
        .Torus(0.13f, 0.075f, Palette.Pink, 10, 5).Turned(0f, 75f).At(-0.06f, 0.16f, 0.04f)
        .ToMesh();

    static Clip Mopping => field ??= WriteMopping();

    /// <summary>
    /// The right hand ends the bite where it began, so while the left rubs his belly the doughnut
    /// is already back in place for the loop. Loop takes the seconds needed to return to the first
    /// pose, not a total length as LoopOf does.
    /// </summary>
    static Clip Snacking => field ??= Act.From(Proud.Hand(Right, 0.42f, 1.02f, 0.4f).Elbow(Right, 0f).With(Faces.Stern))
        .To(0.4f, GlanceLeft).Hold(0.5f).To(0.5f, GlanceRight).Hold(0.5f)
        .To(0.3f, Faces.Happy.Mouth(0.4f, 1f).Head(0f).Hand(Right, 0.1f, 1.24f, 0.36f)).Hold(0.2f)
        .To(0.3f, Faces.Blissful.Talking(0.7f).Hand(Right, 0.42f, 1.02f, 0.4f).Hand(Left, -0.14f, 0.92f, 0.36f))
        .Repeat(3, 0.3f, Pose.Empty.Hand(Left, -0.08f, 0.8f, 0.36f).Head(-6f, 0f, 7f),
            Pose.Empty.Hand(Left, -0.16f, 0.96f, 0.36f).Head(-6f, 0f, -7f))
        .Loop(0.4f);

    /// <summary>
    /// The leap appears twice, once on the way out and once on the way back; with the 0.17 seconds
    /// of the loop a jump takes 0.68 in all.
    /// </summary>
    public static Clip StarJumps => field ??= Act.From(Stand.With(Faces.Happy).Crouch(0.07f))
        .To(0.17f, Airborne.Lift(0.18f), Easing.Out)
        .To(0.17f, Stand.With(ArmsRaised).With(Faces.Grin).Feet(0.36f, yaw: 15f).Crouch(0.08f), Easing.In)
        .To(0.17f, Airborne.Lift(0.18f), Easing.Out)
        .Loop(0.17f);

    /// <summary>
    /// Both draughts players use this clip, so a change to it shows on either side of the table.
    /// One round lasts 5.34 seconds, most of it in the two long holds.
    /// </summary>
    static Clip Pondering => field ??= Act.From(Seated.With(Faces.Puzzled).Lean(16f).With(HandOnChin)).Hold(1.6f)
        .To(0.4f, Seated.With(Faces.Sly).Lean(24f).Head(-14f).Reach(Right, 0.1f, 1f, 0.8f))
        .Repeat(2, 0.16f, Pose.Empty.Hand(Right, 0.2f, 1.5f, 0.55f), Pose.Empty.Hand(Right, 0.05f, 1.32f, 0.6f))
        .To(0.4f, Seated.With(Faces.Smug).Lean(-8f).With(ArmsCrossed)).Hold(1.8f)
        .Loop(0.5f);

    /// <summary>
    /// Breathing in takes 1.3 seconds and the loop lets it out in 1, with the body stretched by 4
    /// per cent at the top.
    /// </summary>
    static Clip Snoring => field ??= Act.From(
            SitOn(0.3f).With(Faces.Asleep).With(HandsOnBelly).Feet(0.26f, 0f, 0.5f, -40f, 20f).Lean(-14f).Head(-6f, 0f, 14f))
        .To(1.3f, Pose.Empty.Lean(-20f).Head(-16f, 0f, 10f).Mouth(0f, 1f, 0.8f, teeth: 0f).Squash(1.04f).Hat(0.05f))
        .Loop(1f);

    /// <summary>
    /// Sways from one side to the other in 0.9 seconds and back in the same time, so the turn at
    /// the loop cannot be told from the other.
    /// </summary>
    static Clip Cuddling => field ??= Act.From(Hugging.Lean(0f, 16f, -6f))
        .To(0.9f, Hugging.Lean(0f, -16f, 6f).Hips(-0.04f, -0.02f)).Loop(0.9f);

    static Pose Hugging => field ??= Stand.With(Faces.Blissful).Head(-6f, 0f, -14f).Hand(Right, 0.2f, 1.1f, 0.5f)
        .Hand(Left, -0.05f, 1f, 0.52f);
    /// <summary>
    /// As a property filled on demand, this is ready whenever Pondering asks for it; static fields
    /// would depend on the order in which they are declared.
    /// </summary>
    static Pose Seated => field ??= SitOn(Furniture.SEAT_HEIGHT);

    /// <summary>A harmless sight: he mops, and now and then sings into the handle.</summary>
    public static void Mopper(SceneObject day)
    {
        SceneObject sight = day.Child("Mopper").At(CellBlock.Mopping).HarmlessSight("Mopper", 1.5f, fieldOfView: 24f);
        new Actor(sight, Looks.Curly).Holding(Right, "Mop", Mop).Idling(Mopping);
    }

    /// <summary>A harmless sight: a guard on the walkway with a doughnut.</summary>
    public static void Snacker(SceneObject day, int bay)
    {
        SceneObject sight = day.Child("Snacker").At(CellBlock.OnWalkway(bay)).HarmlessSight("Doughnut", fieldOfView: 17f);
        new Actor(sight, Looks.Warden).Holding(Right, "Doughnut", Doughnut).Idling(Snacking);
        // Called last because it reaches only the renderers that exist by now; a doughnut added
        // afterwards would still cast its shadow.
        Unshadow(sight);
    }

    /// <summary>A harmless sight: a guard asleep on the bottom stair.</summary>
    public static void Sleeper(SceneObject day)
    {
        SceneObject sight = day.Child("Sleeper").At(CellBlock.BottomStair).HarmlessSight("Sleeper", height: 1.6f, fieldOfView: 20f);
        new Actor(sight, Looks.Sergeant).Idling(Snoring);
        // Hung on the sight and not on the actor, so the snores keep their place while his head
        // moves.
        sight.Child("Snores").At(-0.45f, 1.6f, 0.3f).Add(Emitters.Snores(-0.5f));
    }

    /// <summary>A harmless sight: the block's hardest man, with his teddy.</summary>
    public static void Cuddler(SceneObject day, int bay)
    {
        SceneObject sight = day.Child("Cuddler").At(CellBlock.OnWalkway(bay).Moved(0f, 0f, -0.2f))
            .HarmlessSight("Teddy", fieldOfView: 17f);
        // The teddy belongs to the chest and so sways with him, in the arms that Hugging folds
        // round it.
        new Actor(sight, Looks.Knot).Idling(Cuddling).Chest.Child("Teddy").At(0.2f, 0.08f, 0.36f).Turned(0f, 0f, -12f)
            .Scaled(0.85f).Showing(Clutter.Teddy);
        Unshadow(sight);
    }

    public static void DraughtsPlayers(SceneObject day)
    {
        SceneObject table = day.Child("Draughts").At(CellBlock.GamesTable);
        new Actor(table, Looks.Professor).At(1.15f, 0f, 0f).Turned(-85f).Idling(Pondering);
        // The phase sets him apart from his opponent, who plays the same clip; without it the two
        // would move as one.
        new Actor(table, Looks.Gramps).At(-1.15f, 0f, 0f).Turned(85f).Idling(Pondering, phase: 0.5f);
    }

    /// <summary>
    /// Adds the actor straight to the day, so unlike the walkway guards he is no sight to look at.
    /// The chain is evaluated before Unshadow runs, so his body is there to be found, but anything
    /// the caller hangs on him later is not covered.
    /// </summary>
    public static void Upstairs(SceneObject day, Look look, Spot spot, Clip loop) =>
        Unshadow(new Actor(day, look).At(spot.Position).Turned(spot.Yaw).Idling(loop).Object);

    /// <summary>The walkway casts no shadow, so that of anybody on it would fall through to the wall below.</summary>
    static void Unshadow(SceneObject extra) => extra.GetAllBelow<Renderer>().ForEach(part => part.Material.CastsShadow = false);

    static Clip WriteMopping()
    {
        // A side of 1 or -1 gives the two ends of a stroke. The hips go against the hands, by 0.06
        // one way and up to 0.16 the other, while the feet stay put, so he shifts his weight
        // without sliding.
        Pose Swabbing(float side) => Stand.With(Faces.Blissful).Feet(0.24f, yaw: 12f).Hips(side * -0.06f, -0.06f).Lean(8f)
            .Head(-26f, 0f, side * 8f)
            .Reach(Right, side * 0.16f, 0.85f, 0.42f).Reach(Left, side * 0.08f, 1.05f, 0.34f).Grip(Right, -30f, 0f, side * 22f);
        Pose singing = Stand.With(Faces.Laughing).Talking().Feet(0.24f, yaw: 12f).Lean(-12f).Head(-18f)
            .Reach(Right, 0.12f, 1.02f, 0.45f).Grip(Right, -12f).Hand(Left, -0.75f, 1.5f, 0.1f);
        // The three strokes end on the pose they began with, from which he swings up to sing.
        // Singing starts at 2.52 seconds, and the whole round takes 4.42 with the 0.45 back to the
        // first stroke.
        return Act.From(Swabbing(1f))
            .Repeat(3, 0.42f, Swabbing(-1f), Swabbing(1f))
            .To(0.35f, singing, Easing.Overshoot).To(1.1f, singing.Hand(Left, -0.55f, 1.78f, 0.1f).Lean(-16f, 0f, -6f))
            .Loop(0.45f);
    }
}
