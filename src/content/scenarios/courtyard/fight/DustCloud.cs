/*
 * Builds a looping cartoon cloud from a pale core, three layers of billows, speed lines, two
 * written noises and two particle emitters. Build names the children, and the one clip, Boiling,
 * moves them by those names: it spins the billows and the lines, makes the layers swell in turn
 * and pops the noises up with their sounds. The emitters run by themselves beside it. Meshes and
 * clip are built once and shared by every cloud.
 */
namespace Cellwatch.Content;

/// <summary>The boiling cloud that a brawl raises, with stars and noises flying out of it. It is read from +z.</summary>
static class DustCloud
{
    const int LAYERS = 3;
    const float SECONDS = 2.4f;

    static Color Dust => Color.Hex(0xF3E2C0);

    public static SceneObject Build(SceneObject parent)
    {
        SceneObject cloud = parent.Child("Dust cloud").At(0f, 0f, 0.25f).Scaled(1.15f, 1f, 0.9f).Showing(Core);
        // The layers rest at 0, 30 and 60 degrees, so that their balls, which repeat around the
        // middle, do not line up.
        for (int i = 0; i < LAYERS; i++)
            cloud.Child($"Billows{i}").Turned(i * 360f / LAYERS / 4f).Showing(Billows);
        cloud.Child("Whirl").At(0f, 0.7f, 0f).Turned(0f, 0f, 8f).Glowing(Whirl);
        cloud.Child("Pow").At(1.05f, 1.75f, 1f).Turned(0f, -20f, -14f).Glowing(Pow);
        cloud.Child("Bonk").At(-1f, 0.75f, 1.6f).Turned(0f, -20f, 12f).Glowing(Bonk);
        cloud.Child("Wisps").At(0f, 0.4f, 0f).Add(new ParticleEmitter
        {
            Mesh = Emitters.Ball,
            Colors = [Dust, Dust.Lighter(0.5f)],
            Rate = 16f,
            Area = new(1.2f, 0.2f, 0.9f),
            Spread = 100f,
            Size = (0.2f, 0.45f),
            Speed = (1.5f, 2.5f),
            Drag = 2.5f,
        });
        cloud.Child("Stars").At(0f, 1.1f, 0.5f).Add(new ParticleEmitter
        {
            Mesh = Star,
            Colors = [Palette.Yellow, Palette.Gold, Palette.Red],
            IsLit = false,
            Rate = 5f,
            Spread = 65f,
            Size = (0.25f, 0.38f),
            Speed = (3f, 4.2f),
            Gravity = 4f,
        });
        cloud.Animated(("Boiling", Boiling));
        return cloud;
    }

    static Mesh Core => field ??= new ModelBuilder().Dome(1f, Dust.Lighter(0.4f)).ToMesh();

    static Mesh Billows => field ??= new ModelBuilder()
        .Sphere(0.46f, Dust, 10, 6).At(0f, 0.4f, 0.9f).Around(3)
        .Sphere(0.27f, Palette.White, 8, 5).At(0.75f, 0.55f, 1f).Around(3)
        .Sphere(0.4f, Dust.Lighter(0.6f), 10, 6).At(0.45f, 0.75f, 0.45f).Around(2)
        .ToMesh();

    /// <summary>The speed lines that race round it.</summary>
    static Mesh Whirl => field ??= new ModelBuilder()
        .Add(Streak(1.5f, 0.1f)).Add(Streak(1.42f, 0.32f)).Turned(20f).All().Around(3)
        .ToMesh();

    static Mesh Star => field ??= new ModelBuilder().Decal(Polygons.Star(0.5f, 0.24f), Palette.White).ToMesh();
    static Mesh Pow => field ??= Noise("POW!", Palette.Yellow, Palette.Red);
    static Mesh Bonk => field ??= Noise("BONK", Palette.Red, Palette.White);

    /// <summary>
    /// Five points, 11 degrees apart, make an arc of 44 degrees at the given radius.
    /// </summary>
    static ModelBuilder Streak(float radius, float height) => new ModelBuilder().Wire(
        [.. Enumerable.Range(0, 5).Select(step => Quaternion.Euler(0f, step * 11f, 0f) * new Vector3(0f, height, radius))],
        0.022f,
        Palette.Wood);

    /// <summary>
    /// The word stands 0.02 in front of its flash, so that the two surfaces do not coincide.
    /// </summary>
    static Mesh Noise(string word, Color flash, Color ink) => new ModelBuilder()
        .Decal(Polygons.Star(0.56f, 0.4f, 11), flash).Scaled(1f, 0.8f, 1f)
        .Text(word, 0.2f, ink).At(0f, 0f, 0.02f)
        .ToMesh();

    static Clip Boiling => field ??= WriteBoiling();

    static Clip WriteBoiling()
    {
        const int BEATS = 18;
        // 1080 degrees is three whole turns, so the lines end the loop where they began it. The
        // billows below make one whole turn for the same reason, the middle layer against the
        // other two.
        Clip clip = Clip.Looping(SECONDS)
            .At(0f, Pose.Empty.Turn("Whirl", 0f)).At(SECONDS, Pose.Empty.Turn("Whirl", 0f, 1080f), Easing.Linear);
        for (int layer = 0; layer < LAYERS; layer++)
        {
            string name = $"Billows{layer}";
            clip = clip.At(0f, Pose.Empty.Turn(name, 0f))
                .At(SECONDS, Pose.Empty.Turn(name, 0f, layer == 1 ? -360f : 360f), Easing.Linear);
            for (int beat = 0; beat < BEATS; beat++)
            {
                // One layer swells on each beat while the other two shrink: layer 0 on beat 0,
                // layer 2 on beat 1, layer 1 on beat 2, then again from layer 0. BEATS has to stay
                // a multiple of LAYERS for this order to carry on over the end of the loop.
                float swell = (beat + layer) % LAYERS == 0 ? 1.08f : 0.9f;
                clip = clip.At(SECONDS * beat / BEATS, Pose.Empty.Scale(name, swell), Easing.Flow);
            }
        }
        return Flashing(Flashing(clip, "Pow", 0.2f, Sounds.Slap), "Bonk", 1.4f, Sounds.Boing)
            .On(0.7f, Gags.HeardInFocus(Sounds.Thud)).On(2f, Gags.HeardInFocus(Sounds.Thud));
    }

    /// <summary>
    /// A noise takes 0.85 s from its first key to its last, and at a scale of 0.001 it is too small
    /// to see. "Pow" runs from 0.2 to 1.05 and "Bonk" from 1.4 to 2.25, so they take turns and both
    /// are over before the loop ends at 2.4. A later start than 1.55 would run past that end.
    /// </summary>
    static Clip Flashing(Clip clip, string noise, float time, BDAudio.AudioClipReference sound) => clip
        .On(time, Gags.HeardInFocus(sound))
        .At(time, Pose.Empty.Scale(noise, 0.001f))
        .At(time + 0.15f, Pose.Empty.Scale(noise, 1f), Easing.Overshoot)
        .At(time + 0.75f, Pose.Empty.Scale(noise, 1.08f))
        .At(time + 0.85f, Pose.Empty.Scale(noise, 0.001f));
}
