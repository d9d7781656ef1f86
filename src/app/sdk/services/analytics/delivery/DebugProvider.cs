/*
 * Hands a copied table of each logged event to the subscribers of a static event; without
 * subscribers no table is built.
 */
namespace BDAnalytics;

/// <summary>Lets a debugging tool watch every event.</summary>
public sealed class DebugProvider : BaseProvider
{
    public static event Action<JsonTable>? DebugAnalyticSent;

    public override void StartSession() { }

    public override void FlushSession() { }

    public override void LogEventInternal(BaseSchema schema) => DebugAnalyticSent?.Invoke(schema.GetDataHastable());
}
