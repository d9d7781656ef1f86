namespace Cellwatch.Content;

/// <summary>The guards that scenarios bring in, and the one who throws himself in front of a stray shot.</summary>
static class Guards
{
    /// <summary>The diver is a miniature close to the lens, so that he never meets the floor or a wall.</summary>
    const float DIVER_DISTANCE = 2.5f, DIVER_SCALE = 0.19f;

    public static Template[] Templates => [.. Looks.Guards.Select(look => new Template(() => Place(null, look).Object))];

    /// <summary>Made at the camera's own pose.</summary>
    public static Template Diver => new(() =>
    {
        const string DIVE = "Character-PoliceProtection";
        var root = new SceneObject("Diving guard");
        Actor diver = new Actor(root, Looks.Sergeant).At(0f, 0f, DIVER_DISTANCE).Turned(180f).State(DIVE, GuardClips.Dive);
        diver.Object.Scaled(DIVER_SCALE).Require<SkinnedRenderer>().Material.CastsShadow = false;
        diver.Body.IsEnabled = false;
        diver.Animator.Play(DIVE);
        return root;
    });

    /// <summary>A guard with his <see cref="Guard"/> component and all its states. A scene may replace any with its own.</summary>
    public static Actor Place(SceneObject? parent, Look look, string? name = null)
    {
        const string WAITING = "Character-GuardWaitIdle";
        Actor guard = new Actor(parent, look, name).Idling(Clips.Watching)
            .State("Arrest-Grab", () => ArrestClips.Grab)
            .State("Confiscate", () => GuardClips.Confiscate)
            .State("Character-GuardStepIn", () => GuardClips.StepIn, then: WAITING)
            .State("Character-GuardWait", () => GuardClips.Halt, then: WAITING)
            .State(WAITING, () => GuardClips.Waiting)
            .State("RunAttemptCatch", () => GuardClips.Lunge)
            .State("RunAttempCatchOut", () => GuardClips.Missed)
            .State("FoodHit", () => GuardClips.FoodHit)
            .State("SweepFall", () => Clips.FallBack)
            .State("Empty", Clip.Empty);
        //GUARD
        return guard;
    }
}
