/*
 * Builds a full-screen cover with a moon, and the idle, fade-in and fade-out states that
 * PopUpFullScreenFade works with. The shade itself is opaque, so the group's alpha, zero at first,
 * decides how much of it shows. The moon comes in from the lower left and leaves to the lower
 * right.
 */
using BDGameplay;
using static Cellwatch.Content.Motions;

namespace Cellwatch.Content;

/// <summary>The night between two days: it covers the picture, and takes every press, while the scenes change.</summary>
public static class FadePopUp
{
    const string MOON = "Moon";

    static readonly Sprite s_moon = Inking.Blank
        .Fill(Shape.Circle(-6, 0, 44) - Shape.Circle(16, 14, 38), Palette.Cream, Palette.Yellow)
        .Fill(Shape.Star(28, 16, 13, 5, points: 4) + Shape.Star(46, 40, 8, 3, points: 4), Palette.White);

    public static SceneObject Build()
    {
        SceneObject root = new SceneObject("Fade").With(new AlphaGroup { Alpha = 0f }).Shade(1f);
        root.Child(MOON).Sized(360, 360).Picture(s_moon);
        // Fade-in ends on this pose and fade-out starts from it, so nothing jumps between them. It
        // is reached at 0.45 of 0.65 seconds and held for the rest.
        Pose night = Faded(1f).Move(MOON, 0, 0);
        return root.With(new PopUpFullScreenFade
        {
            m_animator = new Animator()
                .State(PopUpFullScreenFade.ANIM_IDLE, Still(Faded(0f)))
                .State(PopUpFullScreenFade.ANIM_FADEIN,
                    Clip.Once(0.65f).At(0f, Faded(0f).Move(MOON, -160, -120)).At(0.45f, night, Easing.Out))
                .State(PopUpFullScreenFade.ANIM_FADEOUT, Between(night, Faded(0f).Move(MOON, 160, -120), 0.4f, Easing.In))
                .AsUIAnimatorOn(root),
        });
    }
}
