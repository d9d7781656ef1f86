/// <summary>The tick over a scenario that has been dealt with. Until then it hides.</summary>
public sealed class CompletionTick : Component
{
    public const string ANIM_COMPLETEDTICK_IDLE = "CompletedTick-Idle";
    public const string ANIM_COMPLETEDTICK_INTRO = "CompletedTick-Intro";

    internal AnimatorHelper m_animator = null!;

    bool m_completed;

    public void Complete(bool animate)
    {
        Object.SetActive(true);
        FaceCamera();
        m_animator.Play(animate ? ANIM_COMPLETEDTICK_INTRO : ANIM_COMPLETEDTICK_IDLE);
        // Keeps OnFirstFrame from hiding the tick again if Complete is called before the first
        // frame.
        m_completed = true;
    }

    protected override void OnFirstFrame()
    {
        FaceCamera();
        if (!m_completed)
            Object.SetActive(false);
    }

    /// <summary>
    /// Turns the tick once per call and doesn't track the camera afterwards. A main camera must
    /// exist by then.
    /// </summary>
    void FaceCamera() => Transform.LookAt(Camera.Main!.Transform.Position);
}
