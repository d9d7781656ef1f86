/*
 * Draws a sunburst, a ring of dots and falling scraps of paper, and hangs them as children on the
 * object they are called on. The two sprites are made once and shared by the objects that show
 * them. The movement comes from looping clips started through Motions.Playing, which runs on real
 * time, so it goes on while the game's time is stopped.
 */
using static Cellwatch.Engine.Shape;

namespace Cellwatch.Content;

/// <summary>Moving ornaments that screens and pop-ups share.</summary>
public static class Decor
{
    /// <summary>
    /// The mask is twelve wedges of 15 degrees with equal gaps: ray 1 spans 30 to 45 degrees.
    /// </summary>
    static readonly Sprite s_rays = new Sprite(200, 200).Blur(Circle(0, 0, 60), Palette.White, 80, mask: Polygon(
        Enumerable.Range(0, 12)
            .SelectMany(ray => new[] { Vector2.Zero, Direction(ray * 30f) * 110f, Direction(ray * 30f + 15f) * 110f })));

    /// <summary>
    /// The dots grow from radius 5 to 12 round the ring. Dividing by 7 makes the eighth one fully
    /// yellow.
    /// </summary>
    static readonly Sprite s_spinner = Enumerable.Range(0, 8).Aggregate(Inking.Blank, (dots, i) =>
        dots.Part(Circle(0, 42, 5f + i).Turned(i * 45f), Color.Lerp(Palette.White, Palette.Yellow, i / 7f), 3.5f));

    extension(SceneObject parent)
    {
        /// <summary>A slowly turning sunburst. It is drawn small and stretched, which softens it and costs little.</summary>
        public SceneObject Rays(float size, Color color) =>
            parent.Child("Rays").Sized(size / 3f, size / 3f).Scaled(3f).Playing(Motions.Spin(24f)).Picture(s_rays, color).Object;

        public SceneObject Spinner(float size = 150f) =>
            parent.Child("Spinner").Sized(size, size).Playing(Motions.Spin(1.1f)).Picture(s_spinner).Object;

        /// <summary>Scraps of paper that flutter down the whole screen, for ever.</summary>
        public void Confetti(int scraps = 44)
        {
            Color[] colors = [Palette.Yellow, Palette.Pink, Palette.Teal, Palette.Orange, Palette.Blue, Palette.White, Palette.Green];
            SceneObject shower = parent.Child("Confetti").With(new AlphaGroup())
                .Playing(Motions.Between(Motions.Faded(0f), Motions.Faded(1f), 0.4f));
            for (int i = 0; i < scraps; i++)
            {
                // Steps of an irrational size scatter evenly.
                float across = i * 0.618f % 1f, lag = i * 0.414f % 1f, seconds = 2.6f + i * 0.732f % 1f * 2f;
                // Whole turns only, so a scrap ends each loop at the angle it began with.
                Pose tumbled = Pose.Empty.Turn(Pose.SELF, 1440f, 0f, i % 2 == 0 ? 720f : -360f);
                // Starting 60 above the top, a fall of 2050 ends 70 below a screen 1920 high,
                // which keeps the jump back to the start out of sight.
                Clip fall = Clip.Looping(seconds)
                    .At(0f, Motions.Moved(0, 0).Turn(Pose.SELF, 0))
                    .At(seconds, Motions.Moved(lag * 300f - 150f, -2050f).With(tumbled), Easing.Linear);
                shower.Child("Scrap").Sized(26, 44).Pinned(Anchor.TopLeft, across * 1080f, 60f).Playing(fall, startTime: lag)
                    .Picture(Skins.Flat(6), colors[i % colors.Length]);
            }
        }
    }
}
