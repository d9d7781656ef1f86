/*
 * Lays out days five and eight, which Days calls from its list of builders with a fresh root. Each
 * builds the canteen, then the scenes, then the loose furniture and extras around them, all under
 * that root, where Days afterwards looks for scenarios.
 */
using static Cellwatch.Content.CanteenExtras;
using static Cellwatch.Content.DiningFloor;

namespace Cellwatch.Content;

/// <summary>The days spent in the canteen.</summary>
static class CanteenDays
{
    public static void Five(SceneObject day)
    {
        Canteen.Build(day);
        ChickenScene.Build(day);
        FoodFightScene.Build(day);
        MicrowaveScene.Build(day);
        // Day five has no VendingScene, so the machine is placed by itself. Day eight does the
        // reverse with the microwave.
        Appliances.VendingMachine(day).At(Canteen.Vending.Moved(0, 0, -0.2f));

        // The table and the snorer's seat both come from this spot, so they move together.
        Spot table = Canteen.FarLeft.Moved(0, 0, 1.8f);
        day.Furnished("Table", LongTable, table);
        Service(day, -2.2f, Looks.Cook, Looks.Mole, Looks.Slim);
        Snorer(day, Seat(table, 0));
        Diner(day, Looks.Bruno, Seat(NearLeftTable, -1), phase: 0f);
        Diner(day, Looks.Spike, Seat(NearLeftTable, 0), phase: 0.4f);
        Diner(day, Looks.Patch, Seat(NearRightTable, -1), phase: 0.7f);
    }

    public static void Eight(SceneObject day)
    {
        Canteen.Build(day);
        PoisonScene.Build(day);
        SlapScene.Build(day);
        VendingScene.Build(day);
        Appliances.Microwave(day).At(Canteen.Microwave.Moved(0, Canteen.WORKTOP, 0));

        Service(day, 2.2f, Looks.Curly.In(Outfit.Cook), Looks.Gramps, Looks.Tank);
        Peeler(day, Canteen.FarRight.Moved(0, 0, 0.7f));
        Diner(day, Looks.Tiny, Seat(NearRightTable, 1), phase: 0f);
        Diner(day, Looks.Ace, Seat(NearRightTable, 0), phase: 0.4f);
        Diner(day, Looks.Rusty, Seat(NearLeftTable, 1), phase: 0.7f);
    }
}
