/*
 * Builds the scenery of the disco and keeps it pulsing to the dancers' beat. Build hangs the
 * meshes under one gear object and adds an Animator there, whose Thump clip finds the speakers and
 * the second floor by their child names. Those names therefore have to match between Build and the
 * clip. Meshes are made on first use and then kept.
 */
using static Cellwatch.Content.DiscoClips;
namespace Cellwatch.Content;

/// <summary>The flashing floor, the thumping speakers and the mirror ball.</summary>
static class DiscoGear
{
    const float BALL_RADIUS = 0.38f;

    /// <summary>
    /// Build names the speakers through this pair and Pumped scales them through it, so the two
    /// can't drift apart.
    /// </summary>
    static readonly Paired s_speaker = new("Speaker");

    /// <summary>For the crown.</summary>
    public static Mesh Wig => field ??= new ModelBuilder()
        .Sphere(0.38f, Palette.Pink).At(0f, 0.14f, -0.06f)
        .Group(curls => curls.Sphere(0.17f, Palette.Pink, 6, 4).At(0f, 0.3f, 0f).Around(9, Vector3.Forward)).At(0f, 0.12f, -0.06f)
        .ToMesh();

    public static void Build(SceneObject gear)
    {
        gear.Child("Floor").At(0f, Scenery.PAINT * 5, 0f).Glowing(Floor);
        // Lies one paint layer above Floor, so showing or hiding this one object is enough to swap
        // the pattern.
        gear.Child("Offbeat").At(0f, Scenery.PAINT * 6, 0f).Glowing(OffbeatFloor);
        foreach (Side side in Rig.Sides)
        {
            gear.Child(s_speaker[side]).At(1.85f * (int)side, 0f, -1.5f).Turned(-14f * (int)side).Showing(Speaker)
                .Child("Notes").At(0f, 1.8f, 0.2f).With(Emitters.Notes(-0.4f * (int)side, Palette.Yellow, Palette.Teal, Palette.White));
        }
        SceneObject hook = gear.Child("Hook").At(0f, 2.9f, -0.6f).Backdrop(Cord);
        hook.Child("Mirror Ball").Glowing(MirrorBall).With(new RotateFlareHolder());
        gear.Add(new Animator().State("Thump", Thump));
    }

    /// <summary>
    /// The loop lasts two beats, 0.8 s, and a dance of 18 beats holds exactly nine of them, so both
    /// come round together. Speakers swell on each beat and shrink by the half beat, while the
    /// floor changes once a beat.
    /// </summary>
    static Clip Thump => field ??= Clip.Looping(2 * BEAT)
        .At(0f, Pumped(1.08f).Hide("Offbeat"), Easing.In).At(BEAT / 2, Pumped(1f), Easing.Out)
        .At(BEAT, Pumped(1.08f).Show("Offbeat"), Easing.In).At(BEAT * 1.5f, Pumped(1f), Easing.Out);

    static Pose Pumped(float size) => Pose.Empty.Scale(s_speaker.Left, size).Scale(s_speaker.Right, size);

    static Mesh Floor => field ??= DanceHall.Squares(0, paleness: 0.3f).ToMesh();
    static Mesh OffbeatFloor => field ??= DanceHall.Squares(2, paleness: 0.3f).ToMesh();
    static Mesh Cord => field ??= new ModelBuilder().Rod(Vector3.Zero, new(0f, 15f, 0f), 0.015f, Palette.Steel, 3).ToMesh();

    /// <summary>
    /// The front of the box is at 0.3, half its depth, so the cones start at 0.31 and each smaller
    /// disc sits 0.01 further forward to stay visible. The pair of cones ends up at heights 0.5 and
    /// 1.25.
    /// </summary>
    static Mesh Speaker => field ??= new ModelBuilder()
        .Box(0.8f, 1.7f, 0.6f, Palette.Ink.Lighter(0.12f), 0.05f).On(0f, 0f, 0f)
        .Group(cone => cone
            .Disc(0.31f, Palette.Yellow, 14)
            .Disc(0.26f, Palette.Iron, 14).At(0f, 0f, 0.01f)
            .Disc(0.1f, Palette.Ink).At(0f, 0f, 0.02f))
        .At(0f, 0.5f, 0.31f).Repeated(2, 0f, 0.75f)
        .ToMesh();

    static Mesh MirrorBall
    {
        get
        {
            Color[] glints = [Palette.White, Palette.Steel.Lighter(0.3f), Palette.Glass, Palette.White, Palette.Purple.Lighter(0.5f)];
            // Seven rows lie 180/7 degrees apart, and the cosine thins them out towards the poles:
            // 15 mirrors in the middle row, then 13, 9 and 3 on either side, 65 in all. One
            // rotation both turns a panel and carries it out to BALL_RADIUS, so it faces away from
            // the centre. The core is 0.01 smaller to keep the panels clear of it.
            return field ??= Enumerable.Range(-3, 7)
                .Select(row => (Row: row, Count: (int)(15 * float.CosPi(row / 7f))))
                .SelectMany(ring => Enumerable.Range(0, ring.Count)
                    .Select(i => Quaternion.Euler(ring.Row * 180f / 7, i * 360f / ring.Count, 0f)))
                .Index()
                .Aggregate(new ModelBuilder().Sphere(BALL_RADIUS - 0.01f, Palette.Iron), (ball, mirror) => ball
                    .Panel(0.145f, 0.155f, glints[mirror.Index * 2 % glints.Length])
                    .Turned(mirror.Item).At(mirror.Item * Vector3.Forward * BALL_RADIUS))
                .Cone(0.01f, 0.75f, Palette.Yellow.Lighter(0.5f).WithAlpha(0.8f), 0.05f, 4).At(0f, 0.75f, 0f).Around(4, Vector3.Forward)
                .Cone(0.01f, 0.75f, Palette.Pink.Lighter(0.4f).WithAlpha(0.8f), 0.05f, 4).Turned(0f, 45f).At(0f, 0.53f, 0.53f)
                .Around(4, Vector3.Right)
                .ToMesh();
        }
    }
}
