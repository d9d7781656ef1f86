namespace Cellwatch.Engine;

/// <summary>
/// What a task can yield. It may also yield null to wait one frame, another iterator to run it as part of itself, or a
/// <see cref="FrameTask"/> to wait for its end. Only <see cref="EndOfFrame"/> resumes in the frame that asked.
/// </summary>
public abstract record Wait
{
    /// <summary>Until the frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new ForEndOfFrame();

    public static Wait Seconds(float seconds) => new ForSeconds(seconds, IsReal: false);

    public static Wait RealSeconds(float seconds) => new ForSeconds(seconds, IsReal: true);

    /// <summary>The condition is asked once a frame, from the next one on.</summary>
    public static Wait Until(Func<bool> condition) => new ForCondition(condition);

    internal sealed record ForEndOfFrame : Wait;

    internal sealed record ForSeconds(float Length, bool IsReal) : Wait;

    internal sealed record ForCondition(Func<bool> Condition) : Wait;
}
