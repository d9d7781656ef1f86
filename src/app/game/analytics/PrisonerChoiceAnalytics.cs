using BDAnalytics;

/// <summary>Reports one decision, from the end of the scan to the press of its button.</summary>
public sealed class PrisonerChoiceAnalytics() : TimedEvent(EVENT_NAME)
{
    public const string EVENT_NAME = "choice_made";
    public const int STRING_PRISONER_ID = 0;
    public const int STRING_DECISION_ID = 1;

    string m_prisonerID = "";

    public void StartChoiceEvent(string prisonerID)
    {
        m_prisonerID = prisonerID;
        Open();
    }

    public void EndChoiceEvent(ScenarioAction decision) => Close(report => report.SetStringParam(STRING_DECISION_ID, decision.ToString()));

    protected override void SetStartValues(GenericEvent report)
    {
        base.SetStartValues(report);
        report.SetStringParam(STRING_PRISONER_ID, m_prisonerID);
    }
}
