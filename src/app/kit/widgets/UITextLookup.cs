using BDCore;

namespace BDGameplay;

/// <summary>Writes the localised text of a key into the label on its object.</summary>
public sealed class UITextLookup : Component
{
    public static readonly IReadOnlyList<string> SUPPORTED_TEXT_COMPONENTS = [nameof(Text)];

    [TextLookup]
    internal string m_stringKey = "";

    string m_prevStringKey = "";
    IDelegate? m_delegate;

    public interface IDelegate
    {
        void OnTextLocalised();
    }

    public void SetDelegate(IDelegate? listener) => m_delegate = listener;

    public void SetText(string key)
    {
        m_stringKey = key;
        LookupText();
    }

    /// <summary>Does nothing while the key is the one that was looked up last.</summary>
    public void LookupText()
    {
        if (m_stringKey == m_prevStringKey)
            return;
        m_prevStringKey = m_stringKey;
        SetLocalisedText(Razuvadi.Localisation.GetLocalisedString(m_stringKey));
    }

    public void SetLocalisedText(string? value)
    {
        if (value is null)
            return;
        Object.Get<Text>()?.Value = value;
        m_delegate?.OnTextLocalised();
    }

    protected override void OnCreate() => LookupText();
}
