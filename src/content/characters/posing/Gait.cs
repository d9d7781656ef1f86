using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>
/// A way of getting about on foot. Vary one with <c>with</c>: <c>Gait.Walk with { Body = ..., ArmSwing = 0 }</c> carries a tray.
/// </summary>
/// <param name="Body">The whole pose that the steps are added to.</param>
/// <param name="Speed">Metres a second.</param>
/// <param name="Step">Metres from one footfall to the next; below 0 he goes backwards.</param>
/// <param name="Contact">The share of a cycle that each foot spends on the floor, in eighths.</param>
sealed record Gait(Pose Body, float Speed, float Step, float Contact, float FootLift, float Bounce, float ArmSwing)
{
    /// <summary>Poses in a cycle of two steps.</summary>
    public const int KEYS = 8;

    public static Gait Walk => field ??= new(
        Poses.Stand.Hips(0f, -0.03f).Lean(3f),
        Speed: 1.3f, Step: 0.5f, Contact: 0.5f, FootLift: 0.12f, Bounce: 0.022f, ArmSwing: 0.22f);

    public static Gait Run => field ??= new(
        Poses.Stand.Hips(0f, -0.03f).Bend(10f).Lean(6f).Head(-14f).Hands(0.4f, 0.95f, 0.14f),
        Speed: 3.6f, Step: 0.95f, Contact: 0.25f, FootLift: 0.3f, Bounce: -0.05f, ArmSwing: 0.3f);

    public static Gait Sneak => field ??= new(
        Poses.Stand.With(Faces.Sly).Crouch(0.14f).Bend(14f).Lean(10f).Head(-22f).Hands(0.22f, 1.14f, 0.36f),
        Speed: 0.8f, Step: 0.46f, Contact: 0.5f, FootLift: 0.22f, Bounce: 0.05f, ArmSwing: 0.05f);

    public static Gait March => field ??=
        Walk with { Body = Walk.Body.With(Faces.Stern).Lean(-5f), Speed = 1.6f, FootLift = 0.2f, ArmSwing = 0.34f };

    public static Gait Flee => field ??=
        Run with { Body = Run.Body.With(Faces.Terrified).With(Poses.ArmsRaised).Lean(-14f).Head(-4f), ArmSwing = 0.16f };

    /// <summary>The same gait with something else on its face, arms or back.</summary>
    public Gait With(Pose pose) => this with { Body = Body.With(pose) };

    /// <summary>A loop on the spot, for a character that something else moves at this speed.</summary>
    public Clip Cycle(float? speed = null)
    {
        Clip clip = Clip.Looping(2f * MathF.Abs(Step) / (speed ?? Speed));
        for (int key = 0; key < KEYS; key++)
            clip = clip.At(clip.Length * key / KEYS, PoseAt(key), Easing.Flow);
        return clip;
    }

    /// <summary>At key 0 the right foot is on the floor under the body, and the left one is passing it.</summary>
    public Pose PoseAt(int key)
    {
        float phase = key / (float)KEYS;
        (float swing, float sway) = MathF.SinCos(phase * MathF.Tau);
        swing *= MathF.Sign(Step);
        Pose pose = Add(Body, Rig.HIPS, Channel.Position, new(sway * 0.02f, MathF.Cos(phase * 2f * MathF.Tau) * Bounce, 0f));
        pose = Add(pose, Rig.CHEST, Channel.Rotation, new(0f, swing * ArmSwing * -36f, sway * -2.5f));
        pose = Add(pose, Rig.HEAD, Channel.Rotation, new(0f, swing * ArmSwing * 28f, sway * 2f));
        foreach (Side side in Rig.Sides)
        {
            float forward = swing * (int)side * ArmSwing;
            pose = Add(pose, Rig.Hand[side], Channel.Position, new(0f, MathF.Max(forward * 0.55f, forward * -0.15f), forward));
            pose = Tread(pose, side, Maths.Repeat(phase + Contact / 2f + (side == Right ? 0f : 0.5f), 1f));
        }
        return pose;
    }

    static Pose Add(Pose pose, string target, Channel channel, Vector3 more) =>
        pose.Set(target, channel, (pose.Read(target, channel) + more).AsVector4());

    /// <summary>On the floor a foot goes back exactly as fast as the body goes on. <paramref name="phase"/> starts as it lands.</summary>
    Pose Tread(Pose pose, Side side, float phase)
    {
        float x = 0.14f * (int)side, reach = Step * Contact;
        if (phase <= Contact)
            return pose.Foot(side, x, 0f, reach * (1f - 2f * phase / Contact));

        float flight = (phase - Contact) / (1f - Contact);
        float overreach = MathF.Sin(flight * MathF.Tau) * Step * (0.56f - Contact);
        float z = reach * (2f * flight - 1f) - overreach;
        return pose.Foot(side, x, MathF.Sin(flight * MathF.PI) * FootLift, z, MathF.Sin(flight * MathF.Tau) * FootLift * 130f + 8f);
    }
}
