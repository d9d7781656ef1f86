/*
 * Sets up the food fight: Build places the throwers and the guard, hides a mess on each face, and
 * adds the flying food and the splashes for the Crossfire clip to drive. The side dishes from Lob
 * are apart from that, being emitters that no clip mentions. Each splash stands at the face where
 * Crossfire ends the matching throw. The meshes are kept after first use, while the helpers that
 * return a ModelBuilder run afresh so that callers can go on adding to the result.
 */
using static Cellwatch.Content.FoodFightClips;
using static Cellwatch.Content.Palette;
using static ScenarioAction;

namespace Cellwatch.Content;

/// <summary>Tomatoes against cream pies, with a young guard in the middle.</summary>
static class FoodFightScene
{
    public static void Build(SceneObject day)
    {
        var gag = new Gag(day, "Food Fight", Canteen.MiddleRight);
        gag.Set.Showing(Battlefield);
        // Each man wears what the other throws. The tomato is in the left hand because the
        // TomatoThrower clip is mirrored; the two must be changed together.
        Splattered(gag.Player(Looks.Curly, LeftMark, TomatoThrower).Holding(Side.Left, AMMO, Tomato), CreamedFace);
        Splattered(gag.Player(Looks.Knot, RightMark, PieThrower).Holding(Side.Right, AMMO, Food.Pie), SaucedFace);
        Splattered(gag.Player(Looks.Rookie, GuardMark, Peacemaker), BothFace);

        SceneObject props = gag.Props(Crossfire);
        // A second tomato, apart from the one in the hand. Crossfire uses it for the first throw
        // and again for the volley, at times that do not overlap.
        props.Child(TOMATO).Showing(Tomato).Hidden();
        props.Child(PIE).Showing(Food.Pie).Hidden();
        props.Child(CREAM).At(Face(LeftMark)).Add(Emitters.Splash(White, Cream));
        props.Child(SAUCE).At(Face(RightMark)).Add(Emitters.Splash(Red));
        props.Child(BOTH).At(Face(GuardMark)).With(Emitters.Splash(Red, White));
        // The sign picks the side the dish comes from. The rates add up to 1.8 on either side: 1.1
        // + 0.7 and 1 + 0.8.
        Lob(props, Food.Banana, 1f, rate: 1.1f);
        Lob(props, Food.Sausage, 1f, rate: 0.7f);
        Lob(props, Food.Broccoli, -1f, rate: 1f);
        Lob(props, Food.Doughnut, -1f, rate: 0.8f);

        // The whoosh comes 0.15 ahead of the release, close to the start of the 0.12 flick of the
        // arm.
        gag.Soundtrack(LENGTH, (FIRST - 0.15f, Sounds.Whoosh), (FIRST + FLIGHT, Sounds.Splat), (SECOND - 0.15f, Sounds.Whoosh),
            (SECOND + FLIGHT, Sounds.Splat), (HALT, Sounds.Whistle), (VOLLEY + FLIGHT / 2, Sounds.Splat));
        gag.Offer<ScenarioCanteenFoodFight>("canteen_food_fight", "CanteenFoodFight.Title", [SPRINKLES, CALL_GUARDS, JOIN_IN],
            zoom: new(0f, 1.5f, 0.3f), fieldOfView: 30f, scanBox: new(3.4f, 2.4f, 2f));
    }

    /// <summary>
    /// Hung on the skull so that it turns with the head, and hidden until the man's own clip shows
    /// it.
    /// </summary>
    static void Splattered(Actor target, Mesh mess) => target.Skull.Child(MESS).At(0, 0.23f, 0.3f).Showing(mess).Hidden();

    /// <summary>Side dishes, which come over from behind one of the barricades all the time.</summary>
    static void Lob(SceneObject props, Mesh dish, float side, float rate) => props.Child("Lob").At(1.5f * side, 0.6f, -0.9f).Add(
        new ParticleEmitter
        {
            Mesh = dish,
            Rate = rate,
            Direction = new(-0.33f * side, 1f, -0.03f),
            Spread = 6f,
            Size = (1.35f, 1.55f),
            Speed = (4.8f, 5.6f),
            Lifetime = (2.3f, 2.6f),
            Gravity = 6.5f,
            Spin = 380f,
            Floor = 0.08f,
        });

    static Mesh Tomato => field ??= new ModelBuilder().Add(Food.Tomato).Scaled(1.3f).ToMesh();

    /// <summary>
    /// Mess returns a new builder, so the cherry added here does not end up in the other faces.
    /// </summary>
    static Mesh CreamedFace => field ??= Mess(White).Sphere(0.06f, Red, 6, 4).At(0, -0.04f, 0.09f).ToMesh();
    static Mesh SaucedFace => field ??= Mess(Red).Add(Pips).At(0, -0.1f, 0.085f).ToMesh();
    static Mesh BothFace => field ??= Mess(White).Add(Squashed).Scaled(0.5f).At(0.13f, -0.15f, 0.08f).ToMesh();

    static ModelBuilder Squashed => Food.Splat(Red).Add(Pips).Scaled(1.4f).At(0, 0, 0.01f);

    /// <summary>Its stalk and seeds, which say that the red is tomato.</summary>
    static ModelBuilder Pips => new ModelBuilder()
        .Decal(Polygons.Star(0.11f, 0.04f), Food.Greens)
        .Disc(0.022f, Yellow, 5).At(0.1f, 0.11f, 0).Around(6, Vector3.Forward);

    /// <summary>Covers a face, but for two eyes.</summary>
    static ModelBuilder Mess(Color color) => new ModelBuilder()
        .Add(Food.Splat(color)).Scaled(0.72f).TwoSided()
        .Ellipsoid(0.27f, 0.26f, 0.09f, color).At(0, 0, -0.02f)
        .Group(eye => eye.Disc(0.068f, Ink, 10).Disc(0.056f, White, 10).At(0, 0, 0.004f).Disc(0.029f, Ink, 6).At(0, 0, 0.008f))
        .At(0.09f, 0.06f, 0.075f).Mirrored();

    /// <summary>
    /// The pair of numbers in Turned(-32) and Turned(32) angles the tables like the throwers behind
    /// them. Repeated counts the first copy, so the first splat lies at (-0.4, 1.5) on the floor
    /// and again at (0.8, -1.1). The heights of 0.02 and 0.024 lift the stains off the floor.
    /// </summary>
    static Mesh Battlefield => field ??= new ModelBuilder()
        .Add(Barricade(Pink)).Turned(-32).At(1.22f, 0, 0.85f)
        .Add(Barricade(Yellow)).Turned(32).At(-1.22f, 0, 0.85f)
        .Add(Squashed).Scaled(0.8f).Lying(20).At(-0.4f, 0.02f, 1.5f).Repeated(2, 1.2f, 0, -2.6f)
        .Add(Food.Splat(Yellow)).Lying(70).Scaled(0.8f).At(0.6f, 0.02f, 1.9f).Repeated(2, -1.4f, 0, -2.9f)
        .Add(Food.Splat(Green)).Lying(140).Scaled(0.7f).At(0.25f, 0.024f, 0.8f).Repeated(2, -1.7f, 0, 1.2f)
        .Add(Kitchenware.Tray(1)).Turned(25).At(1.5f, 0.01f, 1.9f)
        .Add(Food.Banana).Turned(-20, 80).On(-0.7f, 0.02f, 2.2f)
        .ToMesh();

    /// <summary>A small table on its side.</summary>
    static ModelBuilder Barricade(Color stain) => new ModelBuilder()
        .Box(1.15f, 0.72f, 0.08f, DiningFloor.Seating, 0.025f).On(0, 0, 0)
        .Panel(1.05f, 0.62f, White).At(0, 0.36f, 0.045f)
        .Rod(new(0.5f, 0.08f, 0), new(0.5f, 0.08f, -0.55f), 0.035f, Steel).Repeated(2, 0, 0.56f).Mirrored()
        .Add(Food.Splat(stain)).Scaled(0.55f).At(0.2f, 0.38f, 0.05f)
        .Add(Food.Splat(Green)).Scaled(0.32f).Turned(0, 0, 50).At(-0.3f, 0.29f, 0.05f);
}
