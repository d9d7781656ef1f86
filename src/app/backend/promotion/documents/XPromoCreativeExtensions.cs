/*
 * Turns the free text of a creative, its stages and their timers into enum values and numbers.
 * Text that is missing or unknown raises no error: each lookup has a fallback, so callers can't
 * tell an unknown value from the fallback itself.
 */
using BDCore.Utils;

namespace BDServer;

/// <summary>Reads the texts of a creative. Every comparison is exact, case included.</summary>
public static class XPromoCreativeExtensions
{
    public enum AdType
    {
        INTERSTITIAL,
        REWARD,
        BANNER,
        BIG_BANNER,
    }

    public enum Orientation
    {
        PORTRAIT,
        LANDSCAPE,
    }

    public enum AssetType
    {
        HTML5,
        GIF,
        JPG,
        MP4,
        PNG,
    }

    /// <summary>
    /// The member names are data: GetTimerValue lowercases them and compares them with the timer's
    /// key, so DURATION finds "duration". Renaming a member changes which timers are found.
    /// </summary>
    public enum TimerType
    {
        CLOSE,
        SKIP,
        DURATION,
    }

    /// <summary>
    /// Null and unknown texts end up as BANNER, so a new backend type needs its own case here.
    /// </summary>
    public static AdType GetAdType(this XPromoCreative creative) => creative.adType switch
    {
        "rv" => AdType.REWARD,
        "int" => AdType.INTERSTITIAL,
        "bigban" => AdType.BIG_BANNER,
        _ => AdType.BANNER,
    };

    public static Orientation GetOrientation(this XPromoCreative creative) =>
        creative.orientation == "landscape" ? Orientation.LANDSCAPE : Orientation.PORTRAIT;

    /// <summary>
    /// HTML5 is the fallback, so null, "jpeg" and "JPG" all give it, while "jpg" gives JPG.
    /// </summary>
    public static AssetType GetAssetType(this XPromoCreative.Stage stage) => stage.assetType switch
    {
        "gif" => AssetType.GIF,
        "jpg" => AssetType.JPG,
        "mp4" => AssetType.MP4,
        "png" => AssetType.PNG,
        _ => AssetType.HTML5,
    };

    /// <returns>-1 when the stage has no such timer.</returns>
    public static int GetTimerValue(this XPromoCreative.Stage stage, TimerType timerType) =>
        stage.timers?.FirstOrDefault(timer => timer.key == timerType.ToString().ToLowerInvariant())?.value ?? -1;

    /// <summary>The fields under their own names, not under the backend's keys.</summary>
    public static JsonTable? GetHashtable(this XPromoCreative creative) =>
        ServerJsonReader.Decode(RecordJson.ToJson(creative)) as JsonTable;
}
