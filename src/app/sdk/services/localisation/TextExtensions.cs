/*
 * Sets a text's alpha, capped at 1 but with no lower limit.
 */
namespace BDLocalisation;

/// <summary>Helpers for text elements.</summary>
public static class TextExtensions
{
    public static void SetTextAlpha(this Text text, float alpha) => text.Color = text.Color.WithAlpha(Math.Min(alpha, 1f));
}
