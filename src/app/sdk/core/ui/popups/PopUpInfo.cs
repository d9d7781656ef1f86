namespace BDCore.UI;

/// <summary>A message with a button to close it.</summary>
public sealed class PopUpInfo : PopUpBase
{
    internal Text? m_bodyText;

    /// <summary>Without a text, the template's own stays.</summary>
    public void Init(string? bodyTextOverride)
    {
        if (!string.IsNullOrEmpty(bodyTextOverride))
            m_bodyText?.Value = bodyTextOverride;
    }
}
