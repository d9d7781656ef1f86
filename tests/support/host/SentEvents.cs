using BDAnalytics;
using BDCore;

namespace Cellwatch.Tests.Support;

/// <summary>Records the analytics events that the running application sends from now on.</summary>
public sealed class SentEvents : BaseProvider
{
    public SentEvents() => Scenes.Find<Bootstrap>()!.m_analyticsManager!.RegisterProvider(this);

    public List<(string? Name, Dictionary<string, object?> Data)> All { get; } = [];

    /// <summary>For each event of that name, the values of those parameters, joined by spaces.</summary>
    public IEnumerable<string> Of(string name, params string[] parameters) => All.Where(sent => sent.Name == name)
        .Select(sent => string.Join(' ', parameters.Select(parameter => sent.Data.GetValueOrDefault(parameter))));

    public override void StartSession() { }

    public override void FlushSession() { }

    public override void LogEventInternal(BaseSchema schema) => All.Add((schema.EventName, schema.GetDataDictionary()));
}
