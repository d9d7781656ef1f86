using BDCore.Utils;
using BDGameplay;

/// <summary>What the nodes of a dialogue tree may say and do.</summary>
public sealed class DialogueSystemConfig : GenericConfig<DialogueSystemConfig>
{
    internal string m_localisationFilter = "";
    internal string[] m_actions = ["Win", "Lose"];

    public string LocalisationFilter => m_localisationFilter;
    public string[] Actions => m_actions;

    public bool IsValidAction(string? action) => ListExtensions.Contains(m_actions, action);
}
