namespace BDAnalytics;

/// <summary>An event that is complete when it is made, and goes to the providers at once.</summary>
public abstract class ClosedSchema(string eventName) : BaseSchema(eventName);
