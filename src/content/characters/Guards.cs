namespace Cellwatch.Content;

/// <summary>The guards that scenarios bring in, and the one who throws himself in front of a stray shot.</summary>
static class Guards
{
    /// <summary>The diver is a miniature close to the lens, so that he never meets the floor or a wall.</summary>
    const float DIVER_DISTANCE = 2.5f, DIVER_SCALE = 0.25f;

    public static List<Template> Templates => [.. Looks.Guards.Select(look => new Template(() => Place(null, look).Object))];

    /// <summary>Made at the camera's own pose.</summary>
    public static Template Diver => new(() =>
    {
        const string DIVE = SniperController.ANIM_CHARACTER_POLICEPROTECTION;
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
        Actor guard = new Actor(parent, look, name).Idling(Clips.Watching)
            .State(Guard.ANIM_ARREST_GRAB, () => ArrestClips.Grab)
            .State(Guard.ANIM_CONFISCATE, () => GuardClips.Confiscate)
            .State(Guard.ANIM_CHARACTER_GUARDSTEPIN, () => GuardClips.StepIn, then: Guard.ANIM_CHARACTER_GUARDWAITIDLE)
            .State(Guard.ANIM_CHARACTER_GUARDWAIT, () => GuardClips.Halt, then: Guard.ANIM_CHARACTER_GUARDWAITIDLE)
            .State(Guard.ANIM_CHARACTER_GUARDWAITIDLE, () => GuardClips.Tapping)
            .State(Guard.ANIM_RUNATTEMPTCATCH, () => GuardClips.Lunge)
            .State(Guard.ANIM_RUNATTEMPCATCHOUT, () => GuardClips.Missed)
            .State(Guard.ANIM_FOODHIT, () => GuardClips.FoodHit)
            .State(Guard.ANIM_SWEEPFALL, () => Clips.FallBack)
            .State(Guard.ANIM_EMPTY, Clip.Empty);
        guard.Object.Add<Guard>();
        return guard;
    }
}
