/*
 * Turns engine calls into text entries in a list supplied by the caller. Several witnesses can
 * share one list, which then shows their calls in the order they were made; optional hooks let a
 * test act from inside four of them.
 */
namespace Cellwatch.Tests.Engine;

/// <summary>Writes down every call that the engine makes to it.</summary>
sealed class Witness(string name, List<string> calls) : Component
{
    public Action? Created { get; init; }
    public Action? EachFrame { get; init; }
    public Action? Disabled { get; init; }
    public Action? Destroyed { get; init; }

    protected internal override void OnCreate()
    {
        // The entry is written before the hook runs, so whatever the hook logs or sets off comes
        // after it, as in "guard create, sees the dog at 4".
        Note("create");
        Created?.Invoke();
    }

    protected internal override void OnFrame()
    {
        Note("frame");
        EachFrame?.Invoke();
    }

    protected internal override void OnDisable()
    {
        Note("disable");
        Disabled?.Invoke();
    }

    protected internal override void OnDestroy()
    {
        Note("destroy");
        Destroyed?.Invoke();
    }

    protected internal override void OnEnable() => Note("enable");
    protected internal override void OnFirstFrame() => Note("first");
    protected internal override void OnPhysicsStep() => Note("physics");
    protected internal override void OnAfterFrame() => Note("after");
    /// <summary>
    /// One engine method covers both directions, so the flag picks the word.
    /// </summary>
    protected internal override void OnPause(bool paused) => Note(paused ? "pause" : "resume");
    protected internal override void OnQuit() => Note("quit");

    void Note(string call) => calls.Add($"{name} {call}");
}
