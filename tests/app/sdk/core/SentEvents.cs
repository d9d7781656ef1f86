/*
 * Records analytics events so that tests can read back what was sent. The constructor registers
 * the recorder with the running Bootstrap's private manager, reached by reflection, so a host must
 * already have loaded that scene.
 */
using System.Reflection;
using BDAnalytics;
using BDCore;

namespace Cellwatch.Tests.App.Sdk.Core;

sealed class SentEvents : BaseProvider
{
    readonly List<(string? Name, Dictionary<string, object?> Data)> m_sent = [];

    public SentEvents() => ((AnalyticsManager)typeof(Bootstrap).GetField("m_analyticsManager", BindingFlags.NonPublic | BindingFlags.Instance)!
        .GetValue(Scenes.Find<Bootstrap>())!).RegisterProvider(this);

    /// <summary>
    /// Gives one line per matching event, in sending order; a parameter that the event lacks leaves
    /// an empty place between the spaces.
    /// </summary>
    public IEnumerable<string> Of(string name, params string[] parameters) => m_sent.Where(sent => sent.Name == name)
        .Select(sent => string.Join(' ', parameters.Select(parameter => sent.Data.GetValueOrDefault(parameter))));

    public override void StartSession() { }

    public override void FlushSession() { }

    public override void LogEventInternal(BaseSchema schema) => m_sent.Add((schema.EventName, schema.GetDataDictionary()));
}
