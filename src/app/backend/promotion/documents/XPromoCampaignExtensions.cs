using BDCore.Utils;

namespace BDServer;

/// <summary>Reads the texts of a campaign.</summary>
public static class XPromoCampaignExtensions
{
    public enum CampaignType
    {
        ORDERED,
        TESTING,
        BOOST,
        DISABLED,
    }

    public static CampaignType GetCampaignType(this XPromoCampaign campaign) => campaign.type switch
    {
        "ml" => CampaignType.ORDERED,
        "testing" => CampaignType.TESTING,
        "boost" => CampaignType.BOOST,
        _ => CampaignType.DISABLED,
    };

    /// <summary>The fields under their own names, not under the backend's keys.</summary>
    public static JsonTable? GetHashtable(this XPromoCampaign campaign) =>
        ServerJsonReader.Decode(RecordJson.ToJson(campaign)) as JsonTable;
}
