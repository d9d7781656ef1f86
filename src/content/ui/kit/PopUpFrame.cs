using BDCore.UI;
using static Cellwatch.Content.Motions;

namespace Cellwatch.Content;

/// <summary>
/// The standard pop-up: a shade over the game, and a card that bounces in and has an "Outro". The card is a column that
/// grows with the sized children that are put in it. The pop-up's component goes on <see cref="Root"/>.
/// </summary>
public sealed class PopUpFrame
{
    public const float CONTENT_WIDTH = 740f;

    const string CARD = "Card";

    /// <param name="titleKey">None for a title that code sets.</param>
    public PopUpFrame(string name, string? titleKey = null, Color? color = null)
    {
        Root = new SceneObject(name).With(new AlphaGroup()).Shade();
        new Animator().State(PopUpBase.ANIM_INTRO, Intro).State(PopUpBase.ANIM_OUTRO, Outro).AsUIAnimatorOn(Root);

        Card = Root.Child(CARD).Sized(CONTENT_WIDTH + 140f, 0).Panel(radius: 72f)
            .With(new ColumnLayout { Spacing = 32f, Padding = new Vector2(0, 76), FitsContent = true });
        Card.Child("Room for the title").Sized(0, 10);
        Title = Attached("Title plate", 660, 150, Anchor.Top, 0, 0).Panel(color ?? Palette.Blue)
            .Child("Title").Inset(36, 10, 36, 10 + Skins.LIP).Heading(80);
        if (titleKey is not null)
            Title.Localised(titleKey);
    }

    public SceneObject Root { get; }
    public SceneObject Card { get; }
    public Text Title { get; }

    static Clip Intro => Clip.Once(0.35f)
        .At(0f, Faded(0f).Scale(CARD, 0.6f))
        .At(0.15f, Faded(1f))
        .At(0.35f, Sized(1f, CARD), Easing.Overshoot);

    static Clip Outro => Between(Faded(1f).Scale(CARD, 1f), Faded(0f).Scale(CARD, 0.75f), 0.18f, Easing.In)
        .On(0f, root => root.Require<AlphaGroup>().IsInteractable = false);

    /// <summary>The red cross on the card's corner, named "Close".</summary>
    public Button AddClose(Action clicked) =>
        Attached("Close", 120, 120, Anchor.TopRight, -24, -20).IconButton(Icons.Cross, Palette.Red, clicked);

    public Image AddIcon(Sprite icon) => Card.Child("Illustration").Sized(240, 240).Picture(icon);

    /// <param name="key">None for a text that code sets.</param>
    public Text AddParagraph(string? key = null, float size = 50f)
    {
        Text text = Card.Child("Paragraph").Paragraph(size);
        return key is null ? text : text.Localised(key);
    }

    public Button AddButton(string name, string? key, Color color, Action? clicked = null, Sprite? icon = null) =>
        Card.Child(name).Sized(icon is null ? 560f : CONTENT_WIDTH, 144).TextButton(key, color, clicked, icon);

    SceneObject Attached(string name, float width, float height, Vector2 anchor, float x, float y) =>
        Card.Child(name).With(new Rect { IgnoresLayout = true }).Sized(width, height).Pinned(anchor, x, y);
}
