/// <summary>A harmless sight: it offers no decision, says that there is nothing here, and completes by itself.</summary>
public sealed class NonInteractiveScenario : ScenarioBase
{
    const string LOC_DOC_NOTHING = "Scenario.Nothing";
    const float WAIT_TIME = 1.5f;

    internal string m_locText = "";

    public override string GetScenarioName() => m_locText;

    public override void OnScanComplete()
    {
        base.OnScanComplete();
        DecisionSelected(ScenarioAction.NON);
        this.After(WAIT_TIME, () => GameManager.Instance.ShowFlavourText(FlavourTextType.GOOD, LOC_DOC_NOTHING, ScenarioCompleted));
    }

    protected override void HandleDecision(ScenarioAction type) { }
}
