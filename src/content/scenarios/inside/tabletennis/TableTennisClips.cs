/*
 * Builds the ball's flight and the clips of both players and the umpire from one timetable, Rally.
 * Flight joins each entry to the next, Coasting picks out the guard's hits, and Umpiring turns the
 * head to each place in turn. Striving is written out by hand, so its durations must be kept in
 * step with Rally. The first and last entries share a place, which lets the ball loop without a
 * jump.
 */
using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>One endless rally: a lob, a smash, a return into the smasher's mouth, and a spit that is still in play.</summary>
static class TableTennisClips
{
    public const string BALL = "Ball", MOUTHFUL = "Mouthful";

    /// <summary>From a fist to the middle of its bat.</summary>
    public const float BAT_REACH = 0.3f;

    public const float SWALLOWED = 4.2f, LENGTH = 6.4f;
    /// <summary>
    /// These are constants because the switch and the pattern below need them, and because Rally
    /// stores the very same values, which makes comparing the floats exact.
    /// </summary>
    const float LOB = 2.5f, SMASH = 3.6f, BLOCK = 3.9f, SPIT = 5.4f, LAST_RETURN = 5.9f;

    public static Spot Challenger => new(new(1.45f, 0f, 0f), -58f);
    public static Spot Champion => new(new(-1.45f, 0f, 0f), 58f);

    /// <summary>Where the ball changes course, and how high it then goes without a bounce; at 0 it bounces on the table.</summary>
    public static IReadOnlyList<(float Time, Vector3 Place, float Rise)> Rally { get; } =
    [
        (0f, Forehand, 0f), (0.5f, Block, 0f), (1f, Forehand, 0f), (1.5f, Block, 0f), (2f, Forehand, 0f), (LOB, Block, 1.2f),
        (SMASH, Overhead, 0f), (BLOCK, Block, 0.05f), (SWALLOWED, Mouth, 0f), (SPIT, Mouth, 0f), (LAST_RETURN, Block, 0f),
        (LENGTH, Forehand, 0f),
    ];

    /// <summary>
    /// Twelve entries give eleven shots, and the one that starts at SWALLOWED is dropped, since the
    /// ball is then hidden in the mouth. A shot with a rise is a single arc. Any other is split in
    /// two at 68% of its time: the first one, from 0 to 0.5 s, bounces at 0.34 s.
    /// </summary>
    public static Clip Flight => field ??= Rally.Zip(Rally.Skip(1)).Where(shot => shot.First.Time != SWALLOWED)
        .Aggregate(Clip.Looping(LENGTH), (clip, shot) =>
        {
            ((float start, Vector3 from, float rise), (float end, Vector3 to, _)) = shot;
            // The sign of the target's X puts the bounce on the receiver's half of the table.
            Vector3 bounce = new(MathF.Sign(to.X) * 0.5f, GamesRoom.TABLE_HEIGHT + 0.08f, 0.35f);
            float bounced = Maths.Lerp(start, end, 0.68f);
            return rise > 0f
                ? clip.Arcing(BALL, start, end, from, to, rise)
                : clip.Arcing(BALL, start, bounced, from, bounce, 0.22f).Arcing(BALL, bounced, end, bounce, to, 0.06f);
        })
        .At(SWALLOWED, Pose.Empty.Hide(BALL)).At(SPIT, Pose.Empty.Show(BALL));

    /// <summary>
    /// A stroke of 0.18 + 0.35 + 0.32 + 0.15 s takes one second, so Striking falls on the forehands
    /// at 0, 1 and 2 s. The smash arrives at 3.6 s, and steps of 0.01 s switch the mouthful on at
    /// SWALLOWED and off at SPIT, just as Flight hides and shows the ball. Winding ends at 6.25 s,
    /// leaving the usual 0.15 s to strike as the loop restarts.
    /// </summary>
    public static Clip Striving => field ??= Act.From(Striking.Hide(MOUTHFUL))
        .To(0.18f, Following, Easing.Out).To(0.35f, Ready).To(0.32f, Winding).To(0.15f, Striking, Easing.In)
        .To(0.18f, Following, Easing.Out).Cue(CharacterEffects.Sweat).To(0.35f, Ready).To(0.32f, Winding).To(0.15f, Striking, Easing.In)
        .To(0.18f, Following, Easing.Out).To(0.35f, Ready)
        .To(0.3f, Ready.With(Faces.Grin).Head(-38f, 10f).Gaze(0f, 1f)).To(0.35f, Pose.Empty.Crouch(0.26f)).Until(SMASH - 0.32f)
        .To(0.22f, Leaping.Lean(-16f).Hand(Right, 0.55f, 1.7f, -0.2f).Grip(Right, -40f), Easing.Out)
        .To(0.1f, Batting(Leaping, Challenger, Right, Overhead), Easing.In)
        .To(0.28f, Following.With(Faces.Laughing), Easing.In)
        .To(0.2f, Stand.With(Flex).With(Faces.Laughing)).Until(SWALLOWED - 0.01f)
        .To(0.01f, Faces.Shocked.Show(MOUTHFUL)).Cue(CharacterEffects.Stars)
        .To(0.12f, Pose.Empty.With(Shrug).Lean(-18f).Head(-10f), Easing.Out)
        .To(0.3f, Pose.Empty.Lean(-2f).Head(-12f, 45f).Trembling()).Until(SPIT - 0.3f)
        .To(0.22f, Pose.Empty.Lean(-16f).Head(-10f).Eyes(0f).Squash(1.05f))
        .To(0.07f, Stand.With(Faces.Innocent).With(Shrug).Lean(4f), Easing.In).To(0.01f, Pose.Empty.Hide(MOUTHFUL))
        .To(0.4f, Ready).Until(LENGTH - 0.45f).To(0.3f, Winding)
        .LoopOf(LENGTH);

    /// <summary>
    /// Each block takes 0.7 s, from 0.4 s before the hit to 0.3 s after it, with the bat in place
    /// exactly on the hit. Blocks closer together than that would overlap; the nearest ones are 1 s
    /// apart.
    /// </summary>
    public static Clip Coasting => field ??= Rally.Where(hit => hit.Place == Block)
        .Aggregate(Act.From(AtEase), (act, hit) =>
        {
            // He sips through the lob and the block that follows, and stays in that pose until he
            // gets ready for LAST_RETURN at 5.5 s.
            Pose body = hit.Time is LOB or BLOCK ? Sipping : AtEase;
            Pose flick = Batting(body, Champion, Left, Block);
            return act.Until(hit.Time - 0.4f).To(0.3f, body).To(0.1f, flick, Easing.In).To(0.3f, body);
        })
        .LoopOf(LENGTH);

    /// <summary>
    /// The first entry is already the opening pose and the last is the same place again, so both
    /// are left out. Each turn lasts from the act's present time to the hit, so the head arrives
    /// together with the ball.
    /// </summary>
    public static Clip Umpiring => field ??= Rally.Skip(1).SkipLast(1)
        .Aggregate(Act.From(Watching(Forehand)), (act, hit) => act.To(hit.Time - act.Time, hit.Time switch
        {
            SMASH => Watching(hit.Place).Head(-32f, 30f),
            SWALLOWED => Watching(hit.Place).With(Faces.Shocked).Gaze(1f),
            SPIT => Watching(hit.Place).With(Faces.Laughing),
            _ => Watching(hit.Place),
        }))
        .LoopOf(LENGTH);

    /// <summary>
    /// These places are worked out on each call, not stored. Rally's initializer reads them while
    /// the class is being set up, and a static field declared down here would still be zero at that
    /// point.
    /// </summary>
    static Vector3 Forehand => new(1.05f, 1.25f, 0.5f);
    static Vector3 Block => new(-1.02f, 1.25f, 0.5f);
    static Vector3 Overhead => new(1.08f, 2.25f, 0.42f);
    /// <summary>
    /// Taken from the challenger's own space, so the ball still meets his face if his spot is moved
    /// or turned.
    /// </summary>
    static Vector3 Mouth => Challenger.Point(0f, 1.42f, 0.28f);

    static Pose Ready => field ??= Stand.With(Faces.Angry).Gaze(-0.7f).Feet(0.3f, yaw: 18f).Crouch(0.14f).Lean(8f).Head(-16f, 12f)
        .Hands(0.42f, 1.02f, 0.32f).Grip(Right, 0f, 35f);

    static Pose Winding => field ??= Ready.Hips(0.1f, -0.18f, -0.06f).Lean(4f, 32f).Head(-12f, -18f)
        .Hand(Right, 0.7f, 1.05f, 0.05f).Grip(Right, 0f, 10f, -35f);

    static Pose Striking => field ??= Batting(Ready.With(Faces.Shouting).Hips(0f, -0.07f), Challenger, Right, Forehand);

    static Pose Following => field ??= Ready.With(Faces.Shouting).Hips(-0.08f, -0.06f).Lean(6f, -24f).Head(-14f, 34f)
        .Hand(Right, 0.1f, 1.2f, 0.5f).Grip(Right, 0f, 35f, 30f);

    static Pose Leaping => field ??= Airborne.With(Faces.Shouting).Lift(0.5f);

    static Pose AtEase => field ??= Slouch.Lean(-4f).Head(-8f, -32f).Hand(Right, 0.2f, 1.05f, 0.42f)
        .Hand(Left, -0.42f, 0.9f, 0.3f).Grip(Left, -12f, -35f, 22f);

    static Pose Sipping => field ??= AtEase.With(Faces.Blissful).Head(-14f, -12f).Hand(Right, 0.08f, 1.33f, 0.36f).Grip(Right, -30f);

    /// <summary>With the bat upright, just behind a ball that is at that point of the stage.</summary>
    static Pose Batting(Pose body, Spot player, Side hand, Vector3 ball) => body
        .Reach(hand, player.Local(ball + new Vector3(0.08f * (int)hand, -BAT_REACH, -0.06f))).Grip(hand, 0f, 10f * (int)hand);

    /// <summary>
    /// Head and body follow the ball in proportion to its X, while the eyes go fully to one side:
    /// at the forehand, 1.05, the head turns by 33.6 and the lean is -3.15.
    /// </summary>
    static Pose Watching(Vector3 ball) =>
        Stand.Hands(0.46f, 1.02f, 0.38f).Head(-6f, ball.X * 32f).Gaze(MathF.Sign(ball.X)).Lean(0f, 0f, ball.X * -3f);
}
