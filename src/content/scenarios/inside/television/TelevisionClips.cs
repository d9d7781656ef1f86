/*
 * Builds the tug of war over the remote control, together with the channel changes it causes. Tugs
 * is the one timetable: Zapping moves the remote and switches the picture by it, and Tugging gives
 * each sitter the winning or losing pose at the same moments. RemoteAt is shared by both, so the
 * hands stay on the remote.
 */
using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>A tug of war in which every tug changes the channel, until the remote control bites back.</summary>
static class TelevisionClips
{
    public const string REMOTE = "Remote";
    public const float FUSED = 5.7f, LENGTH = 7f;
    /// <summary>
    /// Every gap between tugs has to be longer than TUG_SECONDS; the shortest, from 5.2 to 5.45 s,
    /// leaves 0.05 s of rest.
    /// </summary>
    const float TUG_SECONDS = 0.2f, RECOVERED = 6.55f;

    /// <summary>When each tug ends, and who then has the upper hand. The nature lover, on the stage's right, starts with it.</summary>
    public static IReadOnlyList<(float Time, Side Winner)> Tugs { get; } =
        [(1.7f, Left), (3.4f, Right), (4.1f, Left), (4.55f, Right), (4.9f, Left), (5.2f, Right), (5.45f, Left)];

    public static Spot Seat(Side side) => new(new(0.85f * (int)side, 0f, 0.1f), -52f * (int)side);

    public static Clip ForNature => field ??= Tugging(Right, Faces.Blissful);
    public static Clip ForSports => field ??= Tugging(Left, Faces.Laughing);

    /// <summary>
    /// Before each tug the remote is held on the side opposite the coming winner, which is where it
    /// already was only because the winners alternate. The channel changes when the tug ends. The
    /// line for FUSED - 0.1 uses -1 because Left wins last.
    /// </summary>
    public static Clip Zapping => field ??= Tugs
        .Aggregate(Clip.Looping(LENGTH).At(0f, Held(1f).With(Programmes.Nature)), (clip, tug) => clip
            .At(tug.Time - TUG_SECONDS, Held(-(int)tug.Winner))
            .At(tug.Time, Held((int)tug.Winner).With(tug.Winner == Right ? Programmes.Nature : Programmes.Sports)))
        .At(FUSED - 0.1f, Held(-1f)).At(FUSED, Held(0f).With(Programmes.Snow)).At(RECOVERED, Held(0f));

    static Vector3 RemoteAt(float pull) => new(pull * 0.2f, 1f, 0.45f);

    static Pose Held(float pull) => Pose.Empty.Move(REMOTE, RemoteAt(pull));

    static Clip Tugging(Side side, Pose delight)
    {
        float sign = (int)side;
        Pose Pulling(float lead)
        {
            // The sitter's own end of the remote, 0.38 from its middle. For Right it is at X 0.58
            // when winning and 0.18 when losing.
            Vector3 end = RemoteAt(lead * sign) + Vector3.Right * (0.38f * sign);
            return Stand.Feet(0.26f, yaw: 16f).Hips(sign * lead * 0.08f, -0.09f, lead * -0.1f)
                .Lean(2f - lead * 14f, sign * -12f).Head(-12f + lead * 4f, sign * 32f)
                .Reach(side, Seat(side).Local(end + new Vector3(0f, -0.03f, 0.06f)))
                .Reach(side == Right ? Left : Right, Seat(side).Local(end + new Vector3(0f, 0.08f, -0.12f)));
        }
        Pose winning = Pulling(1f).With(delight), losing = Pulling(-1f).With(Faces.Angry).Gaze(-sign).Trembling();

        Act act = Act.From(side == Right ? winning : losing);
        foreach ((float time, Side winner) in Tugs)
        {
            // Only the first two waits, of 1.7 s each, are long enough for nodding. The nods take
            // 1.2 s and the tug 0.2 s, so a wait that passes this test needs at least 1.4 s.
            if (time - act.Time > 1f)
                act.Repeat(2, 0.3f, Pose.Empty.Nod(0f, 0f, 9f), Pose.Empty.Nod(0f, 0f, -9f));
            act.Until(time - TUG_SECONDS).To(TUG_SECONDS, winner == side ? winning : losing);
        }
        act.Until(FUSED - 0.1f).To(0.1f, Pulling(0f).With(Faces.Terrified).Trembling(3f).Hat(0.2f).Feet(0.36f, 0.2f, yaw: 30f));
        // Three bursts of 0.18 s carry the shock from FUSED to 6.24 s, which leaves time for the
        // dazed pose before RECOVERED.
        for (int i = 0; i < 3; i++)
            act.Cue(CharacterEffects.Sparks).Hold(0.18f);
        return act.To(0.15f, Pulling(0f).With(Faces.Dazed), Easing.In).Until(RECOVERED).LoopOf(LENGTH);
    }
}
