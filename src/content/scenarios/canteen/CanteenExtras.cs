/*
 * Fills the canteen with diners, a serving cook with a queue, and two harmless sights, a dozing
 * guard and a potato peeler. The public methods place actors through the stage's Player extension,
 * give them a looping clip and put props in their hands. Clips and meshes are built on first use
 * and shared, so actors with the same loop are told apart by a phase. Props are held under names,
 * and a clip can move one by that name, as Peeling does with the potato.
 */
using static Cellwatch.Content.Palette;
using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>Those who are only here for lunch, or to make it.</summary>
static class CanteenExtras
{
    /// <summary>
    /// The phase shifts a diner within the shared loop, so that neighbours given different values
    /// do not eat in step.
    /// </summary>
    public static void Diner(SceneObject day, Look look, Spot seat, float phase) =>
        day.Player(look, seat, Eating, phase).Holding(Right, "Spoon", Spoon);

    /// <summary>A cook <paramref name="x"/> along the counter, and a queue that leads away from the middle.</summary>
    public static void Service(SceneObject day, float x, Look cook, params Look[] queue)
    {
        // The sign of x decides which way the queue runs. With x 3 the cook is at 2.2 and the
        // queue at 3, 4.25 and 5.5; with -3 it is the mirror image. At 0 the sign is 0 and they
        // would share one place, so x must not be 0.
        day.Player(cook, Canteen.Serving(x - MathF.Sign(x) * 0.8f), Ladling).Holding(Right, "Ladle", Kitchenware.Ladle);
        foreach ((int place, Look look) in queue.Index())
        {
            Spot spot = Canteen.Queueing(x + MathF.Sign(x) * place * 1.25f).Turned(MathF.Sign(x) * -105);
            // Hung on the chest, so that the tray sways with the body; Queueing brings the hands
            // to it.
            day.Player(look, spot, Queueing, place * 0.4f).Chest.Child("Tray").At(0, 0.18f, 0.52f).Showing(Tray);
        }
    }

    /// <summary>A harmless sight: a guard who has nodded off over his lunch.</summary>
    public static void Snorer(SceneObject day, Spot seat)
    {
        SceneObject sight = day.Child("Snorer").At(seat).HarmlessSight("Snorer", height: 1.9f, fieldOfView: 28f);
        // The sight already stands at the seat, so the actor takes the default spot, its origin.
        sight.Player(Looks.Sergeant, default, Dozing);
        sight.Child("Snores").At(0.5f, 1.45f, 0.4f).Add(Emitters.Snores(0.5f));
    }

    /// <summary>A harmless sight: one man, one knife and a mountain of potatoes.</summary>
    public static void Peeler(SceneObject day, Spot spot)
    {
        SceneObject sight = day.Child("Peeler").At(spot).Showing(Potatoes).HarmlessSight("Peeler", width: 2f, fieldOfView: 26f);
        // This spot must match the stool's place in Potatoes, or he sits on air.
        sight.Player(Looks.Slim, new(new(0.45f, 0, 0.4f), -10), Peeling)
            .Holding(Right, "Knife", Kitchenware.Knife).Holding(Left, "Potato", Food.Potato);
    }

    /// <summary>
    /// A smaller copy for the diners, which leaves the shared spoon as it is.
    /// </summary>
    static Mesh Spoon => field ??= new ModelBuilder().Add(Kitchenware.Spoon).Scaled(0.75f).ToMesh();
    static Mesh Tray => field ??= Kitchenware.Tray(0).ToMesh();

    static Mesh Potatoes => field ??= Heap()
        .Add(Furniture.Stool).At(0.45f, 0, 0.4f)
        .Add(Kitchenware.Pot(Blue, Cream)).At(0.3f, 0, 1.3f)
        .ToMesh();

    static ModelBuilder Heap()
    {
        // Cannot simply be raised: the eighth layer has three potatoes at a radius of 0.08, and a
        // ninth would have one at -0.04.
        const int LAYERS = 8;
        var heap = new ModelBuilder().Cone(0.95f, 1.7f, Soil).On(0, 0, 0);
        for (int layer = 0; layer < LAYERS; layer++)
        {
            // The result is not kept because the builder changes in place. Going up from 17
            // potatoes at a radius of 0.92, each layer has two fewer and moves in by 0.12, to
            // follow the cone of soil that fills the gaps. Tint and turn vary by layer to hide the
            // repetition.
            heap.Add(Food.Potato).Painted(Wood.Lighter(layer % 3 * 0.1f)).Scaled(1.35f).Turned(layer * 50, 20)
                .At(0, 0.12f + layer * 0.22f, 0.92f - layer * 0.12f).Around(17 - layer * 2);
        }
        // Moved last and as a whole, since Around needs the heap centred on the origin while it is
        // built.
        return heap.All().At(-0.65f, 0, -0.5f);
    }

    /// <summary>
    /// A step changes what its pose names and leaves the rest, so the trembling has to be set back
    /// to 0 explicitly.
    /// </summary>
    static Clip Eating => field ??= Act
        .From(Sit.Lean(10f).Gaze(0f, -1f).Reach(Left, -0.36f, 0.88f, 0.42f).Reach(Right, 0.3f, 1.05f, 0.42f).Grip(Right, 120f, -40f))
        .To(0.3f, pose => pose.Reach(Right, 0.24f, 0.98f, 0.48f))
        .To(0.45f, Faces.Worried.Mouth(0f, 0.9f).Hand(Right, 0.3f, 1.3f, 0.4f).Grip(Right, 65f, -110f)).Hold(0.15f)
        .To(0.35f, Faces.Puzzled.Talking(0.8f).Head(-14f).Hand(Right, 0.4f, 1.1f, 0.36f).Grip(Right, 0f)).Hold(1f)
        .To(0.15f, Faces.Straining.Trembling(1.5f)).Hold(0.4f)
        .To(0.3f, Faces.Sad.Trembling(0f)).Hold(0.3f)
        .Loop(0.5f);

    static Clip Ladling => field ??= Act.From(Stand.With(HandsOnHips).Lean(12f).Hand(Right, 0.3f, 1.35f, 0.4f).Grip(Right, 115f))
        .To(0.4f, Pose.Empty.Hand(Right, 0.15f, 1.3f, 0.45f))
        .To(0.5f, Faces.Happy.Lean(-4f).Hand(Right, 0.45f, 1.4f, 0.35f).Grip(Right, 30f)).Hold(0.3f)
        .Repeat(3, 0.14f, Faces.Angry.Grip(Right, 85f).Lean(8f), Pose.Empty.Grip(Right, 50f).Lean(2f))
        .Loop(0.5f);

    /// <summary>
    /// Rewrites the poses of the idle clip, so the queue keeps its idle movement while the hands
    /// stay on the tray. The hands come after Carrying in order to override it.
    /// </summary>
    static Clip Queueing => field ??= Clips.Idle.Map(pose => pose.With(Carrying).Hands(0.36f, 1f, 0.45f));

    static Clip Dozing => field ??= Act.From(Sit.With(Faces.Asleep).Lean(-8f).Head(-14f, 0f, 14f).With(HandsOnBelly).Hat(0f, 8f))
        .To(1.3f, Pose.Empty.Lean(-14f).Head(-24f, 0f, 14f).Mouth(0f, 1f, 0.8f, teeth: 0f).Hat(0.06f, -6f))
        .Loop(1.1f);

    /// <summary>
    /// "Potato" must be the name that Peeler gives the held prop. The second pose of the repeat
    /// puts the right hand back where the clip began, so the five strokes join up.
    /// </summary>
    static Clip Peeling => field ??= Act.From(SitOn(Furniture.SEAT_HEIGHT).With(Faces.Sad).Lean(10f).Hand(Left, -0.12f, 1.1f, 0.42f)
            .Hand(Right, 0.24f, 1.05f, 0.36f).Grip(Right, 20f, 0f, 55f).Move("Potato", 0.04f, 0.12f))
        .Repeat(5, 0.18f, Pose.Empty.Hand(Right, 0.2f, 0.98f, 0.5f), Pose.Empty.Hand(Right, 0.24f, 1.05f, 0.36f))
        .To(0.5f, Faces.Worried.Lean(-4f, -20f).Head(-20f, -40f).Gaze(-1f, 1f)).Hold(0.6f)
        .To(0.4f, Faces.Crying.Lean(-4f).Head(-14f)).Cue(CharacterEffects.Sweat).Hold(0.6f)
        .Loop(0.4f);
}
