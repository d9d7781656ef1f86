/*
 * Builds the consent pop-up as a tree of scene objects and hands the pieces to a PopUpGDPR
 * component, whose handlers answer the presses. The pieces are added in reading order: texts, the
 * accept group with its tick row and button, the refusal, the footer and a hidden close button.
 * BackendSetup wraps Build in a template, and each call makes a new tree with nothing shared
 * between them.
 */
using BDGDPR.UI;
using static Cellwatch.Content.PopUpFrame;

namespace Cellwatch.Content;

/// <summary>The pop-up that asks for the player's consent. It cannot be closed without an answer.</summary>
public static class ConsentPopUp
{
    public static SceneObject Build()
    {
        var frame = new PopUpFrame("Consent", color: Palette.Purple);
        PopUpGDPR popUp = frame.Root.Add(new PopUpGDPR { m_title = frame.Title });
        frame.AddIcon(Icons.Shield);

        popUp.m_textGroup = Column(frame, "Texts", spacing: 20);
        popUp.m_body = popUp.m_textGroup.Object.Child("Body").Paragraph(42);
        popUp.m_link = popUp.m_textGroup.Object.Child("Link").Paragraph(46).Colored(Palette.Blue.Darker(0.2f));

        SceneObject accept = popUp.m_acceptGroup = Column(frame, "Accept", spacing: 32).Object;
        AddTickRow(accept, popUp);
        popUp.m_ok = accept.Child("Agree").Sized(560, 144).TextButton("GDPR.IAgree", Palette.Green, () => popUp.OnAgreePressed(true));
        // Starts locked, so that nobody can agree by pressing the button straight away.
        popUp.m_ok.IsInteractable = false;
        popUp.m_textOk = popUp.m_ok.Caption.Colored(Palette.Cream);

        popUp.m_noThanks = frame.AddButton("Refuse", "GDPR.NoThanks", Palette.Steel, () => popUp.OnAgreePressed(false)).Object;
        popUp.m_footer = frame.AddParagraph("GDPR.Footer", 38).Colored(Palette.Iron);
        // Built hidden, so a player who is asked for the first time sees only the two answers.
        popUp.m_revokeGroup = frame.AddButton("Close", "GDPR.OK", Palette.Green, popUp.OnClosedPopUpPressed).Object.Hidden();
        return frame.Root;
    }

    /// <summary>
    /// The height of 0 is only a start: FitsContent lets the column take its height from what it
    /// holds.
    /// </summary>
    static ColumnLayout Column(PopUpFrame frame, string name, float spacing) =>
        frame.Card.Child(name).Sized(CONTENT_WIDTH, 0).Add(new ColumnLayout { Spacing = spacing, FitsContent = true });

    /// <summary>The whole row takes the click.</summary>
    static void AddTickRow(SceneObject parent, PopUpGDPR popUp)
    {
        SceneObject row = parent.Child("Tick box").Sized(CONTENT_WIDTH, 140);
        row.Picture(Skins.Flat(40), Palette.Wood.WithAlpha(0.2f));
        row.Add<Button>().Clicked += popUp.OnTickPressed;

        // Only the tick inside the box starts hidden; the box itself shows, so the row begins
        // unticked.
        popUp.m_tick = row.Child("Box").Pinned(Anchor.Left, 84, 0).TickBox().Hidden();
        popUp.m_selectAcceptCheck =
            row.Child("Label").Inset(164, 16, 24, 16).Sentence(46).Aligned(Anchor.Left).Localised("GDPR.SelectAcceptCheck");
    }
}
