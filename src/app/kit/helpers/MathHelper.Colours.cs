/*
 * Makes random colours from hue, saturation and value, and converts colours to and from hex
 * digits. Both hex directions use one byte a channel, so a round trip keeps a channel only to the
 * nearest 1/255.
 */
namespace BDGameplay;

public static partial class MathHelper
{
    /// <summary>A bright colour of any hue from red round to violet.</summary>
    public static Color MakeRandomColour()
    {
        float hue = Chance.Range(0f, 0.8f), saturation = Chance.Range(0.5f, 0.8f), value = Chance.Range(0.8f, 1f);
        return new Color(Part(5f), Part(3f), Part(1f));

        float Part(float phase)
        {
            // With hue 0 the sectors are 5, 3 and 1: red keeps the full value, while green and
            // blue drop to value * (1 - saturation).
            float sector = (phase + hue * 6f) % 6f;
            return value * (1f - saturation * Maths.Clamp01(MathF.Min(sector, 4f - sector)));
        }
    }

    /// <param name="hexCode">RGB, RGBA, RRGGBB or RRGGBBAA, without "#".</param>
    /// <returns>Transparent black for anything else.</returns>
    public static Color HexToColor(string? hexCode)
    {
        if (hexCode is not { Length: 3 or 4 or 6 or 8 } || !hexCode.All(char.IsAsciiHexDigit))
            return Color.Clear;
        string digits = hexCode.Length > 4 ? hexCode : string.Concat(hexCode.Select(digit => new string(digit, 2)));
        // Missing alpha becomes opaque: F80 doubles to FF8800, then pads to FF8800FF.
        byte[] parts = Convert.FromHexString(digits.PadRight(8, 'F'));
        return Color.From(new Vector4(parts[0], parts[1], parts[2], parts[3]) / 255f);
    }

    /// <returns>RRGGBBAA, without "#".</returns>
    public static string ColorToHex(Color colour) =>
        Convert.ToHexString([ToByte(colour.R), ToByte(colour.G), ToByte(colour.B), ToByte(colour.A)]);

    /// <summary>
    /// The comparison is strict in each channel, so even identical colours need a tolerance above
    /// 0.
    /// </summary>
    public static bool AreColoursEqual(Color colour1, Color colour2, float tolerance) =>
        Vector4.LessThanAll(Vector4.Abs(colour1.ToVector() - colour2.ToVector()), new Vector4(tolerance));

    /// <summary>
    /// Clamping first keeps the cast within a byte's range.
    /// </summary>
    static byte ToByte(float part) => (byte)MathF.Round(Maths.Clamp01(part) * 255f);
}
