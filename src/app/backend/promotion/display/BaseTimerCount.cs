/*
 * Runs a countdown frame by frame on the inherited running flag and remaining seconds, then swaps
 * the text object for the button object. SetTotalTime has to come before StartTimer, which copies
 * the total into the remaining time. The two subclasses differ in the event that a click on their
 * button sends.
 */
namespace BDServer;

/// <summary>Counts down in a ring, and then gives way to a button.</summary>
public class BaseTimerCount : CountdownTimer
{
    internal SceneObject? m_timerImageObject;
    internal SceneObject? m_timerTextObject;
    internal SceneObject? m_buttonObject;

    protected Button? m_button;

    Image? m_timerImage;
    Text? m_timerText;

    public void DisplayTime(float t)
    {
        // Adding 1 before the floor rounds a part second up: 4.2 left reads 5, and a last frame
        // that overshoots to -0.01 reads 0.
        m_timerText?.Value = $"{MathF.Floor((t + 1) % 60):0}";
        m_timerImage?.FillAmount = t / m_fullTime;
    }

    protected override void OnFirstFrame()
    {
        m_timerImage = m_timerImageObject?.Get<Image>();
        m_timerText = m_timerTextObject?.Get<Text>();
        m_button = m_buttonObject?.Get<Button>();
    }

    protected override void OnFrame()
    {
        if (!m_startTime)
            return;

        if (m_timeRemaining > 0)
        {
            m_timeRemaining -= Time.RealDelta;
            DisplayTime(m_timeRemaining);
            return;
        }

        // Clears the running flag, so the swap below is tried once per start. It comes a frame
        // after the time ran out.
        StopAtZero();
        if (m_timerTextObject.IsAlive() && m_buttonObject.IsAlive())
        {
            m_timerTextObject.SetActive(false);
            m_buttonObject.SetActive(true);
        }
    }
}

/// <summary>The countdown to the close button.</summary>
public sealed class CloseCounterController : BaseTimerCount
{
    public void OnClickExit() => XPromoDisplayDriverEvents.SendExitButtonPressedEvent();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        m_button?.Clicked += OnClickExit;
    }
}

/// <summary>The countdown to the skip button.</summary>
public sealed class SkipCounterController : BaseTimerCount
{
    public void OnClickExit() => XPromoDisplayDriverEvents.SendSkipButtonPressedEvent();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        m_button?.Clicked += OnClickExit;
    }
}
