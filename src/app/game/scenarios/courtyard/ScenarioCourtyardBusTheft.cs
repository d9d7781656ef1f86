/*
 * Plays the theft of a bus, with the prisoner at work and the bus shaking from the first frame.
 * LET_GO runs DriveOff, a chain of clips that moves the view onto the bus and breaks the gate on
 * the way out. CALL_GUARDS runs CallGuards, which stills the bus and has him arrested, and a shot
 * completes the scenario from the aiming view.
 */
using System.Collections;
using static ScenarioAction;

/// <summary>A prisoner is breaking into the prison bus.</summary>
public sealed class ScenarioCourtyardBusTheft : ScenarioBase
{
    const float BUS_ZOOM_FOV = 30f;

    internal AnimatorHelper m_prisonerAnimator = null!;
    internal AnimatorHelper m_busAniamtorHelper = null!;
    internal VirtualCamera m_camera = null!;
    internal SceneObject m_debriObject = null!;

    /// <summary>The point on the bus that the view follows while it drives.</summary>
    internal Transform m_newLookAtPoint = null!;

    public void StopShakingBus() => m_busAniamtorHelper.Play("Empty");

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        m_prisonerAnimator.Play("Character-BusSteal");
        m_busAniamtorHelper.Play("Bus-Shake");
    }

    protected override void HandleDecision(ScenarioAction type)
    {
        if (type is LET_GO)
            StartTask(DriveOff());
        else if (type is SHOOT_STUN)
            OpenAimingView(HandleSnippingComplete);
        else if (type is CALL_GUARDS)
            StartTask(CallGuards());
    }

    void HandleSnippingComplete() => ScenarioCompleted();

    IEnumerator DriveOff()
    {
        AnimatorHelper bus = m_busAniamtorHelper;
        yield return bus.Act("Bus-OpenDoors");
        yield return m_prisonerAnimator.Act("Character-GetOnBus");

        // As a child of a point on the bus, with no offset left, the zoom point rides along and
        // the view with it.
        m_zoomPoint.SetParent(m_newLookAtPoint);
        m_zoomPoint.LocalPosition = Vector3.Zero;
        // He can go once his boarding clip is over, as the rest of the chain plays on the bus
        // alone.
        m_prisonerAnimator.Object.Destroy();
        yield return bus.Act("Bus-CloseDoors");

        GameplayEvents.SendChangeZoomEvent(BUS_ZOOM_FOV);
        yield return bus.Act("Bus-RunningOut");

        m_debriObject.SetActive(true);
        // Makes GateExplosion swap the gate for its wreck. It is sent between two driving clips,
        // so moving it would put the crash out of step with the bus.
        GameplayEvents.SendBusCrashEvent();
        yield return bus.Act("Bus-RunningOut 1");

        // The text isn't waited for, so the bus drives on through its last clip while it shows.
        ShowFlavour(FlavourTextType.BAD, ScenarioCompleted);
        // Left behind, or it would be destroyed with the bus.
        m_zoomPoint.SetParent(null);
        yield return bus.Act("Bus-RunningOut 2");
        bus.Object.Destroy();
    }

    IEnumerator CallGuards()
    {
        m_camera.CloseUp(true);
        yield return Wait.Seconds(1f);
        // The shaking would otherwise go on through the arrest.
        StopShakingBus();
        yield return m_prisonerAnimator.Arrest(mirrored: true);
        ShowFlavour(FlavourTextType.GOOD, () => EndCloseUp(m_camera));
    }
}
