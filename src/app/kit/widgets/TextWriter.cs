using System.Collections;
using BDCore;

namespace BDGameplay;

/// <summary>Types a message into a label, letter by letter, with a talking sound on every second step.</summary>
public sealed class TextWriter : Component
{
    /// <summary>Taken from the same object when not set.</summary>
    internal Text? m_textComp = null;

    /// <summary>Whether the next step sounds.</summary>
    internal bool m_sound = false;

    string m_message = "";
    float m_typeSpeed = 0.015f;

    Text Label => m_textComp ??= Object.Require<Text>();

    /// <param name="typeSpeed">Scaled seconds a step.</param>
    /// <param name="callback">Comes one step after the last letter.</param>
    public void SetText(string text, float typeSpeed, Action? callback)
    {
        StopAllTasks();
        ClearMessage();
        (m_message, m_typeSpeed) = (text, typeSpeed);
        StartTask(Type(callback));
    }

    /// <summary>Shows the whole message at once. The callback never comes.</summary>
    public void FinishMessage()
    {
        StopAllTasks();
        Label.Value = m_message;
    }

    public void ClearMessage() => Label.Value = "";

    protected override void OnCreate() => ClearMessage();

    IEnumerator Type(Action? callback)
    {
        var pause = Wait.Seconds(m_typeSpeed);
        for (int typed = 0; typed < m_message.Length;)
        {
            int end = EndOfStep(typed);
            Label.Value += m_message[typed..end];
            typed = end;

            if (m_sound)
                Razuvadi.Audio.PlaySFX(Razuvadi.Audio.AudioSoundList.Talk);
            m_sound = !m_sound;
            yield return pause;
        }
        callback?.Invoke();
    }

    /// <summary>A span inside a one-letter tag comes in one step, so that no half of a tag is ever shown.</summary>
    int EndOfStep(int start)
    {
        if (!Label.UsesTags || m_message.AsSpan(start) is not ['<', var letter, '>', ..])
            return start + 1;
        int closingTag = m_message.IndexOf($"</{letter}", start + 2, StringComparison.Ordinal);
        int end = closingTag + "</b>".Length;
        return closingTag >= 0 && end <= m_message.Length ? end : start + 1;
    }
}
