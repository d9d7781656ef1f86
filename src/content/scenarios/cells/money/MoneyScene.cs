/*
 * Sets up the cell of a prisoner who flaunts his cash. Build makes a root with a "Cast" child,
 * then has ShowOff and TaxMan each make one character under the cast and passes both to
 * ScenarioCellMoney. The cast is also given as m_destroyOnCompleted, so whatever must outlast the
 * characters, such as the dropped notes, hangs from the root instead. Each character's state chain
 * names its clips in MoneyClips.
 */
using static Cellwatch.Content.Scenarios;
using static ScenarioAction;

namespace Cellwatch.Content;

/// <summary>A show-off with far more cash than a prisoner should have.</summary>
static class MoneyScene
{
    /// <summary>
    /// WAD and SACK each name a prop on both characters: the prisoner's are in view from the start,
    /// while the guard's copies start hidden.
    /// </summary>
    public const string WAD = "Wad", SACK = "Sack", RAIN = "Rain", POCKETS = "Pockets";

    public static Spot Collector => new(new(1.22f, 0f, 0.05f), -50f);
    /// <summary>
    /// The show-off is given no position of his own, so this offset under his object is also a
    /// point in the cast's space, the space Collector is in.
    /// </summary>
    public static Vector3 SackAt => new(0.66f, 0f, 0.62f);

    public static void Build(SceneObject day)
    {
        SceneObject root = day.Child("Money").At(CellBlock.Money), cast = root.Child("Cast");
        root.Child("Dropped notes").Backdrop(Cash.Dropped);
        root.Child("Reach").At(0.15f, 0f, 0f).ScanBox(2.3f, 2.7f, 2f);
        root.Add(new ScenarioCellMoney
        {
            m_data = new ScenarioData
            {
                clientId = "cell_money",
                title = "CellMoney.Title",
                zoomInFOV = 20f,
                decisions =
                [
                    Bad(LET_GO, "CellMoney.LetGo"),
                    Good(CONFISCATE, "CellMoney.Confiscate"),
                    Good(MAKE_A_DEAL, LocalisationKeys.FeedbackText_CellMoneyDeal, pays: true),
                ],
            },
            m_dude = ShowOff(cast).Helper,
            m_guard = TaxMan(cast).Object.Require<Guard>(),
            m_camera = root.CloseUp(new(0.6f, 2.1f, 6.6f), new(0.72f, 1.05f, 0f), 46f),
            m_zoomPoint = root.Point("Zoom", 0.4f, 1.1f, 0f),
            m_arrow = Markers.Arrow(cast, 0f, 2.5f, 0f),
            m_destroyOnCompleted = cast,
        });
    }

    /// <summary>
    /// Two reactions run on into a lasting state: making it rain leads to "Raining", and being
    /// fleeced leads to "Broke".
    /// </summary>
    static Actor ShowOff(SceneObject cast)
    {
        Actor dude = new Actor(cast, Looks.Ace, "Show-off").Holding(Side.Right, WAD, Cash.Wad)
            .State("Character-HandMoney", () => MoneyClips.Flaunt)
            .State("Character-MakeItRain", () => MoneyClips.MakeItRain, then: "Raining")
            .State("Raining", () => MoneyClips.Raining)
            .State("Character-Nervous", () => MoneyClips.HideIt)
            .State("Character-NervousNoMoney", () => MoneyClips.Fleeced, then: "Broke")
            .State("Broke", () => MoneyClips.Broke);
        dude.Chest.Child("Chain").Showing(Cash.Chain);
        dude.Hips.Child(POCKETS).Showing(Cash.EmptyPockets).Hidden();
        dude.Object.Child(SACK).At(SackAt + Vector3.Up * Cash.SACK_HEIGHT).Turned(-8f).Showing(Cash.Sack);
        dude.Object.Child(RAIN).At(0f, 1.7f, 0.45f).Hidden().With(Cash.Shower());
        dude.Animator.HeldTargets.UnionWith([WAD, SACK, POCKETS]);
        return dude;
    }

    static Actor TaxMan(SceneObject cast)
    {
        // Hidden as a whole, and his props are hidden separately, so showing the guard does not by
        // itself put a wad or a sack in his hands.
        Actor guard = Guards.Place(cast, Looks.Sergeant).At(Collector.Position).Turned(Collector.Yaw).Hidden()
            .Holding(Side.Left, WAD, Cash.Wad, isShown: false)
            .Holding(Side.Right, SACK, Cash.Sack, isShown: false)
            .State(Guard.ANIM_CONFISCATE, () => MoneyClips.Collect, then: "Gloating")
            .State("Gloating", () => MoneyClips.Gloat);
        guard.Animator.HeldTargets.UnionWith([WAD, SACK]);
        return guard;
    }
}
