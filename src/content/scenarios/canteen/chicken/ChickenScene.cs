/*
 * Sets up the hen gag: Build places the standing hunter and the seated diner, gives them their
 * hand props and bibs, adds the hen, the egg and the emitters under the props, and then hands over
 * the sounds and the player's choices. Timing and positions come from ChickenClips, whose clips
 * find the children by name. The meshes are built on first use and kept, so a second Build would
 * reuse them.
 */
using static Cellwatch.Content.ChickenClips;
using static Cellwatch.Content.Palette;
using static ScenarioAction;

namespace Cellwatch.Content;

/// <summary>Two men sit down to a chicken that is very much alive, and has the better of them.</summary>
static class ChickenScene
{
    public static void Build(SceneObject day)
    {
        var gag = new Gag(day, "Chicken", Canteen.FarRight);
        gag.Set.Showing(Setting);
        Actor hunter = gag.Player(Looks.Tiny, HunterMark, Hunter).Holding(Side.Right, "Cloche", Cloche);
        // Fixed to the crown so that it follows his head. It starts hidden, and the Hunter clip
        // shows it at SPLAT.
        hunter.Crown.Child(FRIED_EGG).Showing(FriedEgg).Hidden();
        Actor diner = gag.Player(Looks.Rusty, DinerMark, Diner)
            .Holding(Side.Right, "Knife", Kitchenware.Knife).Holding(Side.Left, "Fork", Kitchenware.Fork);
        diner.Chest.Child("Bib").At(0, 0, 0.24f).Showing(Bib);
        // The same mesh as the diner's, set 0.05 further out from the chest.
        hunter.Chest.Child("Bib").At(0, 0, 0.29f).Showing(Bib);

        SceneObject props = gag.Props(Lunch);
        props.Child(EGG).Showing(Egg).Hidden();
        // The splash sits exactly where Lunch ends the egg's fall, so the two points must be
        // changed together.
        props.Child(YOLK).At(HunterMark.Point(0, 1.9f, 0)).Add(Emitters.Splash(Yellow, White));
        // The feathers hang from the hen and so leave from wherever she is. They wait for Lunch,
        // which runs them for 0.6 and then 0.4 seconds: at 22 a second, about 13 and then 9
        // feathers.
        Hen.Build(props).Scaled(1.15f).Child(FEATHERS).At(0, 0.3f, 0).Add(new ParticleEmitter
        {
            Mesh = Hen.Feather,
            Colors = [Hen.Plumage, Hen.Plumage, Wood.Lighter(0.3f)],
            PlaysOnEnable = false,
            Rate = 22,
            Spread = 180,
            Size = (0.18f, 0.26f),
            Lifetime = (0.9f, 1.4f),
            Drag = 3,
            Gravity = 2,
            Spin = 260,
        });

        // The 0.15 is half a peck, when the beak strikes. PECK_SECONDS is private to ChickenClips,
        // so this figure has to be changed by hand along with it.
        gag.Soundtrack(LENGTH, (SLAM - 0.2f, Sounds.Cluck), (SLAM, Sounds.Clang), (PECKS + 0.15f, Sounds.Pecks),
            (TAKE_OFF, Sounds.Cluck), (SPLAT, Sounds.Splat));
        gag.Offer<ScenarioCanteenChicken>("canteen_chicken", "CanteenChicken.Title", [CONFISCATE, LET_GO, JOIN_IN],
            zoom: new(0.05f, 1.55f, 0.3f), fieldOfView: 25.5f, scanBox: new(3.4f, 2.4f, 2f));
    }

    /// <summary>
    /// A call such as At applies to the part or group just before it, so the order of the chain
    /// matters. The cover's profile gives radius and height, closing on the axis at 0.785, where
    /// the sauces stand; the platter's origin is 0.045 above that.
    /// </summary>
    static Mesh Setting => field ??= new ModelBuilder()
        .Group(table => table
            .Add(Furniture.RoundTable)
            .Lathe([(0.8f, 0.55f), (0.76f, 0.785f), (0, 0.785f)], DiningFloor.Seating, 16)
            .Add(Kitchenware.Sauces).At(-0.45f, 0.785f, -0.3f))
        .At(-0.1f, 0, 0.25f)
        .Group(platter => platter
            .Cone(0.36f, 0.04f, Kitchenware.Chrome, 0.5f, 16).At(0, -0.03f, 0)
            .Ellipsoid(0.13f, 0.04f, 0.1f, Green, 5, 3).At(0, 0, 0.38f).Around(9)
            .Sphere(0.055f, Red, 6, 3).At(0, 0.04f, 0.38f).Around(5))
        .At(Platter)
        .Add(Furniture.Stool).At(DinerMark)
        .ToMesh();

    /// <summary>Hangs from its knob.</summary>
    static Mesh Cloche => field ??= new ModelBuilder()
        .Dome(0.4f, Kitchenware.Chrome, 14, 4).At(0, -0.48f, 0).TwoSided()
        .Cone(0.09f, 0.12f, Steel, 0.04f, 6).At(0, -0.06f, 0)
        .Torus(0.4f, 0.025f, Steel, 14, 4).At(0, -0.48f, 0)
        .ToMesh();

    /// <summary>
    /// The stripes lie 0.005 in front of the cloth so that the surfaces do not coincide. The count
    /// of 2 includes the first stripe, which puts them at heights 0.35 and 0.27.
    /// </summary>
    static Mesh Bib => field ??= new ModelBuilder()
        .Decal([(-0.2f, 0.42f), (0.2f, 0.42f), (0.2f, 0.24f), (0, 0.04f), (-0.2f, 0.24f)], White)
        .Panel(0.4f, 0.04f, Red).At(0, 0.35f, 0.005f).Repeated(2, 0, -0.08f)
        .ToMesh();

    static Mesh Egg => field ??= new ModelBuilder().Ellipsoid(0.11f, 0.145f, 0.11f, Cream).ToMesh();

    /// <summary>
    /// A dome flattened to half its height makes the white, seven short capsules around it run down
    /// over the head, and the yolk sits towards the front.
    /// </summary>
    static Mesh FriedEgg => field ??= new ModelBuilder()
        .Dome(0.29f, White).Scaled(1, 0.5f, 1).At(0, -0.08f, 0.02f)
        .Capsule(new(0, -0.06f, 0.25f), new(0, -0.15f, 0.27f), 0.045f, White, 5, 1).Around(7)
        .Dome(0.14f, Yellow).Turned(0, 25).At(0, 0.02f, 0.1f)
        .ToMesh();
}
