/*
 * Makes the two signs that mark a scenario. Tick is a template whose intro leads into an idle
 * loop, while Arrow builds an arrow directly under a given parent and leaves it hidden for its
 * owner to show. Both put their model in a child called SIGN and animate that child, so the root
 * keeps the place it was given. The meshes and clips are built once and shared.
 */
namespace Cellwatch.Content;

/// <summary>The signs that float over scenarios: the guiding arrow and the completion tick.</summary>
public static class Markers
{
    const string SIGN = "Sign";

    public static Template Tick { get; } = new(() =>
    {
        var tick = new SceneObject("Completion tick");
        tick.Child(SIGN).Showing(TickModel, Glowing);
        // Nothing here calls Play on this emitter. It starts out hidden, and TickIntro sets off
        // the burst by showing it at 0.3 s, together with the sound.
        tick.Child("Sparkles").Hidden().Add(new ParticleEmitter
        {
            Mesh = Sparkle,
            Colors = [Palette.Yellow, Palette.White, Palette.Green.Lighter(0.4f)],
            IsLit = false,
            Burst = 14,
            Size = (0.1f, 0.18f),
            Speed = (3f, 5f),
            Spread = 180,
            Drag = 3,
            Spin = 400,
        });
        // The first state plays by itself, so idle goes in first. The intro is added separately
        // because Animated has no way to name a following state.
        AnimatorHelper animator = tick.Animated((CompletionTick.ANIM_COMPLETEDTICK_IDLE, TickIdle));
        tick.Require<Animator>().State(CompletionTick.ANIM_COMPLETEDTICK_INTRO, TickIntro, then: CompletionTick.ANIM_COMPLETEDTICK_IDLE);
        // Animated told the helper about idle alone, so the list is given again with both.
        animator.SetStates([CompletionTick.ANIM_COMPLETEDTICK_IDLE, CompletionTick.ANIM_COMPLETEDTICK_INTRO]);
        // It often appears while a close-up is still on, so it must go on turning as the view returns to the rig.
        return tick.With(new CompletionTick { m_animator = animator }).With(new Pixelation());
    });

    static Material Glowing => new() { IsLit = false, CastsShadow = false };

    static Mesh Sparkle => field ??= new ModelBuilder().Sphere(1f, Palette.White, 4, 2).ToMesh();

    // Seen from +z, where the model's +x is on the viewer's left.
    static Mesh TickModel => field ??= new ModelBuilder()
        .Cylinder(0.62f, 0.1f, Palette.White, 28).Turned(0, 90)
        .Cylinder(0.52f, 0.14f, Palette.Green, 28).Turned(0, 90)
        .Extrusion([(0.34f, 0.02f), (0.22f, 0.14f), (0.09f, 0f), (-0.22f, 0.3f), (-0.34f, 0.18f), (0.09f, -0.25f)], 0.2f, Palette.White)
        .ToMesh();

    /// <summary>
    /// The yellow shape is smaller but thicker, 0.14 against 0.08, so it stands out from the ink on
    /// both faces and leaves it visible as a border.
    /// </summary>
    static Mesh ArrowModel => field ??= new ModelBuilder()
        .Extrusion([(0, -0.15f), (0.7f, 0.66f), (0.3f, 0.66f), (0.3f, 1.2f), (-0.3f, 1.2f), (-0.3f, 0.66f), (-0.7f, 0.66f)], 0.08f, Palette.Ink)
        .Extrusion([(0, -0.02f), (0.52f, 0.58f), (0.21f, 0.58f), (0.21f, 1.11f), (-0.21f, 1.11f), (-0.21f, 0.58f), (-0.52f, 0.58f)], 0.14f, Palette.Yellow)
        .ToMesh();

    static Clip TickIntro => field ??= Clip.Once(0.9f)
        .At(0f, Pose.Empty.Scale(SIGN, 0f).Turn(SIGN, 0, -180).Hide("Sparkles"))
        .At(0.3f, Pose.Empty.Scale(SIGN, 0f).Turn(SIGN, 0, -180).Show("Sparkles"))
        .On(0.3f, _ => Brindle.PlayOneShotSFX(Sounds.Tick))
        .At(0.9f, Pose.Empty.Scale(SIGN, 1f).Turn(SIGN, 0), Easing.Overshoot);

    static Clip TickIdle => field ??= Clip.Looping(2.4f)
        .At(0f, Pose.Empty.Move(SIGN, 0, 0).Show("Sparkles"))
        .At(1.2f, Pose.Empty.Move(SIGN, 0, 0.12f));

    static Clip Bounce => field ??= Clip.Looping(0.9f)
        .At(0f, Pose.Empty.Move(SIGN, 0, 0).Scale(SIGN, 1.1f, 0.88f), Easing.In)
        .At(0.45f, Pose.Empty.Move(SIGN, 0, 0.45f).Scale(SIGN, 0.96f, 1.04f), Easing.Out);

    /// <summary>A hidden arrow whose tip bounces on a point, for a scenario's <c>m_arrow</c>.</summary>
    public static SceneObject Arrow(SceneObject parent, float x, float y, float z)
    {
        SceneObject arrow = parent.Child("Arrow").At(x, y, z).Hidden();
        // Aiming at the camera's position, but at the arrow's own height, turns it about the
        // vertical without tilting it. This happens once, and after At, because it needs the final
        // position.
        arrow.Transform.LookAt(CameraRig.Position with { Y = arrow.Transform.Position.Y });
        arrow.Child(SIGN).Showing(ArrowModel, Glowing);
        arrow.Animated(("Bounce", Bounce));
        return arrow;
    }
}
