/*
 * Names the colours that the content classes use, so that a change here reaches each place that
 * reads the name. The properties hold no state: each read builds the colour again from its hex
 * number, red first, then green and blue, so 0xFF7A1A is red 255, green 122 and blue 26. Tints are
 * not listed; callers derive them with Darker or WithAlpha.
 */
namespace Cellwatch.Content;

/// <summary>The colours of everything. Floors and walls are calm and pale, so that the orange prisoners stand out.</summary>
public static class Palette
{
    // Accents, shared by the world and the interface.
    public static Color Orange => Color.Hex(0xFF7A1A);
    public static Color Navy => Color.Hex(0x263A6B);
    public static Color Ink => Color.Hex(0x1E2140);
    public static Color Midnight => Color.Hex(0x0C1552);
    public static Color White => Color.Hex(0xFFFFFF);
    public static Color Cream => Color.Hex(0xFFF6E0);
    public static Color Red => Color.Hex(0xEF4A4F);
    public static Color Yellow => Color.Hex(0xFFD23F);
    public static Color Gold => Color.Hex(0xF5AE1F);
    /// <summary>
    /// Marks the agreeing button of a pop-up, such as "Agree", "Confirm" and "Upgrade".
    /// </summary>
    public static Color Green => Color.Hex(0x4CC764);
    public static Color Teal => Color.Hex(0x2BBFB3);
    /// <summary>
    /// Fills the backdrop of both boot screens, and darkened by 0.2 it colours the link in the
    /// consent pop-up.
    /// </summary>
    public static Color Blue => Color.Hex(0x3A9BF4);
    public static Color Purple => Color.Hex(0x9466E8);
    public static Color Pink => Color.Hex(0xFF7FB0);

    // Buildings and grounds.
    public static Color Concrete => Color.Hex(0xDAD8D2);
    public static Color Plaster => Color.Hex(0xF1E9D8);
    /// <summary>
    /// Marks the declining button, as in the consent and rating pop-ups.
    /// </summary>
    public static Color Steel => Color.Hex(0x9FB0C3);
    public static Color Iron => Color.Hex(0x55627A);
    /// <summary>
    /// At an alpha of 0.2 it also backs the tick row of the consent pop-up.
    /// </summary>
    public static Color Wood => Color.Hex(0xC4915A);
    public static Color Soil => Color.Hex(0x7A5538);
    public static Color Grass => Color.Hex(0x93CF72);
    public static Color Asphalt => Color.Hex(0x777F8F);
    public static Color Glass => Color.Hex(0xBFE6F7);

    // People.
    public static Color SkinFair => Color.Hex(0xFFD9BC);
    public static Color SkinRosy => Color.Hex(0xF8BFA4);
    public static Color SkinTan => Color.Hex(0xE2AA78);
    public static Color SkinBrown => Color.Hex(0xB97F52);
    public static Color SkinDeep => Color.Hex(0x93603F);
    public static Color HairBlack => Color.Hex(0x2E2833);
    public static Color HairBrown => Color.Hex(0x6B4228);
    public static Color HairGinger => Color.Hex(0xC9501F);
    public static Color HairBlond => Color.Hex(0xF2CB5C);
    public static Color HairGrey => Color.Hex(0xE4E6EC);
    public static Color Mouth => Color.Hex(0x4A1526);
}
