/*
 * Builds the drag hint near the bottom of its parent: a double arrow, a hand swaying along it and
 * two lines of text. The caller gets the root object back and decides how long it stays.
 */
using static Cellwatch.Content.Motions;

namespace Cellwatch.Content;

/// <summary>A hand that slides from side to side, over a line that says why.</summary>
public static class DragHint
{
    static readonly Sprite s_track = new Sprite(600, 120)
        .Part(Shape.Line(20, -250, 0, 250, 0) + Shape.Polygon(280, 0, 232, 36, 232, -36).Grown(6).AndMirrored(), Palette.Yellow, 8);

    public static SceneObject AddTo(SceneObject parent)
    {
        SceneObject hint = parent.Child("Drag hint").Sized(960, 400).Pinned(Anchor.Bottom, 0, 340).Playing(PopIn());
        hint.Child("Track").Sized(600, 120).At(0, 130, 0).Picture(s_track);
        // The offset puts the fingertip on the track: (-14, 52) in the icon, enlarged by 210 /
        // 120, is about (-24, 91), and adding (24, 44) gives (0, 135), close to the track's 130.
        hint.Child("Hand").Sized(210, 210).At(24, 44, 0)
            .Playing(Sway(Moved(-170, 0).With(Rolled(12)), Moved(170, 0).With(Rolled(-8)), 2.2f)).Picture(Icons.Hand);
        hint.Child("Caption").Sized(960, 100).At(0, -130, 0).Heading(76).Localised("Hint.Drag");
        hint.Child("Advice").Sized(960, 70).At(0, -216, 0).Heading(52).Colored(Palette.Yellow).Localised("Hint.Scan");
        return hint;
    }
}
