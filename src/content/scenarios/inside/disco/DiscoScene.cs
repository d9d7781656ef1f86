using static Cellwatch.Content.DiscoClips;
using static ScenarioAction;

namespace Cellwatch.Content;

/// <summary>Three disco dancers. The star does the splits, and has to be lifted out of them.</summary>
static class DiscoScene
{
    public static void Build(SceneObject day)
    {
        var gag = new Gag(day, "Disco", InsideRooms.DanceFloor);
        DiscoGear.Build(gag.Set.Child("Gear"));
        gag.Player(Looks.Curly with { Hair = Hair.Bald, Beard = Beard.Moustache }, Star, Starring)
            .Crown.Child("Wig").Showing(DiscoGear.Wig);
        gag.Player(Looks.Patch, Wing(Side.Right), BackingRight);
        gag.Player(Looks.Spike, Wing(Side.Left), BackingLeft);

        gag.Soundtrack(LENGTH, (SPIN, Sounds.Whoosh), (SPLITS, Sounds.Thud), (STUCK, Sounds.Slap), (FREED, Sounds.Boing));
        gag.TickAt(0f, 3.5f, 1.6f, size: 1f);
        // The box is low enough for the aim to pass over it when the day begins.
        gag.Offer<ScenarioInsideDance>("inside_dance", "InsideDance.Title", [TURN_IT_OFF, TURN_IT_UP, JOIN_IN],
            zoom: new(0f, 1.4f, 0.3f), fieldOfView: 27f, scanBox: new(3.6f, 2.3f, 1.8f));
    }
}
