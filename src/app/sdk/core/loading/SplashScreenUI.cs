using System.Collections;

namespace BDCore.UI;

/// <summary>The splash: it fades its logo in and closes.</summary>
public sealed class SplashScreenUI : PopUpBase
{
    internal ITinted m_logo = null!;

    /// <summary>The logo's opacity over the splash's length, both from 0 to 1.</summary>
    internal KeyedCurve m_curve = KeyedCurve.Line(0f, 1f);

    public void InitSplash(float length) => StartTask(LerpLogoColour(length));

    public void DestroySplash() => Object.Destroy();

    public IEnumerator LerpLogoColour(float lenght)
    {
        Color target = m_logo.Color;
        for (float t = 0f; t <= lenght; t += Time.Delta)
        {
            m_logo.Color = target.WithAlpha(Maths.Clamp01(m_curve.Evaluate(lenght > 0f ? t / lenght : 1f)));
            yield return null;
        }
        Close();
    }
}
