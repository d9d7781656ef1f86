/*
 * Sets up the microwave gag: Build places the two men, attaches the singed hair and scorch marks
 * that the Scientist clip reveals, and stands the oven on the worktop with its emitters around it.
 * The emitters do not play when enabled; the Experiment clip starts them by name. The soundtrack
 * uses the same time marks as the clips. The meshes are built on first use and kept.
 */
using static Cellwatch.Content.MicrowaveClips;
using static Cellwatch.Content.Palette;
using static ScenarioAction;

namespace Cellwatch.Content;

/// <summary>One man keeps putting forks in the microwave. Another has learnt to bring a sausage.</summary>
static class MicrowaveScene
{
    public static void Build(SceneObject day)
    {
        var gag = new Gag(day, "Microwave Mishap", Canteen.Microwave);
        Actor scientist = gag.Player(Looks.Ace, ScientistMark, Scientist).Holding(Side.Right, FORK, BigFork);
        // Both marks of the blast start hidden; the Scientist clip shows them at BANG and hides
        // them again as he shakes himself off.
        scientist.Skull.Child(FRAZZLE).Showing(Frazzle).Hidden();
        scientist.Chest.Child(SCORCHES).Showing(Scorches).Hidden();
        gag.Player(Looks.Gramps, CamperMark, Camper).Holding(Side.Left, "Skewer", Skewer);

        SceneObject props = gag.Props(Experiment), microwave = Appliances.Microwave(props).At(0, Canteen.WORKTOP, 0);
        // The fork hangs from the glow, so it is seen just while the glow is shown. The lookup is
        // taken to succeed: if the oven had no child of that name, Build would fail here with a
        // null reference.
        microwave.Transform.Find(Appliances.GLOW)!.Object.Child(FORK).At(-0.4f, 0, 0.04f).Glowing(ForkShadow);
        // Experiment runs these from 2.0 until the bang at 3.6, which at 20 a second comes to
        // about 32 sparks.
        props.Child(SPARKS).At(0, 1.5f, 0.3f).Add(new ParticleEmitter
        {
            Mesh = CharacterEffects.Bolt,
            Colors = [Yellow, Blue.Lighter(0.3f), Gold],
            IsLit = false,
            PlaysOnEnable = false,
            Rate = 20,
            Area = new(0.6f, 0.2f, 0.1f),
            Spread = 80,
            Size = (0.35f, 0.6f),
            Speed = (2.5f, 4f),
            Lifetime = (0.25f, 0.4f),
            Drag = 3,
        });
        // Has a burst and no rate, so the 30 balls leave together when Experiment triggers it at
        // BANG.
        props.Child(BLAST).At(-0.35f, 1.4f, 0.7f).Add(new ParticleEmitter
        {
            Mesh = Emitters.Ball,
            Colors = [Yellow, Orange, Gold, Cream],
            IsLit = false,
            PlaysOnEnable = false,
            Burst = 30,
            Spread = 180,
            Size = (0.5f, 0.9f),
            Speed = (3f, 7f),
            Lifetime = (0.4f, 0.65f),
            Drag = 4,
        });
        // At 34 a second and lives of 0.35 to 0.5 seconds, some 12 to 17 flames are in the air at
        // once. The smoke is sparser but lasts longer.
        props.Child(FLAMES).At(0, 1.68f, 0).Add(Rising(Flame, [Yellow, Orange, Red, Gold], rate: 34, seconds: 0.5f));
        props.Child(SMOKE).At(-0.2f, 1.8f, -0.25f).Add(Rising(Emitters.Ball, [Steel, Iron.Lighter(0.2f)], rate: 6, seconds: 1.4f));
        // A second oven at the same height on the worktop, placed under LeftBehind and not under
        // the props, so the Experiment clip does not move it.
        Appliances.Microwave(gag.LeftBehind()).At(0, Canteen.WORKTOP, 0);

        gag.Soundtrack(LENGTH, (SHUT, Sounds.Thud), (START, Sounds.Ping), (BANG - 1f, Sounds.Stun), (BANG, Sounds.Crash));
        gag.TickAt(0, 3.4f, 1.2f, size: 1.25f);
        gag.Offer<ScenarioCanteenMicrowave>("canteen_microwave", "CanteenMicrowave.Title", [SPRINKLES, TURN_IT_OFF, IGNORE],
            zoom: new(0f, 1.55f, 0.3f), fieldOfView: 21f, scanBox: new(3.4f, 2.4f, 2f));
    }

    /// <summary>
    /// Shared by flames and smoke, which differ in mesh, colours, rate and lifetime. The shortest
    /// life is 0.7 of the longest: 0.35 for 0.5 seconds.
    /// </summary>
    static ParticleEmitter Rising(Mesh mesh, Color[] colors, float rate, float seconds) => new()
    {
        Mesh = mesh,
        Colors = colors,
        IsLit = false,
        PlaysOnEnable = false,
        Rate = rate,
        Area = new(0.38f, 0, 0.15f),
        Spread = 10,
        Size = (0.28f, 0.5f),
        Speed = (0.7f, 1.2f),
        Lifetime = (seconds * 0.7f, seconds),
    };

    /// <summary>
    /// A pointed profile of radius and height turned in six sides. It is white because its users
    /// colour it: the emitter from its list, and Frazzle with orange.
    /// </summary>
    static Mesh Flame => field ??= new ModelBuilder().Lathe([(0, -0.3f), (0.36f, -0.1f), (0.36f, 0.2f), (0, 1f)], White, 6).ToMesh();

    static Mesh BigFork => field ??= new ModelBuilder().Add(Kitchenware.Fork).Painted(Steel.Darker(0.15f)).Scaled(1.5f).ToMesh();

    /// <summary>
    /// Squashed to a fifth of its depth, so that it reads as a flat silhouette against the glow.
    /// </summary>
    static Mesh ForkShadow => field ??=
        new ModelBuilder().Add(Kitchenware.Fork).Painted(Ink).Scaled(1, 0.66f, 0.2f).At(0, -0.105f, 0).ToMesh();

    /// <summary>
    /// The origin is the grip, with 0.15 of the rod below the hand and the sausage near the far
    /// end.
    /// </summary>
    static Mesh Skewer => field ??= new ModelBuilder()
        .Rod(new(0, -0.15f, 0), new(0, 1.05f, 0), 0.022f, Soil, 4)
        .Add(Food.Sausage).Scaled(1.3f).Turned(0, 0, 90).At(0, 0.95f, 0)
        .ToMesh();

    /// <summary>Hair on end with its tip alight, and a smudge on one cheek.</summary>
    static Mesh Frazzle => field ??= new ModelBuilder()
        .Group(tuft => tuft.Cone(0.12f, 0.42f, HairBlond, 0, 4).Turned(0, 48).At(0, 0.64f, 0.28f)).Turned(25).Around(7)
        .Group(tuft => tuft.Cone(0.12f, 0.5f, HairBlond, 0, 4).Turned(0, 16).At(0, 0.78f, 0.12f)).Around(4)
        .All().Painted((point, hair) => Color.Lerp(hair, Ink, (point.Y - 0.62f) * 4f))
        .Add(Flame).Painted(Orange).Scaled(0.3f).At(0, 1.02f, 0.18f)
        .Add(Food.Splat(Iron)).Scaled(0.16f).At(-0.16f, 0.15f, 0.255f)
        .ToMesh();

    /// <summary>
    /// The two stars differ slightly in depth, 0.225 and 0.22, and lie just off the front of the
    /// chest.
    /// </summary>
    static Mesh Scorches => field ??= new ModelBuilder()
        .Decal(Polygons.Star(0.2f, 0.1f, 8), Ink).At(0.05f, 0.2f, 0.225f)
        .Decal(Polygons.Star(0.1f, 0.05f, 6), Ink).At(-0.13f, 0f, 0.22f)
        .ToMesh();
}
