/*
 * Builds the vending machine gag: litter, two characters, the machine, the cans and fountains, the
 * sounds and the offer to the player. VendingClips supplies the marks, the times and the names
 * through which its Payout clip moves the props. The meshes are made on first use and shared
 * between the cans in flight, the fountains and the litter.
 */
using static Cellwatch.Content.Palette;
using static Cellwatch.Content.VendingClips;
using static ScenarioAction;

namespace Cellwatch.Content;

/// <summary>One man shakes down the vending machine, and another holds the bag.</summary>
static class VendingScene
{
    public static void Build(SceneObject day)
    {
        var gag = new Gag(day, "Vending", Canteen.Vending);
        gag.Set.Showing(Litter);
        gag.Player(Looks.Knot, KickerMark, Kicker);
        // The bag is a child of the chest, so it follows his body. Its origin is at the mouth, so
        // when Bagman scales it up it swells downwards from there.
        gag.Player(Looks.Mole, BagmanMark, Bagman).Chest.Child(BAG).At(0, 0.1f, 0.55f).Showing(Bag);

        SceneObject props = gag.Props(Payout);
        // The machine is built twice: this one is rocked by Payout, and the one left behind stands
        // still in the same place.
        Appliances.VendingMachine(props).At(Machine);
        Appliances.VendingMachine(gag.LeftBehind()).At(Machine);
        props.Child(BIG_CAN).Scaled(2.2f).Showing(RedCan).Hidden();
        // The loot flies red, green, red. The cans start hidden, to keep them from lying in view
        // before their toss.
        foreach (string name in Loot)
            props.Child(name).Scaled(1.4f).Showing(name == Loot[1] ? GreenCan : RedCan).Hidden();
        // Zip pairs by position and stops at the shorter list, so a new name in Fountains needs a
        // mesh here too, or it gets no emitter.
        foreach ((string name, Mesh snack) in Fountains.Zip([RedCan, GreenCan, Crisps]))
        {
            props.Child(name).At(Slot).Add(new ParticleEmitter
            {
                Mesh = snack,
                PlaysOnEnable = false,
                Rate = 7,
                Direction = new(0, 1, 0.35f),
                Spread = 20,
                Size = (1.2f, 1.4f),
                Speed = (3.5f, 5.6f),
                Lifetime = (2.4f, 3f),
                Gravity = 9,
                Spin = 500,
                Floor = 0.1f,
            });
        }

        gag.Soundtrack(LENGTH,
            (0.2f, Sounds.Thud), (0.8f, Sounds.Thud), (KICK, Sounds.Clang), (JACKPOT, Sounds.Coins), (BONK, Sounds.Boing));
        gag.TickAt(0, 3.7f, 1.6f, size: 1.25f);
        gag.Offer<ScenarioCanteenVending>("canteen_vending", "CanteenVending.Title", [TAKE_A_PAYMENT, CONFISCATE, CALL_GUARDS],
            zoom: new(-0.1f, 1.5f, 0.3f), fieldOfView: 22f, scanBox: new(3.4f, 2.4f, 2f));
    }

    static Mesh RedCan => field ??= Appliances.Can(Red).ToMesh();
    static Mesh GreenCan => field ??= Appliances.Can(Green).ToMesh();
    /// <summary>
    /// The red label is a box 0.01 deeper than the packet, so it stands out by 0.005 on both front
    /// and back.
    /// </summary>
    static Mesh Crisps => field ??= new ModelBuilder().Box(0.2f, 0.26f, 0.07f, Yellow).Box(0.11f, 0.11f, 0.08f, Red).ToMesh();

    /// <summary>
    /// The second red can is offset from the first by the repeat and lies at (-0.9, 0, 1.6).
    /// </summary>
    static Mesh Litter => field ??= new ModelBuilder()
        .Add(RedCan).Scaled(1.3f).Turned(40, 90).On(0.2f, 0, 1.9f).Repeated(2, -1.1f, 0, -0.3f)
        .Add(GreenCan).Scaled(1.3f).Turned(-60, 90).On(0.8f, 0, 2.1f)
        .ToMesh();

    /// <summary>Hangs from its open mouth.</summary>
    static Mesh Bag => field ??= new ModelBuilder()
        .Lathe([(0, -0.66f), (0.3f, -0.62f), (0.38f, -0.35f), (0.25f, -0.06f), (0.31f, 0.03f), (0.23f, -0.02f)], Cream.Darker(0.08f)).Shaded()
        .Ring(0, 0.25f, Soil, 10).At(0, -0.02f, 0)
        .Text("SWAG", 0.12f, Ink).Warped(point => point with { Z = MathF.Sqrt(0.15f - point.X * point.X) }).Turned(25).At(0, -0.35f, 0)
        .ToMesh();
}
