using static Cellwatch.Content.DiscoClips;
using static Cellwatch.Content.Scenarios;
using static ScenarioAction;

namespace Cellwatch.Content;

/// <summary>Three disco dancers. The star does the splits, and has to be lifted out of them.</summary>
static class DiscoScene
{
    public static void Build(SceneObject day)
    {
        SceneObject root = day.Child("Disco").At(InsideRooms.DanceFloor), cast = root.Child("Cast");
        DiscoGear.Build(root.Child("Gear"));
        new Actor(cast, Looks.Curly with { Hair = Hair.Bald, Beard = Beard.Moustache }, "Star").At(Star.Position).Idling(Starring)
            .Crown.Child("Wig").Showing(DiscoGear.Wig);
        new Actor(cast, Looks.Patch).At(Wing(Side.Right).Position).Idling(BackingRight);
        new Actor(cast, Looks.Spike).At(Wing(Side.Left).Position).Idling(BackingLeft);

        // Low enough for the aim to pass over it when the day begins.
        root.ScanBox(3.6f, 2.3f, 1.8f);
        root.Soundtrack(LENGTH, (SPIN, Sounds.Whoosh), (SPLITS, Sounds.Thud), (STUCK, Sounds.Slap), (FREED, Sounds.Boing));
        root.Add(new ScenarioInsideDance
        {
            m_data = new ScenarioData
            {
                clientId = "inside_dance",
                title = "InsideDance.Title",
                zoomInFOV = 27f,
                decisions = [Plain(TURN_IT_OFF), Plain(TURN_IT_UP), Plain(JOIN_IN)],
            },
            m_zoomPoint = root.Point("Zoom", 0f, 1.4f, 0.3f),
            m_destroyOnCompleted = cast,
        });
    }
}
