using static Cellwatch.Content.BottlesClips;
using static Cellwatch.Content.Scenarios;
using static ScenarioAction;

namespace Cellwatch.Content;

/// <summary>A home brewer and his taster, who holds out a small cup and gets the whole bottle.</summary>
static class BottlesScene
{
    public static void Build(SceneObject day)
    {
        SceneObject root = day.Child("Bottles").At(InsideRooms.Hobbies), cast = root.Child("Cast");
        root.Child("Brewery").Showing(HomeBrew.Brewery).Child("Bubbles").At(HomeBrew.BarrelTop).With(HomeBrew.Bubbles());

        Actor brewer = new Actor(cast, Looks.Professor, "Brewer").At(Brewer.Position).Turned(Brewer.Yaw).Idling(Brewing);
        SceneObject neck = brewer.Hand(Side.Right).Child(BOTTLE).Showing(HomeBrew.Magnum).Child("Neck").At(0f, HomeBrew.MAGNUM_NECK, 0f);
        neck.Child(CORK).Showing(HomeBrew.Cork);
        neck.Child(JET).With(HomeBrew.Jet());

        Actor taster = new Actor(cast, Looks.Tiny, "Taster").At(Taster.Position).Turned(Taster.Yaw)
            .Holding(Side.Left, "Cup", HomeBrew.Cup).Idling(Tasting);
        taster.Skull.Child(FOAM).Showing(HomeBrew.Foam).Hidden();
        taster.Skull.Child(SPRAY).At(0f, 0.2f, 0.3f).With(HomeBrew.Spray());

        root.ScanBox(3.4f, 2.6f, 2.2f);
        root.Soundtrack(LENGTH, (POP, Sounds.Slap), (POP + 0.05f, Sounds.Splash), (FLOORED, Sounds.Thud), (HICCUP, Sounds.Boing));
        root.Add(new ScenarioInsideBottles
        {
            m_data = new ScenarioData
            {
                clientId = "inside_bottles",
                title = "InsideBottles.Title",
                zoomInFOV = 24f,
                decisions = [Plain(CONFISCATE), Plain(TAKE_A_PAYMENT), Plain(IGNORE)],
            },
            m_zoomPoint = root.Point("Zoom", -0.15f, 1.1f, 0f),
            m_destroyOnCompleted = cast,
        });
    }
}
