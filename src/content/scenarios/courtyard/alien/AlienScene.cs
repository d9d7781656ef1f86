/*
 * Assembles the saucer scenario: the caller in the middle, a hidden guard on either side, the
 * saucer above and the camera points. Build creates the scenario object first, because the caller
 * needs its stun handler, and hands it the caller's animator helper afterwards. The actors' state
 * names are tied to clips from AlienClips, and one-off clips lead into a looping state through
 * their follow-up name.
 */
using static Cellwatch.Content.Palette;
using static Cellwatch.Content.Scenarios;
using static ScenarioAction;

namespace Cellwatch.Content;

/// <summary>A man in a foil hat has built a remote control, and to everybody's surprise it works.</summary>
static class AlienScene
{
    public static SceneObject Build(SceneObject day)
    {
        // These two states are reached as follow-ups: Rising leads into FLOATING and BeamedDown
        // into STRANDED.
        const string FLOATING = "Floating", STRANDED = "Stranded";
        SceneObject root = day.Child("Alien scenario").At(Courtyard.Alien);
        var scenario = new ScenarioCourtyardAlien
        {
            m_data = new ScenarioData
            {
                clientId = "courtyard_alien",
                title = "CourtyardAlien.Title",
                zoomInFOV = 33f,
                decisions = [Plain(LET_GO), Plain(SHOOT_STUN), Plain(CALL_GUARDS)],
            },
            m_interestPoint = root.Point("Interest", 0f, 2f, 0f),
            m_zoomPoint = root.Point("Zoom", 0f, 2.45f, 0f),
            m_scenarioCollider = root.ScanBox(2.6f, Saucer.HEIGHT + 0.6f, 2f),
            m_ufoAnimatorHelper = Saucer.Build(root),
            m_symbol = Saucer.Mark(root),
            m_guardOne = PlaceGuard(root, Looks.Sergeant, Side.Left),
            m_guardTwo = PlaceGuard(root, Looks.Rookie, Side.Right),
            m_camera = root.CloseUp(new(0f, 4.4f, 8.2f), new(0f, 2.6f, 0f), fieldOfView: 51f),
        };
        scenario.m_scenarioCollider.Object.Hidden();
        // Lower than the usual tick, which would hang where the saucer was.
        Markers.Tick.Instantiate(root.Transform).At(0f, 2.7f, 0f);

        // Must carry the name CALLER at this same root setup, since the guards' clip prompts him
        // by it.
        Actor caller = new Actor(root, Looks.Professor, AlienClips.CALLER).Holding(Side.Right, "Remote", Remote)
            .Idling(AlienClips.Calling).Shootable(scenario.OnStun)
            .State(ShootableCharacter.ANIM_CHARACTER_TASERED, () => AlienClips.Tasered, then: Actor.KNOCKED_OUT)
            .State("Character-LaughController", () => AlienClips.Cackling)
            .State("Characters-BeamedIdle", () => AlienClips.Rising, then: FLOATING).State(FLOATING, () => AlienClips.Floating)
            .State("Character-BeamedOut", () => AlienClips.BeamedOut)
            .State(AlienClips.TUGGED, () => AlienClips.Tugged)
            .State("Character-BeamedDown", () => AlienClips.BeamedDown, then: STRANDED).State(STRANDED, () => AlienClips.Stranded);
        caller.Crown.Child("Foil hat").Showing(FoilHat);
        scenario.m_prisonerAnimatorHelper = caller.Helper;
        return root.With(scenario);
    }

    /// <summary>
    /// Relies on the two sides having the values -1 and 1, which serve both as the direction of the
    /// offset and as the sign of the scale.
    /// </summary>
    static AnimatorHelper PlaceGuard(SceneObject root, Look look, Side side)
    {
        // The differing phase keeps the two guards from idling in unison.
        Actor guard = new Actor(root, look).At(AlienClips.GUARD_DISTANCE * (int)side, 0f, 0f).Facing(0f, 0f).Hidden()
            .Idling(Clips.Watching, phase: side == Side.Left ? 0f : 0.4f)
            .State("Guard-RunToALien", () => AlienClips.RunUp)
            .State("Character-HoldingBeamed", () => AlienClips.Hanging)
            .State("Character-HoldingBeamedDown", () => AlienClips.PulledDown, then: Actor.IDLE);
        // Flips one guard across his width, so a single set of clips, written for the guard on the
        // left, serves both.
        guard.Object.Scaled(-(int)side, 1f, 1f);
        return guard.Helper;
    }

    /// <summary>
    /// The bead sits at 0.36, the tip of the lathe's profile.
    /// </summary>
    static Mesh FoilHat => field ??= new ModelBuilder()
        .Lathe([(0.33f, -0.1f), (0.26f, -0.02f), (0.13f, 0.14f), (0f, 0.36f)], Steel.Lighter(0.5f), 7).Faceted()
        .Sphere(0.05f, Red, 6, 3).At(0f, 0.36f, 0f)
        .ToMesh();

    /// <summary>
    /// The box's front face lies at 0.05 + 0.06 = 0.11, the depth of the red button's centre, so
    /// half the button stands out. The yellow knob caps the end of the aerial.
    /// </summary>
    static Mesh Remote => field ??= new ModelBuilder()
        .Box(0.3f, 0.26f, 0.12f, Ink.Lighter(0.15f), 0.03f).At(0f, 0.12f, 0.05f)
        .Sphere(0.07f, Red, 6, 4).At(0f, 0.13f, 0.11f)
        .Rod(new(0.1f, 0.2f, 0.05f), new(0.24f, 0.72f, 0.05f), 0.016f, Iron)
        .Sphere(0.055f, Yellow, 6, 4).At(0.24f, 0.74f, 0.05f)
        .ToMesh();
}
