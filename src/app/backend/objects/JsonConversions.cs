using System.Globalization;

namespace BDServer;

/// <summary>The conversions between numbers and text that a mapped field accepts.</summary>
public static class JsonConversions
{
    public static bool IsNumber(object? value) => value is int or long or float;

    /// <returns>The converted value, or null when no conversion covers the pair.</returns>
    /// <exception cref="FormatException">The text is no number of that kind.</exception>
    /// <exception cref="OverflowException">The number does not fit.</exception>
    public static object? TryToCast(Type expectedType, object responseObject)
    {
        var culture = CultureInfo.InvariantCulture;
        if (!IsNumber(responseObject) && responseObject is not string)
            return null;

        if (expectedType == typeof(string))
            return responseObject is float number ? number.ToString("G7", culture) : Convert.ToString(responseObject, culture);
        if (expectedType != typeof(int) && expectedType != typeof(long) && expectedType != typeof(float))
            return null;

        var converted = Convert.ChangeType(responseObject, expectedType, culture);
        return converted is float result && !float.IsFinite(result) ? throw new FormatException("Not a finite number.") : converted;
    }
}
