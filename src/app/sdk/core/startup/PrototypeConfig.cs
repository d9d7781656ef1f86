namespace BDCore;

/// <summary>What identifies a prototype to the publishing tools.</summary>
public sealed class PrototypeConfig : Component
{
    public string secretHash = "";
    public string itunesAppID = "";
}
