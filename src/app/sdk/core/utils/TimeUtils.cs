using System.Globalization;

namespace BDCore.Utils;

/// <summary>Times since 1970-01-01 UTC, in milliseconds unless a name says otherwise.</summary>
public static class TimeUtils
{
    public const int SECOND = 1000;
    public const int MINUTE = 60 * SECOND;
    public const int HOUR = 60 * MINUTE;
    public const int DAY = 24 * HOUR;
    public const long MS_IN_DAYS = DAY;

    const int DAYS_IN_WEEK = 7;

    public static long GetEpochTimeMills() =>
        (Time.Clock.GetUtcNow() - DateTimeOffset.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    public static long GetEpochTimeSeconds() => GetEpochTimeMills() / SECOND;

    /// <summary>Whole hours only: +5:30 gives 5.</summary>
    public static int GetUTCOffsetHours() => Time.Clock.GetLocalNow().Offset.Hours;

    public static DateTime GetDateTimeFromEpochTime(long eventTime) => DateTime.UnixEpoch.AddMilliseconds(eventTime);

    public static long ConvertDateTimeToEpochTime(DateTime date) =>
        (long)Math.Round((decimal)(date - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond);

    public static double MillisecondsToSeconds(long ms) => ms / (double)SECOND;

    /// <summary>Such as "5 March 2021", with the month in the device's language.</summary>
    public static string GetDateStringFromEpochTime(long eventTime)
    {
        var date = GetDateTimeFromEpochTime(eventTime);
        return $"{date.Day} {date:MMMM} {date.Year:D4}";
    }

    /// <summary>Such as "5.03.21".</summary>
    public static string GetDateStringAsNumberFormatFromEpochTime(long eventTime) =>
        GetDateTimeFromEpochTime(eventTime).ToString("d.MM.yy", CultureInfo.InvariantCulture);

    /// <summary>One second past that date's midnight, UTC; 0 for a date before the epoch.</summary>
    public static long GetTimeMills(int year, int month, int day) =>
        Math.Max(0, ConvertDateTimeToEpochTime(new DateTime(year, month, day, 0, 0, 1, DateTimeKind.Utc)));

    /// <param name="offset">Days from today (UTC), a week at most either way.</param>
    public static DayOfWeek GetDayOfTheWeek(int offset) => (DayOfWeek)(((int)Time.Clock.GetUtcNow().DayOfWeek + offset) switch
    {
        >= DAYS_IN_WEEK and var day => day - DAYS_IN_WEEK,
        < 0 and var day => day + DAYS_IN_WEEK,
        var day => day,
    });
}
