using System.Collections;

namespace BDGameplay;

/// <summary>A bar that follows the player's experience, between labels for this level and the next, counted from 1.</summary>
public sealed class ExperienceWidget : Component
{
    internal Image m_progressImage = null!;
    internal Text? m_levelText = null;
    internal Text? m_nextLevelText = null;
    internal string? m_prefix = null;
    internal string? m_suffix = null;

    /// <summary>Each step closes the remaining gap divided by this, and at least <see cref="m_stepValue"/>.</summary>
    internal int m_valueInterpSpeed = 4;

    internal float m_stepValue = 0.02f;

    /// <summary>Scaled seconds between steps.</summary>
    internal float m_valueDelay = 0.03f;

    /// <summary>Whether a bar that a level-up has filled goes on to show the new level.</summary>
    internal bool m_resetOnLevelUp = true;

    bool m_leveledUp;
    float m_value;
    float m_followValue;

    /// <summary>The bar has arrived. After a level-up that resets it, this comes twice: for the new level, then for the old.</summary>
    public event Action? ProgressAnimationEnded;

    public void Init()
    {
        ExperienceManager experience = ExperienceManager.Instance;
        m_levelText?.Value = $"{m_prefix} {experience.Level + 1} {m_suffix}";
        m_nextLevelText?.Value = $"{m_prefix} {experience.Level + 2} {m_suffix}";
        SetValue(experience.CurrentXPNormalized, animate: false);
    }

    public void HandleXPChanged(float normalizedValue) => SetValue(normalizedValue, animate: true);

    public void HandleLevelUp(int newLevel) => m_leveledUp = true;

    /// <summary>A rise that is still under way jumps to its end before the next one starts.</summary>
    public void SetValue(float newValue, bool animate)
    {
        if (!animate)
            m_followValue = newValue;
        else if (!Maths.Approximately(newValue, m_value))
            m_followValue = m_value;
        m_value = newValue;
        m_progressImage.FillAmount = m_followValue;
        StopAllTasks();
        StartTask(TransitionXPBar());
    }

    /// <summary>Rises step by step, and drops at once.</summary>
    public IEnumerator TransitionXPBar()
    {
        var pause = Wait.Seconds(m_valueDelay);
        while (!Maths.Approximately(m_followValue, m_value))
        {
            float gap = m_value - m_followValue;
            m_followValue = gap < m_stepValue ? m_value : m_followValue + MathF.Max(gap / m_valueInterpSpeed, m_stepValue);
            m_progressImage.FillAmount = m_followValue;
            yield return pause;
        }

        m_progressImage.FillAmount = m_followValue = m_value;
        bool startsNextLevel = m_leveledUp && m_resetOnLevelUp;
        m_leveledUp = false;
        if (startsNextLevel)
            Init();
        ProgressAnimationEnded?.Invoke();
    }

    protected override void OnCreate()
    {
        ExperienceManager.XPChanged += HandleXPChanged;
        ExperienceManager.LevelUp += HandleLevelUp;
        Init();
    }

    protected override void OnDestroy()
    {
        ExperienceManager.XPChanged -= HandleXPChanged;
        ExperienceManager.LevelUp -= HandleLevelUp;
    }
}
