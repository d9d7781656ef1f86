namespace Cellwatch.Content;

/// <summary>Cartoon punctuation for clips' events: <c>.Cue(CharacterEffects.Puff)</c>. Each is given the character.</summary>
static class CharacterEffects
{
    static Mesh Ball => field ??= new ModelBuilder().Sphere(0.5f, Palette.White, sides: 8, rings: 4).ToMesh();
    static Mesh Star => field ??= new ModelBuilder().Extrusion(Polygons.Star(0.5f, 0.24f), 0.14f, Palette.White).ToMesh();

    static Mesh Bolt => field ??= new ModelBuilder()
        .Extrusion([(0.2f, 0.5f), (-0.24f, -0.08f), (-0.03f, -0.08f), (-0.2f, -0.5f), (0.24f, 0.1f), (0.03f, 0.1f)], 0.08f, Palette.White)
        .ToMesh();

    /// <summary>A cloud that hides a whole man for a quarter of a second, starting a tenth of a second from now.</summary>
    public static void Puff(SceneObject character) => Release(character.Transform.ToWorldPoint(new Vector3(0f, 0.9f, 0f)), new ParticleEmitter
    {
        Mesh = Ball,
        Colors = [Palette.White, Palette.Cream],
        Burst = 20,
        Area = new(0.3f, 0.7f, 0.3f),
        Spread = 180f,
        Size = (0.6f, 1f),
        Speed = (0.8f, 2.2f),
        Lifetime = (0.45f, 0.7f),
        Drag = 4f,
        Gravity = -1f,
    });

    public static void Dust(SceneObject character) => Release(character.Transform.ToWorldPoint(new Vector3(0f, 0.08f, 0f)), new ParticleEmitter
    {
        Mesh = Ball,
        Colors = [Palette.Cream, Palette.White],
        Burst = 7,
        Area = new(0.35f, 0f, 0.35f),
        Spread = 85f,
        Size = (0.16f, 0.3f),
        Speed = (0.8f, 1.6f),
        Lifetime = (0.3f, 0.55f),
        Drag = 4f,
    });

    public static void Sparks(SceneObject character) => Release(Middle(character), new ParticleEmitter
    {
        Mesh = Bolt,
        Colors = [Palette.Yellow, Palette.Yellow, Palette.Blue.Lighter(0.4f)],
        IsLit = false,
        Burst = 12,
        Spread = 180f,
        Area = new(0.3f, 0.6f, 0.3f),
        Size = (0.4f, 0.7f),
        Speed = (2f, 4f),
        Lifetime = (0.22f, 0.36f),
        Drag = 3f,
        Spin = 300f,
    });

    public static void Stars(SceneObject character) => Release(Brow(character), new ParticleEmitter
    {
        Mesh = Star,
        Colors = [Palette.Yellow],
        IsLit = false,
        Burst = 5,
        Spread = 55f,
        Size = (0.2f, 0.3f),
        Speed = (1.6f, 2.4f),
        Lifetime = (0.7f, 1f),
        Gravity = 3.5f,
        Spin = 260f,
    });

    /// <summary>Drops that fly from the head, for sweat or tears.</summary>
    public static void Sweat(SceneObject character) => Release(Brow(character), new ParticleEmitter
    {
        Mesh = Ball,
        Colors = [Palette.Blue.Lighter(0.5f)],
        IsLit = false,
        Burst = 4,
        Spread = 70f,
        Area = new(0.22f, 0f, 0.2f),
        Size = (0.07f, 0.11f),
        Speed = (1.5f, 2.1f),
        Lifetime = (0.45f, 0.6f),
        Gravity = 7f,
    });

    /// <summary>Silent where the services are not running, as in a preview.</summary>
    public static Action<SceneObject> Sound(BDAudio.AudioClipReference sound) => _ => BDCore.Razuvadi.Audio?.PlayOneShotSFX(sound);

    static Vector3 Middle(SceneObject character) => character.Transform.Find(Rig.CHEST)!.Position;

    static Vector3 Brow(SceneObject character) => character.Transform.Find(Rig.SKULL)!.ToWorldPoint(new Vector3(0f, 0.42f, 0.05f));

    // On an object of its own, since the character may be gone before the last particle is.
    static void Release(Vector3 place, ParticleEmitter emitter) =>
        new SceneObject("Effect").At(place).With(emitter).Destroy(emitter.Lifetime.Max + 0.1f);
}
