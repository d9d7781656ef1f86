/// <summary>The tone of the text that follows a decision.</summary>
public enum FlavourTextType
{
    GOOD,
    BAD,
    NONE,
}

/// <summary>One decision that a scenario offers, and what is said and paid after it.</summary>
public sealed class ScenarioDecision
{
    public ScenarioAction actionButton;
    public bool giveMoney;
    public FlavourTextType flavourReaction;

    /// <summary>A text key; empty for a random text of the tone.</summary>
    public string overrideFlavourText = "";
}

/// <summary>What a scenario is called, offers and is worth.</summary>
public sealed class ScenarioData
{
    /// <summary>A text key.</summary>
    public string title = "";

    /// <summary>In the order of their buttons.</summary>
    public List<ScenarioDecision> decisions = [];

    public DialogueContainer? dialogueContainer;
    public float zoomInFOV = 40f;
    public float dialogueFOV = 30f;
    public int xpGain;
    public int moneyGain = 200;

    /// <summary>Names the scenario in save data and analytics.</summary>
    public string clientId = "";

    public ScenarioDecision? GetDecisionByAction(ScenarioAction action) => decisions.Find(decision => decision.actionButton == action);
}
