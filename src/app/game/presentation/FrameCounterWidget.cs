using System.Globalization;
using BDCore.Utils;

/// <summary>Shows the mean frame rate of the last frames in the text on its object.</summary>
public sealed class FrameCounterWidget : Component
{
    const int MOST_SAMPLES = 30;

    // Newest first.
    readonly List<float> m_fps = [];
    Text m_text = null!;
    long m_lastTime;

    protected override void OnCreate() => (m_text, m_lastTime) = (Object.Require<Text>(), TimeUtils.GetEpochTimeMills());

    protected override void OnFrame()
    {
        long now = TimeUtils.GetEpochTimeMills();
        long milliseconds = now - m_lastTime;
        m_lastTime = now;
        if (milliseconds <= 0)
            return;

        m_fps.Insert(0, 1000f / milliseconds);
        if (m_fps.Count > MOST_SAMPLES)
            m_fps.RemoveAt(MOST_SAMPLES);
        m_text.Value = "FPS: " + m_fps.Average().ToString("#.##", CultureInfo.InvariantCulture);
    }
}
