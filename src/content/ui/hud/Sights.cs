/*
 * Draws the aiming sprites once as static fields and builds two separate views from them. AddAim
 * returns the ring and dot for the caller to drive, while AddScope returns the animator that
 * brings the scope in and out. The fields are set in the order they are written, so a shape must
 * stay above the sprites that use it.
 */
using static Cellwatch.Content.Motions;
using static Cellwatch.Engine.Shape;

namespace Cellwatch.Content;

/// <summary>What the player looks through: the aim with its filling ring, and the stun gun's scope.</summary>
public static class Sights
{
    const string LENS = "Lens";
    const float SCOPE_RADIUS = 480f;

    /// <summary>
    /// Four ticks just outside a thin circle. They reach 126 from the centre, plus half their width
    /// and the outline, which still fits in the sprite's half size of 140.
    /// </summary>
    static readonly Shape s_marks = Line(12, 0, 110, 0, 126).Radiated(4) + Circle(0, 0, 84).Edge(11);

    static readonly Sprite s_aim = new Sprite(280, 280).Fill(s_marks.Grown(4.5f), Palette.Ink.WithAlpha(0.8f))
        .Fill(s_marks, Palette.White);

    /// <summary>
    /// Runs on the same radius of 84 as the circle in the marks but is wider, 24 against 11, so the
    /// filled part covers the white line.
    /// </summary>
    static readonly Sprite s_fill = new Sprite(280, 280).Part(Circle(0, 0, 84).Edge(24), Palette.Yellow, 5);

    static readonly Sprite s_dot = new Sprite(32, 32).Part(Circle(0, 0, 8), Palette.White);

    /// <summary>
    /// Everything beyond the lens. A radius of 2000 is more than enough, as a corner of the 1080 by
    /// 1920 sprite is only about 1101 from its centre.
    /// </summary>
    static readonly Shape s_outsideScope = Circle(0, 0, 2000) - Circle(0, 0, SCOPE_RADIUS);

    /// <summary>The dark surround thins out in the lower right corner, where the stun gun is held.</summary>
    static readonly Sprite s_scope = new Sprite(1080, 1920)
        .Blur(Circle(0, 0, 2000) - Circle(500, -900, 560), Palette.Midnight.WithAlpha(0.7f), 760, mask: s_outsideScope)
        .Blur(Circle(0, 0, 900) - Circle(0, 0, SCOPE_RADIUS - 30), Palette.Ink.WithAlpha(0.5f), 130, mask: Circle(0, 0, SCOPE_RADIUS))
        .Part(Circle(0, 0, SCOPE_RADIUS + 14).Edge(40), Palette.Iron, 8)
        .Fill(Circle(0, 0, SCOPE_RADIUS + 12).Edge(7), Palette.Yellow)
        .Ink(Line(16, 0, 330, 0, SCOPE_RADIUS - 8).Radiated(4))
        .Ink((Line(5, 0, 64, 0, 330) + Line(5, -16, 150, 16, 150) + Line(5, -16, 240, 16, 240)).Radiated(4))
        .Part(Circle(0, 0, 44).Edge(7) + Circle(0, 0, 7), Palette.Red, 3);

    /// <returns>The ring that fills, and the dot in its middle.</returns>
    public static (Image Ring, Image Dot) AddAim(SceneObject parent)
    {
        SceneObject aim = parent.Child("Aim").Sized(280, 280);
        aim.Picture(s_aim);
        Image ring = aim.Child("Ring").Add(new Image { Sprite = s_fill, Fill = Fill.Radial, FillAmount = 0f });
        return (ring, aim.Child("Dot").Sized(32, 32).Picture(s_dot));
    }

    /// <summary>
    /// Two animators work on nested objects. The returned one fades the view and scales the lens,
    /// while the one given to AimingCues fades and scales the scope inside it, so a hit can play
    /// without either overwriting the other's pose.
    /// </summary>
    public static AnimatorHelper AddScope(SceneObject screen)
    {
        // Starts at alpha 0, the same as the Hidden state, so that the scope does not show before
        // its intro.
        SceneObject view = screen.Child("Aiming view").With(new AlphaGroup { Alpha = 0f });
        SceneObject lens = view.Child(LENS), scope = lens.Child("Scope").With(new AlphaGroup());
        scope.Child("Surround").Inset(-9, -16, -9, -16).Picture(s_scope);
        // Just where a result will cover it.
        scope.Child("Hint").Sized(860, 170).Pinned(Anchor.Top, 0, -316).Heading(68).Localised("Hint.Shoot");
        lens.Add(new AimingCues(scope.Add(new Animator()
            .State(AimingCues.AIM, Still(Faded(1f).With(Sized(1f))))
            .State(AimingCues.HIT, Between(Faded(1f).With(Sized(1f)), Faded(0f).With(Sized(1.8f)), 0.5f, Easing.In)))));

        // The intro and the outro run between the same two poses in opposite directions, so each
        // begins where the other ends.
        Pose away = Faded(0f).Scale(LENS, 1.8f), up = Faded(1f).Scale(LENS, 1f);
        return new Animator()
            .State("Hidden", Still(away))
            .State(GameScreen.ANIM_SHOOTINGSCREEN_INTRO, Between(away, up, 0.45f, Easing.Out))
            .State(GameScreen.ANIM_SHOOTINGSCREEN_OUTRO, Between(up, away, 0.3f, Easing.In))
            .AsHelperOn(view);
    }
}
