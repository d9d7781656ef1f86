/// <summary>The verbs that scenarios are scripted with. Each starts at once, and those that last return a wait for their end.</summary>
static class Staging
{
    public const string ANIM_NERVOUS = "Character-Nervous";
    public const string ANIM_NERVOUS_TURNING = "Character-NervousShort180";
    public const string ANIM_DRAGGED_AWAY = "Arrested-DraggedAway";

    const int CLOSE_UP_PRIORITY = 300;

    /// <summary>Turns something that calls back into something that a task can wait for.</summary>
    public static Wait Finished(Action<Action> start)
    {
        bool isDone = false;
        start(() => isDone = true);
        return Wait.Until(() => isDone);
    }

    /// <summary>Plays a state. If another play replaces it, the wait never ends.</summary>
    public static Wait Act(this AnimatorHelper actor, string state, float crossFade = 0f) =>
        Finished(done => actor.Play(state, done, crossFade: crossFade));

    public static void AllPlay(IEnumerable<AnimatorHelper> actors, string state, float crossFade = 0f)
    {
        foreach (AnimatorHelper actor in actors)
            actor.Play(state, crossFade: crossFade);
    }

    public static void SetActive(this List<SceneObject> objects, bool active) => objects.ForEach(each => each.SetActive(active));

    public static void CloseUp(this VirtualCamera camera, bool on) => camera.Priority = on ? CLOSE_UP_PRIORITY : 0;

    /// <summary>A guard appears and drags the prisoner off. Both are destroyed when the prisoner's state ends.</summary>
    /// <param name="endsWithGuard">Goes by the end of the guard's state instead.</param>
    public static Wait Arrest(
        this AnimatorHelper prisoner, string state = ANIM_DRAGGED_AWAY, float crossFade = 0f, bool mirrored = false,
        bool endsWithGuard = false) =>
        Finished(done =>
        {
            Guard guard = null!;
            void End()
            {
                prisoner.Object.Destroy();
                guard.Object.Destroy();
                done();
            }

            guard = GameManager.Instance.SpawnGuard(prisoner.Transform, PoliceActions.ARREST_GRAB, endsWithGuard ? End : null);
            if (mirrored)
                guard.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
            prisoner.Play(state, endsWithGuard ? null : End, crossFade: crossFade);
        });
}
