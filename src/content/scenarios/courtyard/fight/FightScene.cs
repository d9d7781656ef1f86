/*
 * Sets up the courtyard brawl: the bin, the four fighters, the goose, the dust and two guards who
 * wait unseen. Build gives each actor its clips under state names, then passes their animator
 * helpers to ScenarioCourtyardFight along with the texts, decisions and camera points. The clips
 * are passed as lambdas, so they are built when a state asks for them and not while the scene is
 * put together.
 */
using static Cellwatch.Content.Scenarios;
using static ScenarioAction;

namespace Cellwatch.Content;

/// <summary>A brawl in a cloud of dust, won by a bruiser, a pensioner and a goose. Guards go in at their peril.</summary>
static class FightScene
{
    const string FIGHT = "Character-Fight", DOWN = "Down";

    public static SceneObject Build(SceneObject day)
    {
        SceneObject root = day.Child("Fight").At(Courtyard.Fight);
        // Hangs from the root and not from the cast, so it isn't part of the object handed over as
        // m_destroyOnCompleted.
        root.Child("Bin").At(FailedArrestClips.BinPlace).Solid(FightProps.OpenBin);
        root.ScanBox(3f, 2.6f, 2.4f);

        SceneObject cast = root.Child("Cast");
        Actor bruiser = new Actor(cast, Looks.Bruno).At(0.55f, 0f, -0.3f).Questionable()
            .State(FIGHT, () => FightClips.Pummelling)
            .State("Cheering", () => FightClips.Flexing);
        Actor pensioner = new Actor(cast, Looks.Gramps).At(-0.7f, 0f, -0.3f).Holding(Side.Left, "Cane", FightProps.Cane)
            .State(FIGHT, () => FightClips.Caning)
            .State("Cheering", () => FightClips.Jig);
        Actor weed = new Actor(cast, Looks.Spike).At(0.45f, 0f, 0.5f)
            .State(FIGHT, () => FightClips.Crawling)
            .State("SweepFall", () => FightClips.FallOnFace, then: DOWN)
            .State(DOWN, () => FightClips.Napping);
        // FallOnBack carries him by (-0.1, 0, 0.85), from (-0.45, 0, 0.5) to about (-0.55, 0,
        // 1.35). The goose's perch at (-0.7, 0.42, 1.3) is placed to match, so move them together.
        Actor heavy = new Actor(cast, Looks.Tank).At(-0.45f, 0f, 0.5f)
            .State(FIGHT, () => FightClips.Tossed)
            .State("SweepFall", () => FightClips.FallOnBack, then: DOWN)
            .State(DOWN, () => Clips.KnockedOut);

        return root.With(new ScenarioCourtyardFight
        {
            m_data = new ScenarioData
            {
                clientId = "courtyard_fight",
                title = "CourtyardFight.Title",
                decisions = [Bad(LET_GO, "CourtyardFight.LetGo"), Plain(INVESTIGATE), Bad(CALL_GUARDS, "CourtyardFight.CallGuards")],
                dialogueContainer = Dialogues.TwoQuestions("CourtyardFight", guiltyAfter: (true, true)),
                zoomInFOV = 32f,
                dialogueFOV = 23f,
            },
            m_startMotion = true,
            m_zoomPoint = root.Point("Zoom", 0f, 1.25f, 0.2f),
            m_dialoguePoint = root.Point("Dialogue", 0.4f, 1.05f, -0.3f),
            m_destroyOnCompleted = cast,
            m_winner1 = bruiser.Helper,
            m_winner2 = pensioner.Helper,
            m_loser1 = weed.Helper,
            m_loser2 = heavy.Helper,
            m_goose = Goose.Build(cast.Child("Perch").At(-0.7f, 0.42f, 1.3f)),
            m_smoke = DustCloud.Build(cast),
            m_guards = [BinnedGuard(cast), ConedGuard(cast)],
        });
    }

    /// <summary>
    /// Uses the same state names as ConedGuard, so both guards in m_guards can be driven alike. The
    /// hidden parent keeps him out of view until it is shown.
    /// </summary>
    static AnimatorHelper BinnedGuard(SceneObject cast) => new Actor(cast.Child("Reinforcement").Hidden(), Looks.Rookie)
        .State("ArrestFail", () => FailedArrestClips.IntoTheBin, then: DOWN)
        .State(DOWN, () => FailedArrestClips.InTheBin)
        .Helper;

    static AnimatorHelper ConedGuard(SceneObject cast)
    {
        Actor guard = new Actor(cast.Child("Reinforcement").Hidden(), Looks.Sergeant)
            .State("ArrestFail", () => FailedArrestClips.UnderTheCone, then: DOWN)
            .State(DOWN, () => FailedArrestClips.Coned);
        // Hangs from the skull to follow the head, and stays hidden until UnderTheCone shows it by
        // this name. It needs the finished actor, which is why this guard isn't built in a single
        // expression.
        guard.Skull.Child(FailedArrestClips.CONE).At(0f, 0.45f, 0f).Turned(20f, 0f, 10f).Scaled(1.25f)
            .Showing(Clutter.TrafficCone).Hidden();
        return guard.Helper;
    }
}
