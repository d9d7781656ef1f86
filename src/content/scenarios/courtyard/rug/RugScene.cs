/*
 * Assembles the rug scene under one root: tunnel and earth, three actors with their named states,
 * and the rug. The actors' clips come from RugClips, and their animator helpers, with the rug's,
 * go to the ScenarioCourtyardRug, which is given the decisions and camera as well. The actors have
 * to be built before that last step, since it reads their helpers.
 */
using static Cellwatch.Content.Scenarios;
using static ScenarioAction;

namespace Cellwatch.Content;

/// <summary>A rug in the middle of the yard, a heap of earth behind it, and two men who know nothing about either.</summary>
static class RugScene
{
    public static SceneObject Build(SceneObject day)
    {
        const string DREADING = "Dreading", USHERING = "Ushering";
        SceneObject root = day.Child("Rug scenario").At(Courtyard.Rug);
        // Has no offset, so the mouth lies under the middle of the rug, where both dives go down.
        root.Child("Tunnel").Backdrop(Burrow.Mouth);
        root.Child("Spoil").At(0.3f, 0f, -3.5f).Showing(Burrow.Spoil);
        root.ScanBox(3.6f, 2.3f, 2f);

        // Must stay unshifted and unturned within the root: the clips work out their reaches as if
        // actors and rug shared one origin.
        SceneObject cast = root.Child("Cast");
        // A state with "then" runs on into the named one: stepping aside leads to dreading, and
        // the lift to ushering, which starts in the lift's last pose.
        Actor sentry = new Actor(cast, Looks.Mole).At(RugClips.SentryAt).Arrestable()
            .State(Staging.ANIM_NERVOUS, () => RugClips.Guarding)
            .State("Character-NervousStepAside", () => RugClips.StepAside, then: DREADING).State(DREADING, () => RugClips.Dreading)
            .State("Character-RugLift", () => RugClips.Lift, then: USHERING).State(USHERING, () => RugClips.Ushering)
            .State("Character-RugLiftPart2", () => RugClips.Farewell)
            .State("Character-Diving2", () => RugClips.StuckDive);
        Actor friend = new Actor(cast, Looks.Slim).At(RugClips.FriendAt).Arrestable()
            .State(Staging.ANIM_NERVOUS, () => Clips.IdleWhistling)
            .State(Staging.ANIM_DRAGGED_AWAY, () => ArrestClips.Sulking)
            .State("Run to Dive", () => RugClips.SwanDive);
        Actor guard = new Actor(cast, Looks.Warden).At(RugClips.GuardAt).Hidden()
            .State("Character-RugLift_Guard", () => RugClips.Confiscate)
            .State("Character-RugLift_GuardIdle", () => RugClips.Tutting);

        return root.With(new ScenarioCourtyardRug
        {
            m_data = new ScenarioData
            {
                clientId = "courtyard_rug",
                title = "CourtyardRug.Title",
                zoomInFOV = 27f,
                decisions = [Plain(LET_GO), Plain(CONFISCATE_RUG), Plain(CALL_GUARDS)],
            },
            m_zoomPoint = root.Point("Zoom", 0f, 1.2f, 0f),
            m_destroyOnCompleted = cast,
            m_prisonerOneAnimatorHelper = sentry.Helper,
            m_prisonerTwoAnimatorHelper = friend.Helper,
            m_guardAnimatorHelper = guard.Helper,
            m_rugAnimatorHelper = Rug.Build(root),
            m_camera = root.CloseUp(new(0f, 4.2f, 6.6f), new(0f, 1.1f, -0.4f), fieldOfView: 54f),
        });
    }
}
