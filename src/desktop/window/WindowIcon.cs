/*
 * Paints the icon in code at 256 pixels, shrinks it to 64 and hands it to Raylib, each shape
 * covering those drawn before it, which is why the bars come last.
 */
using Cellwatch.Content;
using Raylib = Raylib_cs.Raylib;

namespace Cellwatch.Desktop;

/// <summary>The window's icon: a prisoner peering out from between two bars.</summary>
static class WindowIcon
{
    const int DRAWN_SIZE = 256, SHOWN_SIZE = 64;

    public static void Show()
    {
        Raylib_cs.Image icon = Raylib.GenImageColor(DRAWN_SIZE, DRAWN_SIZE, Native(Palette.Blue));
        // y grows downwards, so this centre lies 24 pixels below the image and the disc shows only
        // from 280 - 104 = 176 on.
        Disc(128, 280, 104, Palette.Orange);
        Disc(128, 116, 74, Color.Hex(0xF6C9A0));
        foreach (int x in (int[])[100, 156])
        {
            Disc(x, 106, 22, Palette.White);
            Disc(x + 8, 108, 11, Palette.Ink);
        }
        Raylib.ImageDrawRectangle(ref icon, 112, 152, 36, 9, Native(Palette.Ink));
        foreach (int x in (int[])[36, 196])
            Raylib.ImageDrawRectangle(ref icon, x, 0, 24, DRAWN_SIZE, Native(Palette.Navy));

        Raylib.ImageResize(ref icon, SHOWN_SIZE, SHOWN_SIZE);
        Raylib.SetWindowIcon(icon);
        // The pixels are in native memory, which the garbage collector does not free.
        Raylib.UnloadImage(icon);

        void Disc(int x, int y, int radius, Color color) => Raylib.ImageDrawCircle(ref icon, x, y, radius, Native(color));
    }

    static Raylib_cs.Color Native(Color color) => Raylib.ColorFromNormalized(color.ToVector());
}
