using System.Globalization;
using BDCore;
using BDCore.Utils;
using static BDCore.SaveData.BucketAnalyticsProviderLocalStorage;

namespace BDAnalytics;

/// <summary>Events kept in the save data, one to a numbered page, until a batch takes them along.</summary>
public sealed class AnalyticProviderLocalStorage
{
    int m_numPages;

    public void Initialise() => m_numPages = Razuvadi.Core.GetInt(ITEM_COUNT, 0);

    public void SaveEvents(IEnumerable<JsonTable> tables)
    {
        foreach (var table in tables)
            Razuvadi.Core.SetString(ITEM_JSON, JsonSerializer.JsonEncode(table, isPretty: false) ?? "", SubKey(m_numPages++));
        Razuvadi.Core.SetInt(ITEM_COUNT, m_numPages);
    }

    public List<JsonTable> GetAllEvents(bool clear) => GetAllEventsFromStorage(clear);

    /// <summary>Skips pages that cannot be read. Clearing only forgets the count; later saves overwrite the pages.</summary>
    public List<JsonTable> GetAllEventsFromStorage(bool clear)
    {
        List<JsonTable> tables = [];
        for (var page = 0; page < m_numPages; page++)
        {
            if (JsonSerializer.JsonDecode(Razuvadi.Core.GetString(ITEM_JSON, "", SubKey(page))) is JsonTable { Count: > 0 } table)
                tables.Add(table);
        }

        if (clear)
        {
            m_numPages = 0;
            Razuvadi.Core.SetInt(ITEM_COUNT, 0);
        }
        return tables;
    }

    static string SubKey(int page) => page.ToString(CultureInfo.InvariantCulture);
}
