using BDGameplay;

namespace Cellwatch.Content;

/// <summary>
/// Turns a placed object into a piece of the interface, laid out for 1080 by 1920:
/// <c>card.Child("Play").Sized(560, 150).TextButton("Generic.Play", Palette.Green, screen.Play)</c>.
/// </summary>
public static class Widgets
{
    extension(SceneObject self)
    {
        /// <summary>White, outlined words that read on any background, and shrink to fit.</summary>
        public Text Heading(float size, string value = "") => self.Add(new Text
        {
            Value = value,
            Font = Fonts.Heading,
            FontSize = size,
            MinFitSize = size * 0.5f,
            Outline = 0.085f,
            Drop = 0.07f,
            OutlineColor = Palette.Ink,
        });

        /// <summary>Dark words for a pale panel, which shrink to fit.</summary>
        public Text Sentence(float size = 50f, string value = "") =>
            self.Add(new Text { Value = value, Font = Fonts.Sentence, FontSize = size, MinFitSize = size * 0.6f, Color = Palette.Ink });

        /// <summary>A sentence for a column: as wide as a pop-up's card, and as tall as it turns out.</summary>
        public Text Paragraph(float size = 50f)
        {
            Text text = self.Sized(PopUpFrame.CONTENT_WIDTH, size).Sentence(size);
            text.FitsHeight = true;
            return text;
        }

        public Image Picture(Sprite? sprite, Color? tint = null) =>
            self.Add(new Image { Sprite = sprite, Color = tint ?? Palette.White });

        public SceneObject Panel(Color? color = null, float radius = 48f) =>
            self.Picture(Skins.Slab(color ?? Palette.Cream, radius)).Object;

        /// <summary>A sunken bar, and the image whose fill amount fills it. Size it first.</summary>
        public Image Bar(Color color)
        {
            float radius = self.Rect.ExtraSize.Y / 2f;
            self.Picture(Skins.Well(Palette.Navy, radius));
            return self.Child("Filling").Inset(12).Picture(Skins.Filling(color, radius - 12f));
        }

        /// <summary>A button without a look. What is put on its "Face" child pops in, and gives when it is pressed.</summary>
        public Button BareButton(Action? clicked = null)
        {
            Button button = self.Add<Button>();
            button.Clicked += clicked;
            self.Add(new ButtonFeel(button, self.Child("Face").Add<AlphaGroup>()));
            return button;
        }

        /// <summary>
        /// A button with the text of a key (none for a caption that code sets), and perhaps an icon on its left. Size it first.
        /// </summary>
        public Button TextButton(string? key, Color color, Action? clicked = null, Sprite? icon = null)
        {
            Button button = self.BareButton(clicked);
            float height = self.Rect.ExtraSize.Y;
            SceneObject face = button.Face.Panel(color);
            if (icon is not null)
                face.Child("Icon").Sized(height * 0.66f, height * 0.66f)
                    .Pinned(Anchor.Left, height * 0.58f, Skins.LIP / 2f).Picture(icon);
            Text caption = face.Child("Caption").Inset(icon is null ? 36f : height, 10, 36, 10 + Skins.LIP).Heading(height * 0.44f);
            if (key is not null)
                caption.Localised(key);
            return button;
        }

        /// <summary>A square button with an icon. Size it first.</summary>
        public Button IconButton(Sprite icon, Color color, Action? clicked = null)
        {
            Button button = self.BareButton(clicked);
            float side = self.Rect.ExtraSize.Y;
            button.Face.Panel(color, radius: side * 0.3f).Child("Icon").Sized(side * 0.68f, side * 0.68f)
                .At(0, Skins.LIP / 2f, 0).Picture(icon);
            return button;
        }

        /// <summary>Makes this an empty box, and returns its tick, which overflows it as a hand-drawn one would.</summary>
        public SceneObject TickBox()
        {
            self.Sized(96, 96).Picture(Skins.Well(Palette.White, 26));
            return self.Child("Tick").Sized(116, 116).At(10, 12, 0).Picture(Icons.Tick).Object;
        }

        /// <summary>Makes this a scrolling window, and returns its content, which is as tall as its layout needs.</summary>
        public SceneObject Scrolling(Layout layout)
        {
            layout.FitsContent = true;
            SceneObject content = self.Child("Content")
                .With(new Rect { AnchorMin = Anchor.TopLeft, AnchorMax = Anchor.TopRight, Pivot = Anchor.Top });
            self.Add(new ScrollView { Content = content.Rect });
            return content.With(layout);
        }

        /// <summary>Covers the parent with a colour, and takes the presses meant for what lies under it.</summary>
        public SceneObject Shade(float alpha = 0.72f) =>
            self.With(new Image { Color = Palette.Midnight.WithAlpha(alpha) }).With(new PressSurface());
    }

    extension(Button button)
    {
        public SceneObject Face => button.Transform.Find("Face")!.Object;

        public Text Caption => button.Transform.Find("Caption")!.Object.Require<Text>();
    }

    extension(Text text)
    {
        /// <summary>Shows the language file's text for a key.</summary>
        public Text Localised(string key)
        {
            text.Object.Add(new UITextLookup { m_stringKey = key });
            return text;
        }

        public Text Colored(Color color)
        {
            text.Color = color;
            return text;
        }

        public Text Aligned(Vector2 alignment)
        {
            text.Alignment = alignment;
            return text;
        }
    }
}
