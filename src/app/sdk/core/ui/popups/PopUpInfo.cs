namespace BDCore.UI;

/// <summary>A message with a button to close it.</summary>
public sealed class PopUpInfo : PopUpBase
{
    //ui internal Text? m_bodyText;

    /// <summary>Without a text, the template's own stays.</summary>
    public void Init(string? bodyTextOverride)
    {
        //ui if (!string.IsNullOrEmpty(bodyTextOverride))
        //ui     m_bodyText?.Value = bodyTextOverride;
    }
}
