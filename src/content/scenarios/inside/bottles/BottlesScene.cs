/*
 * Sets up the bottle gag: the brewery, two players with their props, the sounds and the decisions.
 * Cork, foam and emitters are hung under the names that the clips in BottlesClips animate.
 */
using static Cellwatch.Content.BottlesClips;
using static ScenarioAction;

namespace Cellwatch.Content;

/// <summary>A home brewer and his taster, who holds out a small cup and gets the whole bottle.</summary>
static class BottlesScene
{
    public static void Build(SceneObject day)
    {
        var gag = new Gag(day, "Bottles", InsideRooms.Hobbies);
        gag.Set.Child("Brewery").Showing(HomeBrew.Brewery).Child("Bubbles").At(HomeBrew.BarrelTop).With(HomeBrew.Bubbles());

        Actor brewer = gag.Player(Looks.Professor, Brewer, Brewing);
        // The neck hangs from the bottle, so cork and jet follow its tilt.
        SceneObject neck = brewer.Hand(Side.Right).Child(BOTTLE).Showing(HomeBrew.Magnum).Child("Neck").At(0f, HomeBrew.MAGNUM_NECK, 0f);
        neck.Child(CORK).Showing(HomeBrew.Cork);
        neck.Child(JET).With(HomeBrew.Jet());

        Actor taster = gag.Player(Looks.Tiny, Taster, Tasting).Holding(Side.Left, "Cup", HomeBrew.Cup);
        taster.Skull.Child(FOAM).Showing(HomeBrew.Foam).Hidden();
        taster.Skull.Child(SPRAY).At(0f, 0.2f, 0.3f).With(HomeBrew.Spray());

        // Uses the clips' own moments; the splash comes 0.05 s after the pop, just as the taster
        // is hit.
        gag.Soundtrack(LENGTH, (POP, Sounds.Slap), (POP + 0.05f, Sounds.Splash), (FLOORED, Sounds.Thud), (HICCUP, Sounds.Boing));
        gag.Offer<ScenarioInsideBottles>("inside_bottles", "InsideBottles.Title", [CONFISCATE, TAKE_A_PAYMENT, IGNORE],
            zoom: new(-0.22f, 1.1f, 0f), fieldOfView: 25f, scanBox: new(3.4f, 2.6f, 2.2f));
    }
}
