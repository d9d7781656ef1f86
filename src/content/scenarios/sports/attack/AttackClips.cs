/*
 * Plays the duel as three looping clips of one length: Firing moves the gunner, Defending the
 * guard, and Barrage the balls and the barrel. The clips never call each other; they agree through
 * the shared times, the Shots list and the Spot positions. The two actors' clips chain relative
 * steps (To, Repeat) and pin them to absolute moments with Until, while Barrage sets its keys at
 * absolute times. The steps before an Until must therefore fit into the time before it, or the
 * actor falls behind the balls.
 */
using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>A volley on the lid, one ball in the guard's face and one returned: a round to each of them.</summary>
static class AttackClips
{
    public const string BARREL = "Barrel", SMOKE = "Smoke";
    public const float BARREL_HEIGHT = 1f;
    /// <summary>
    /// Hits follow from the shots: the face is hit at 2.8 + 0.16 = 2.96, the racket meets the ball
    /// at 4.96, and the return reaches the gunner at 5.26.
    /// </summary>
    public const float FACE_HIT = SLY_SHOT + FLIGHT, SWAT = LAST_SHOT + FLIGHT, GUNNER_HIT = SWAT + 0.3f, LENGTH = 7.6f;
    const float FLIGHT = 0.16f, SLY_SHOT = 2.8f, LAST_SHOT = 4.8f;

    static readonly float[] s_volley = [0.2f, 0.6f, 1f, 1.4f];

    public static float[] Shots => [.. s_volley, SLY_SHOT, LAST_SHOT];

    public static Spot Gunner => new(new(-1.62f, 0, -0.12f), 58);
    public static Spot Machine => new(new(-0.8f, 0, 0.12f), 88);
    public static Spot Target => new(new(1.38f, 0, 0), -56);
    /// <summary>
    /// The barrel is tilted by 10 degrees, so 0.55 along it rises about 0.1; that is the height
    /// added here. A new tilt in the scene needs a new height.
    /// </summary>
    public static Vector3 Muzzle => Machine.Point(0, BARREL_HEIGHT + 0.1f, 0.55f);

    static Pose Aiming => field ??= Stand.With(Faces.Sly).Feet(0.24f, yaw: 14f).Crouch(0.06f).Lean(4f).Head(-12f, -12f)
        .Reach(Left, -0.08f, 0.94f, 0.5f).Reach(Right, 0.32f, 0.94f, 0.32f);

    static Pose Recoiling => field ??= Aiming.With(Faces.Laughing).Hips(0f, -0.03f, -0.1f).Lean(-8f)
        .Reach(Left, -0.08f, 0.92f, 0.4f).Reach(Right, 0.32f, 0.92f, 0.24f);

    static Pose Shielded => field ??= Stand.With(Faces.Worried).Feet(0.25f, yaw: 14f).Crouch(0.16f).Head(-6f, 16f).Trembling()
        .Hand(Left, -0.22f, 1.36f, 0.52f).Hand(Right, 0.45f, 0.85f, 0.05f).Grip(Right, -20f, 0f, -30f);

    static Pose Taunting => field ??= Stand.With(Faces.Laughing).Talking().Feet(0.25f, yaw: 14f).Lean(-4f).Head(-8f, 18f)
        .Hand(Left, -0.55f, 0.8f, 0.1f).Grip(Left, 0f, -30f).Hand(Right, 0.55f, 1.1f, 0.1f).Grip(Right, 0f, 0f, -20f);

    static Pose Backswing => field ??= Taunting.With(Faces.Angry).Crouch(0.12f).Lean(4f, 40f).Head(-10f, -22f)
        .Hand(Right, 0.6f, 1.45f, 0.2f).Grip(Right, -5f, 0f, -5f);

    /// <summary>
    /// The fold appends one recoil per volley shot and ends at 1.66. Cheering after the sly shot
    /// ends at 4.28 and aiming again at 4.58, which leaves 0.22 s before the last shot.
    /// </summary>
    public static Clip Firing => field ??= s_volley.Aggregate(Act.From(Aiming), Fire)
        .To(0.3f, Faces.Innocent.With(HandsBehindBack).Hips(0f, 0f).Head(-14f, -45f).Talking(0.2f)).Until(SLY_SHOT - 0.25f)
        .To(0.2f, Aiming).Fire(SLY_SHOT)
        .To(0.2f, Stand.With(Faces.Laughing).With(ArmsRaised).Head(-10f, -30f))
        .Repeat(3, 0.17f, Pose.Empty.Lift(0.2f).With(ArmsRaised), Pose.Empty.Lift(0f).With(Flex))
        .To(0.3f, Aiming).Fire(LAST_SHOT)
        .To(0.08f, Faces.Shocked).Until(GUNNER_HIT)
        .To(0.2f, Airborne.With(Faces.Straining).Tip(-30f, -25f).Lift(0.2f).Feet(0.24f, 0.2f, 0.3f), Easing.Out)
        .Cue(CharacterEffects.Stars)
        .To(0.22f, SitOnFloor.With(Faces.Dazed).Tip(0f, -60f).Head(-18f), Easing.In).Cue(CharacterEffects.Dust)
        .Cue(CharacterEffects.Stars)
        .Repeat(2, 0.3f, Pose.Empty.Lean(6f, 0f, 12f), Pose.Empty.Lean(6f, 0f, -12f))
        .To(0.35f, Crouch.With(Faces.Angry))
        .LoopOf(LENGTH);

    /// <summary>
    /// The taunt ends at 2.84, just 0.12 s before the face hit. The forehand starts 0.1 s before
    /// SWAT and takes 0.1 s, so the racket arrives together with the ball.
    /// </summary>
    public static Clip Defending => field ??= s_volley.Aggregate(Act.From(Shielded), Block)
        .To(0.35f, Taunting)
        .Repeat(2, 0.17f, Pose.Empty.Hips(0.07f, -0.04f).Lean(-4f, 0f, 7f), Pose.Empty.Hips(-0.07f, -0.04f).Lean(-4f, 0f, -7f))
        .Until(FACE_HIT).Cue(CharacterEffects.Stars)
        .To(0.16f, Faces.Terrified.Lean(-22f).Head(-20f, 20f).Hat(0.6f, -50f).Hands(0.7f, 1.3f, 0f)
            .Foot(Right, 0.25f, 0.25f, 0.3f), Easing.Out)
        .To(0.3f, Taunting.With(Faces.Dazed).Lean(-6f, 0f, 10f).Hat(0.02f, 0f, 18f), Easing.In)
        .To(0.35f, Pose.Empty.Lean(-2f, 0f, -10f))
        .Repeat(2, 0.08f, Faces.Angry.Head(-6f, 40f), Faces.Angry.Head(-6f, -10f))
        .To(0.35f, Backswing).Until(SWAT - 0.1f)
        .To(0.1f, Faces.Shouting.Lean(10f, -10f).Hand(Right, 0.3f, 1.05f, 0.5f).Grip(Right, 25f, -30f, 20f), Easing.In)
        .To(0.15f, Pose.Empty.Lean(14f, -35f).Head(-14f, 45f).Grip(Right, 45f, -40f, 55f), Easing.Out).Until(GUNNER_HIT + 0.2f)
        .To(0.25f, Taunting.With(Faces.Grin).Tip(0f, 30f).Hand(Right, 0.46f, 1.7f, 0.15f).Grip(Right, 0f, 0f, 8f))
        .Repeat(3, 0.18f, Faces.Laughing.Lift(0.22f).Hat(0.14f), Faces.Happy.Lift(0f).Hat(0f))
        .To(0.3f, Faces.Shocked.Tip(0f))
        .LoopOf(LENGTH);

    public static Clip Barrage => field ??= WriteBarrage();

    public static string BallName(int shot) => $"Ball {shot}";

    /// <summary>
    /// Recoil and recovery take 0.26 s, the same as the barrel's kick in WriteBarrage, and fit
    /// between volley shots 0.4 s apart.
    /// </summary>
    static Act Fire(this Act act, float time) => act.Until(time).To(0.06f, Recoiling, Easing.Out).To(0.2f, Aiming);

    /// <summary>
    /// Waits for the impact, not the shot. It is done 0.41 s after the shot, before the next ball
    /// lands at 0.56 s.
    /// </summary>
    static Act Block(Act act, float time) => act.Until(time + FLIGHT)
        .To(0.05f, Faces.Straining.Lean(-10f).Hat(0.12f).Grip(Left, -12f), Easing.Out).To(0.2f, Shielded);

    static Clip WriteBarrage()
    {
        // Impact points are given in the actors' own frames, so they follow a moved Spot, but not
        // a changed pose.
        Vector3 lid = Target.Point(-0.2f, 1.25f, 0.8f), face = Target.Point(0, 1.58f, 0.3f);
        Vector3 racket = Target.Point(0.1f, 1.45f, 0.85f), gunner = Gunner.Point(0, 1.68f, 0.35f);
        Clip clip = Clip.Looping(LENGTH);
        foreach ((int shot, float time) in Shots.Index())
        {
            // Comparing floats with == works here because Shots holds these very constants, not
            // computed values.
            string ball = BallName(shot);
            (Vector3 hit, float hitTime) = (time == SLY_SHOT ? face : time == LAST_SHOT ? racket : lid, time + FLIGHT);
            clip = clip.Emitting(SMOKE, time)
                .At(time, Pose.Empty.Show(ball).Move(BARREL, 0, 0).Scale(BARREL, 1))
                .At(time + 0.06f, Pose.Empty.Move(BARREL, 0, 0, -0.1f).Scale(BARREL, 1.18f, 1.18f, 0.88f), Easing.Out)
                .At(time + 0.26f, Pose.Empty.Move(BARREL, 0, 0).Scale(BARREL, 1))
                .Arcing(ball, time, hitTime, Muzzle, hit, 0.05f);
            // The last ball gets an extra arc back to the gunner; its bounce below then starts
            // from him at GUNNER_HIT.
            if (time == LAST_SHOT)
                (clip, hit, hitTime) = (clip.Arcing(ball, SWAT, GUNNER_HIT, racket, gunner, 0.3f), gunner, GUNNER_HIT);

            // Spreads the balls by index: x shifts by -0.3, 0 or 0.3, and z alternates between 1.1
            // and -1.
            Vector3 landing = new(hit.X * 0.4f + shot % 3 * 0.3f - 0.3f, 0.12f, shot % 2 == 0 ? 1.1f : -1f);
            Vector3 rest = landing * new Vector3(1, 1, 1.5f);
            // A ball shrinks away 1.6 s after its hit, the last one at 6.86, inside the loop. Its
            // size is set back to 1 at the shot, since it ended the previous round at 0.01.
            clip = clip.Arcing(ball, hitTime, hitTime + 0.8f, hit, landing, 1.3f + shot % 2 * 0.4f)
                .Arcing(ball, hitTime + 0.8f, hitTime + 1.2f, landing, rest, 0.35f)
                .At(hitTime + 1.2f, Pose.Empty.Scale(ball, 1))
                .At(hitTime + 1.6f, Pose.Empty.Scale(ball, 0.01f).Hide(ball))
                .At(time, Pose.Empty.Scale(ball, 1));
        }
        return clip;
    }
}
