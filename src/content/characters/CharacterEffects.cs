namespace Cellwatch.Content;

/// <summary>Cartoon punctuation for clips' events: <c>.Cue(CharacterEffects.Puff)</c>. Each is given the character.</summary>
static class CharacterEffects
{
    static Mesh Star => field ??= new ModelBuilder().Extrusion(Polygons.Star(0.5f, 0.24f), 0.14f, Palette.White).ToMesh();

    public static Mesh Bolt => field ??= new ModelBuilder()
        .Extrusion([(0.2f, 0.5f), (-0.24f, -0.08f), (-0.03f, -0.08f), (-0.2f, -0.5f), (0.24f, 0.1f), (0.03f, 0.1f)], 0.08f, Palette.White)
        .ToMesh();

    /// <summary>A cloud that hides a whole man for a quarter of a second, starting a tenth of a second from now.</summary>
    public static void Puff(SceneObject character)
    {
        // On an object of its own, since the character may be gone before the cloud is.
        SceneObject cloud = new SceneObject("Puff").At(character.Transform.ToWorldPoint(new Vector3(0f, 0.9f, 0f)));
        cloud.With(new ParticleEmitter
        {
            Mesh = Emitters.Ball,
            Colors = [Palette.White, Palette.Cream],
            Burst = 24,
            Area = new(0.3f, 0.7f, 0.3f),
            Spread = 180f,
            Size = (0.6f, 1f),
            Speed = (0.8f, 2.2f),
            Lifetime = (0.45f, 0.7f),
            Drag = 4f,
            Gravity = -1f,
        }).Destroy(delay: 0.8f);
    }

    public static void Dust(SceneObject character) => Burst(character, "Dust effect", character.Transform.Position, static () => new()
    {
        Mesh = Emitters.Ball,
        Colors = [Palette.Cream, Palette.White],
        Burst = 7,
        Area = new(0.35f, 0f, 0.35f),
        Spread = 75f,
        Size = (0.16f, 0.3f),
        Speed = (1f, 1.8f),
        Lifetime = (0.3f, 0.55f),
        Drag = 4f,
    });

    public static void Sparks(SceneObject character) => Burst(character, "Sparks effect", Middle(character), static () => new()
    {
        Mesh = Bolt,
        Colors = [Palette.Yellow, Palette.Yellow, Palette.Blue.Lighter(0.4f)],
        IsLit = false,
        Burst = 9,
        Spread = 180f,
        Area = new(0.45f, 0.6f, 0.2f),
        Size = (0.35f, 0.6f),
        Speed = (3f, 5f),
        Lifetime = (0.22f, 0.36f),
        Drag = 3f,
    });

    public static void Stars(SceneObject character) => Burst(character, "Stars effect", Brow(character), static () => new()
    {
        Mesh = Star,
        Colors = [Palette.Yellow, Palette.Gold],
        IsLit = false,
        Burst = 4,
        Spread = 40f,
        Size = (0.22f, 0.32f),
        Speed = (2f, 2.7f),
        Lifetime = (0.7f, 1f),
        Gravity = 3.5f,
    });

    /// <summary>Drops that fly from the head, for sweat or tears.</summary>
    public static void Sweat(SceneObject character) => Burst(character, "Sweat effect", Brow(character), static () => new()
    {
        Mesh = Emitters.Ball,
        Colors = [Palette.Blue.Lighter(0.35f)],
        IsLit = false,
        Burst = 4,
        Spread = 70f,
        Area = new(0.22f, 0f, 0.2f),
        Size = (0.08f, 0.12f),
        Speed = (1.7f, 2.3f),
        Lifetime = (0.45f, 0.6f),
        Gravity = 7f,
    });

    /// <summary>Silent where the services are not running, as in a preview.</summary>
    public static Action<SceneObject> Sound(BDAudio.AudioClipReference sound) => _ => BDCore.Razuvadi.Audio?.PlayOneShotSFX(sound);

    static Vector3 Middle(SceneObject character) => character.Transform.Find(Rig.CHEST)!.Position;

    static Vector3 Brow(SceneObject character) => character.Transform.Find(Rig.SKULL)!.ToWorldPoint(new Vector3(0f, 0.42f, 0.05f));

    /// <summary>A character keeps each emitter that he has needed, so that a loop with an effect in it allocates nothing.</summary>
    static void Burst(SceneObject character, string name, Vector3 place, Func<ParticleEmitter> create)
    {
        Transform emitter = character.Transform.Find(name) ?? character.Child(name).With(create()).Transform;
        emitter.Position = place;
        // Stars and bolts are flat, and take their emitter's heading.
        emitter.Forward = (Camera.Main?.Transform ?? character.Transform).Forward with { Y = 0f };
        emitter.Object.Require<ParticleEmitter>().Play();
    }
}
