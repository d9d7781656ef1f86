/*
 * Builds a cell in which a prisoner digs a hole, with the scenario component, camera and markers
 * around him. The spots Digger, HoleAt and Doorstep are the common ground of the scene: Build
 * places objects by them and DiggingClips works out its walks and its dive from them. Tunneller
 * makes the actor and ties bursts of dirt, sounds and the molehills to moments in his clips. Those
 * moments are constants of DiggingClips, so a clip that is retimed needs them changed as well.
 */
using static Cellwatch.Content.Scenarios;
using static ScenarioAction;

namespace Cellwatch.Content;

/// <summary>A stout prisoner tunnels out of his cell with a spoon.</summary>
static class DiggingScene
{
    public const string SPOON = "Spoon", SPOONFUL = "Spoonful";

    /// <summary>The spoon leans outwards in his fist, clear of his face, except while he digs.</summary>
    public const float SPOON_TILT = 40f;

    /// <summary>
    /// He roughly faces the hole: it lies (-1.02, 0.55) from him in x and z, a heading of about -62
    /// degrees against his -58.
    /// </summary>
    public static Spot Digger => new(new(0.6f, 0f, 0f), -58f);
    /// <summary>
    /// The hole, the chipped dirt and the start of the molehills are all placed here, and Dive
    /// lands here too.
    /// </summary>
    public static Vector3 HoleAt => new(-0.42f, 0f, 0.55f);

    /// <summary>Where he stands once he is up: outside, with room behind him for an arrest that passes beside the hole.</summary>
    public static Spot Doorstep => new(new(0.36f, 0f, 2.15f), 0f);

    public static void Build(SceneObject day)
    {
        SceneObject root = day.Child("Digging").At(CellBlock.Digging), cast = root.Child("Cast");
        Actor digger = Tunneller(root, cast);
        root.Child("Reach").At(0f, 0f, 0.4f).ScanBox(3.4f, 3.7f, 2.6f);
        root.Add(new ScenarioCellDigging
        {
            m_data = new ScenarioData
            {
                clientId = "cell_digging",
                title = "CellDigging.Title",
                zoomInFOV = 15f,
                dialogueFOV = 14f,
                dialogueContainer = Dialogues.TwoQuestions("CellDigging", guiltyAfter: (true, true)),
                decisions = [Plain(LET_GO), Plain(INVESTIGATE), Good(CALL_GUARDS, "CellDigging.Guards")],
            },
            m_prisonerAnimator = digger.Helper,
            m_holeAnimatorHelper = Tunnel.Hole(root.Child("Hole").At(HoleAt)),
            m_camera = root.CloseUp(new(-1.5f, 2.6f, 8.2f), new(0.35f, 0.95f, 1f), 44f),
            // Out in the hall on the line of sight, so that the tick hangs in front of the walkway.
            m_zoomPoint = root.Point("Zoom", 0.08f, 1.7f, 3.1f),
            m_dialoguePoint = root.Point("Dialogue", Doorstep.Position.X, 1.05f, Doorstep.Position.Z),
            m_arrow = Markers.Arrow(cast, 0.1f, 2.8f, 3.1f),
            m_destroyOnCompleted = cast,
        });
    }

    /// <summary>
    /// The digger goes under cast, but the dirt and the molehills go under root, so the trail is
    /// not part of m_destroyOnCompleted.
    /// </summary>
    static Actor Tunneller(SceneObject root, SceneObject cast)
    {
        Actor digger = new Actor(cast, Looks.Mole, "Digger").At(Digger.Position).Turned(Digger.Yaw).Idling(Clips.IdleWhistling);
        // The load is a child of the spoon and so follows every swing. It stays hidden until Dig
        // shows it, and Dig hides it again at the toss.
        digger.Hand(Side.Right).Child(SPOON).Scaled(1.15f).Turned(0f, 0f, -SPOON_TILT).Showing(Tunnel.Spoon).Child(SPOONFUL)
            .Showing(Tunnel.Spoonful).Hidden();
        // Stands still in the cell, beside his shoulder where the spoon ends its swing, so dirt in
        // flight does not follow his hand.
        ParticleEmitter thrown = root.Child("Thrown dirt").At(Digger.Point(0.45f, 1.6f, -0.1f))
            .Add(Tunnel.Dirt(new(0.4f, 1f, -1f), 6));
        ParticleEmitter chipped = root.Child("Chipped dirt").At(HoleAt).Add(Tunnel.Dirt(Vector3.Up, 5));
        // Hidden until THROUGH, when Dive has him slip through the hole; only then is the trail
        // switched on.
        SceneObject molehills = Tunnel.Molehills(root.Child("Molehills").At(HoleAt).Hidden());

        return digger.Questionable()
            .State("Character-DigSpoonIntro", () => DiggingClips.KneelDown)
            .State("Character-SpoonDigIdle", () => DiggingClips.Dig
                .On(DiggingClips.STAB, _ => chipped.Play())
                .On(DiggingClips.STAB, Gags.HeardInFocus(Sounds.Dig))
                .On(DiggingClips.TOSS, _ => thrown.Play()))
            .State("Character-DigSpoonOutro", () => DiggingClips.StepOut)
            .State("Character-DigJump", () => DiggingClips.Dive
                .On(DiggingClips.STUCK, _ => chipped.Play())
                .On(DiggingClips.THROUGH, _ => chipped.Play())
                .On(DiggingClips.THROUGH, _ => molehills.SetActive(true)))
            .State("Character-NervousShort180", () => DiggingClips.BackAway);
    }
}
