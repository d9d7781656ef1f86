/*
 * Builds the soup gag: the set, two characters, the animated props, what is left behind, the
 * sounds and the offer to the player. Motion and timing come from PoisonClips, whose marks place
 * the characters, the dustbin and the hearts, and whose names tie the props to the Brew clip. The
 * meshes are made on first use and kept.
 */
using static Cellwatch.Content.Palette;
using static Cellwatch.Content.PoisonClips;
using static ScenarioAction;

namespace Cellwatch.Content;

/// <summary>A man in a dustbin poisons the soup. The cook tastes it, and finds it much improved.</summary>
static class PoisonScene
{
    /// <summary>
    /// Brew tints the soup with this too, so the live soup, the blobs, the fumes and the remains
    /// agree in colour.
    /// </summary>
    public static Color Venom => Color.Hex(0x7BF03A);

    public static void Build(SceneObject day)
    {
        var gag = new Gag(day, "Poison", Canteen.MiddleLeft);
        gag.Set.Showing(Setting);
        gag.Player(Looks.Cook, CookMark, Cook).Holding(Side.Left, "Ladle", Kitchenware.Ladle).Holding(Side.Right, "Recipes", Recipes);
        gag.Player(Looks.Patch, BinMark, Poisoner).Holding(Side.Right, BOTTLE, Bottle).Crown.Child("Lid").Showing(Lid);

        // Brew plays on this object and looks up its children by name, so a prop under another
        // name would stay unanimated.
        SceneObject props = gag.Props(Brew);
        props.Child(SOUP).At(0, 0.86f, 0).Glowing(Soup);
        props.Child(FUMES).Glowing(Fumes);
        // A negative speed sends the blobs down: at 1.2 to 1.56 units a second for half a second
        // they cover 0.6 to 0.78 from a height of 1.5, about as far as the soup at 0.86.
        props.Child(STREAM).At(-0.1f, 1.5f, 0.1f).Add(Blobs(rate: 45, speed: -1.2f, area: 0.02f, seconds: 0.5f));
        props.Child(BUBBLES).At(0, 0.9f, 0).Add(Blobs(rate: 12, speed: 0.7f, area: 0.35f, seconds: 0.9f));
        props.Child(HEARTS).At(CookMark.Point(0, 1.9f, 0.35f)).Add(new ParticleEmitter
        {
            Mesh = Heart,
            Colors = [Red, Pink],
            IsLit = false,
            PlaysOnEnable = false,
            Rate = 8,
            Area = new(0.55f, 0.1f, 0),
            Size = (0.25f, 0.4f),
            Speed = (0.8f, 1.2f),
        });

        SceneObject remains = gag.LeftBehind();
        // Brew does not play on the remains, so the poisoned colour comes from the material here
        // and not from a tint.
        remains.Child("Soup").At(0, 0.86f, 0).Showing(Soup, new Material { Color = Venom, IsLit = false });
        remains.Child("Lid").At(BinMark.Point(0, 1.02f, 0)).Showing(Clutter.BinLid);

        // The cues use the same constants as the clips, so moving a time there moves its sound as
        // well.
        gag.Soundtrack(LENGTH, (RISE, Sounds.Boing), (POUR, Sounds.Splash), (FIT, Sounds.Stun), (VERDICT, Sounds.Cheer));
        gag.Offer<ScenarioCanteenPoison>("canteen_poison", "CanteenPoison.Title", [CALL_FOR_HELP, CALL_GUARDS, TAKE_A_PAYMENT],
            zoom: new(0.05f, 1.55f, 0.3f), fieldOfView: 27.5f, scanBox: new(3.4f, 2.4f, 2f));
    }

    /// <summary>
    /// With PlaysOnEnable off, the blobs wait for Brew's Emitting to start them. Equal bounds give
    /// each blob the same lifetime.
    /// </summary>
    static ParticleEmitter Blobs(float rate, float speed, float area, float seconds) => new()
    {
        Mesh = Emitters.Ball,
        Colors = [Venom, Venom.Darker(0.2f)],
        IsLit = false,
        PlaysOnEnable = false,
        Rate = rate,
        Area = new(area, 0, area),
        Spread = 6,
        Size = (0.12f, 0.22f),
        Speed = (speed, speed * 1.3f),
        Lifetime = (seconds, seconds),
    };

    /// <summary>
    /// The pot's inner wall stops at 0.8, and the soup disc at 0.86 covers the opening. The
    /// lettering is bent round the pot: at x = 0 it lies at 0.62, just outside the wall's 0.6, and
    /// x must stay below 0.62 in size or the square root has no real result. The dustbin is closed
    /// inside at a height of 0.4.
    /// </summary>
    static Mesh Setting => field ??= new ModelBuilder()
        .Lathe([(0.5f, 0.2f), (0.6f, 0.3f), (0.6f, 0.95f), (0.55f, 0.95f), (0.55f, 0.8f)], Red, 16).Shaded()
        .Torus(0.59f, 0.045f, Kitchenware.Chrome, 16, 4).At(0, 0.95f, 0)
        .Text("SOUP", 0.2f, White).Warped(point => point with { Z = MathF.Sqrt(0.385f - point.X * point.X) }).At(0, 0.6f, 0)
        .Box(0.1f, 0.26f, 0.1f, Ink).On(0.33f, 0, 0.33f).Around(4)
        .Cone(0.09f, 0.24f, Gold, 0, 5).On(0, 0, 0.42f).Around(12)
        .Lathe([(0.46f, 0), (0.54f, 1f), (0.5f, 1f), (0.46f, 0.4f), (0, 0.4f)], Steel, 14).Faceted().Shaded().At(BinMark)
        .Torus(0.53f, 0.035f, Iron, 14, 4).At(BinMark.Point(0, 1f, 0))
        .Add(Food.Banana).Turned(30, 80).On(-0.9f, 0.02f, 0.75f)
        .ToMesh();

    /// <summary>
    /// White leaves the colour to Brew's tint or to the material of the remains; the darker lumps
    /// keep their contrast under either.
    /// </summary>
    static Mesh Soup => field ??= new ModelBuilder()
        .Ring(0, 0.56f, White, 16)
        .Dome(0.07f, White.Darker(0.18f), 6, 2).At(0.1f, 0, 0.28f).Around(5)
        .ToMesh();

    static Mesh Lid => field ??= new ModelBuilder().Add(Clutter.BinLid).Turned(0, -16).At(0, 0.02f, -0.04f).ToMesh();

    /// <summary>
    /// The skull is set at a depth of 0.215, just clear of the glass, whose radius is at most 0.21.
    /// </summary>
    static Mesh Bottle => field ??= new ModelBuilder()
        .Lathe([(0, -0.05f), (0.19f, -0.05f), (0.21f, 0.33f), (0.07f, 0.44f), (0.07f, 0.56f), (0, 0.56f)], Purple.Darker(0.25f))
        .Add(Skull(White)).Scaled(0.3f).At(0, 0.2f, 0.215f)
        .ToMesh();

    /// <summary>
    /// One leaf is built with its inner edge by x = 0, then turned and mirrored, which gives an
    /// open book with its spine in the middle.
    /// </summary>
    static Mesh Recipes => field ??= new ModelBuilder()
        .Group(leaf => leaf.Box(0.26f, 0.36f, 0.03f, Blue).At(0.13f, 0, 0).Box(0.23f, 0.32f, 0.04f, White).At(0.12f, 0, -0.03f))
        .Turned(20).At(0, 0.18f, 0.08f).Mirrored()
        .ToMesh();

    static Mesh Fumes => field ??= Skull(Venom).ToMesh();

    /// <summary>
    /// White, so that the emitter's Red and Pink decide the colour.
    /// </summary>
    static Mesh Heart => field ??= new ModelBuilder()
        .Extrusion([(0, -0.5f), (0.5f, 0.1f), (0.42f, 0.4f), (0.18f, 0.45f), (0, 0.25f), (-0.18f, 0.45f), (-0.42f, 0.4f), (-0.5f, 0.1f)],
            0.1f, White)
        .ToMesh();

    /// <summary>With its crossbones, about a unit across.</summary>
    static ModelBuilder Skull(Color bone) => new ModelBuilder()
        .Group(shank => shank.Panel(1.15f, 0.11f, bone.Darker(0.12f)).Disc(0.1f, bone.Darker(0.12f), 6).At(0.58f, 0, 0).Mirrored())
        .Turned(0, 0, 32).At(0, -0.1f, 0).Mirrored()
        .Disc(0.38f, bone, 14).At(0, 0.1f, 0.02f)
        .Panel(0.4f, 0.3f, bone).At(0, -0.28f, 0.02f)
        .Disc(0.105f, Ink, 8).At(0.15f, 0.06f, 0.04f).Mirrored()
        .Decal([(0, -0.06f), (0.05f, -0.17f), (-0.05f, -0.17f)], Ink).At(0, 0, 0.04f)
        .Panel(0.03f, 0.14f, Ink).At(-0.1f, -0.36f, 0.04f).Repeated(3, 0.1f);
}
