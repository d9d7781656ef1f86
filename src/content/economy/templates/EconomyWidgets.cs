using BDGameplay;
using static Cellwatch.Content.Motions;

namespace Cellwatch.Content;

/// <summary>The pieces that the economy's templates share.</summary>
public static class EconomyWidgets
{
    const int SPARKLES = 10;

    /// <summary>A ring of sparkles that flies apart and removes itself.</summary>
    public static Template Burst { get; } = new(() =>
    {
        SceneObject burst = new SceneObject("Burst").With(new KillMePlease { m_killTime = 1f });
        for (int i = 0; i < SPARKLES; i++)
        {
            Vector2 way = Shape.Direction(i * 360f / SPARKLES) * (i % 2 == 0 ? 230f : 160f);
            burst.Child("Sparkle").Sized(84, 84).Playing(Clip.Once(0.6f)
                    .At(0f, Moved(0, 0).Scale(Pose.SELF, 0.3f))
                    .At(0.2f, Sized(1f))
                    .At(0.6f, Moved(way.X, way.Y), Easing.Out)
                    .At(0.6f, Sized(0f), Easing.In))
                .Picture(EconomyIcons.Sparkle);
        }
        return burst;
    });

    /// <summary>Grows past its size and settles.</summary>
    public static Clip Bounce(string target = Pose.SELF, float scale = 1.15f) =>
        Clip.Once(0.35f).At(0f, Sized(1f, target)).At(0.1f, Sized(scale, target), Easing.Out)
            .At(0.35f, Sized(1f, target), Easing.Overshoot);

    /// <summary>A card's big number, with room for the icon that overhangs it.</summary>
    public static Text AddCounter(this PopUpFrame frame, string name, float width, Sprite icon) =>
        frame.Card.Child(name).Sized(PopUpFrame.CONTENT_WIDTH, 190).Child("Counter").Sized(width, 140).At(36, 0, 0)
            .Counter(icon).Colored(Palette.Yellow);

    extension(SceneObject self)
    {
        /// <summary>A faint patch that groups things on a card.</summary>
        public SceneObject Patch() => self.Picture(Skins.Flat(40), Palette.Wood.WithAlpha(0.2f)).Object;

        /// <summary>A sunken number with an icon on its left end. Size it first.</summary>
        public Text Counter(Sprite icon)
        {
            float height = self.Rect.ExtraSize.Y;
            self.Picture(Skins.Well(Palette.Navy, height / 2f));
            self.Child("Icon").Sized(height * 1.27f, height * 1.27f).Pinned(Anchor.Left, height * 0.1f, 0).Picture(icon);
            return self.Child("Amount").Inset(height * 0.75f, 8, height * 0.3f, 10).Heading(height * 0.64f);
        }

        /// <summary>A coloured plate over the parent's rectangle, which is hidden until a state shows it.</summary>
        public SceneObject Plate(string name, Color color, string? key = null)
        {
            SceneObject plate = self.Child(name).Panel(color, radius: 34f).Hidden();
            if (key is not null)
                plate.Child("Words").PlateWords().Localised(key);
            return plate;
        }

        /// <summary>Writes a word across the foot of an icon button's face.</summary>
        public SceneObject Captioned(string key)
        {
            self.Child("Caption").Sized(190, 56).Pinned(Anchor.Bottom, 0, 4).Heading(40).Localised(key);
            return self;
        }

        public Text PlateWords() => self.Inset(18, 6, 18, 6 + Skins.LIP).Heading(50);
    }
}
