/*
 * Builds the score counter shown during play and the pop-up that closes a shift. Both rely on
 * ScoreWidget, whose m_where tells it which of the two it serves and whose other fields are the
 * texts and tags it may use. AddLine is shared with the ranking pop-up, which shows its best score
 * in the same kind of line.
 */
using BDCore.UI;
using BDGameplay;
using static Cellwatch.Content.Motions;

namespace Cellwatch.Content;

/// <summary>The running score, and the report that ends a play.</summary>
public static class ScoreTemplates
{
    public const string POP_UP_PATH = GamePaths.POPUPS + "PopUpShiftOver";

    public static SceneObject AddCounter(SceneObject parent)
    {
        // The size has to be set before Counter is called, because Counter derives its parts from
        // the height. Here 88 gives an icon of about 112 and a text size of about 56.
        SceneObject counter = parent.Child("Score").Sized(230, 88);
        return counter.With(new ScoreWidget { m_where = ScoreWidget.TYPE.GAME, m_score = counter.Counter(Icons.Star) });
    }

    public static SceneObject ShiftOverPopUp()
    {
        var frame = new PopUpFrame("Shift over", "Shift.Over");
        PopUpBase popUp = frame.Root.Add<PopUpBase>();
        Text score = frame.AddCounter("Score", 440, Icons.Star);

        // The two tags and the "no record" words share this one strip. The tags are built hidden
        // and the words visible, so the plain verdict stands until the widget changes it.
        SceneObject verdict = frame.Card.Child("Verdict").Sized(PopUpFrame.CONTENT_WIDTH, 140);
        // The AddLine calls add to the card as the initialiser runs, so their order here is the
        // order of the lines in the card.
        frame.Root.Add(new ScoreWidget
        {
            m_where = ScoreWidget.TYPE.GAMEOVER,
            m_score = score,
            m_bestTag = AddTag(verdict, "Shift.NewBest", Palette.Red),
            m_dailyBestTag = AddTag(verdict, "Shift.NewBestToday", Palette.Teal),
            m_toDisableOnSessionBest = [verdict.Child("No record").Sentence().Localised("Shift.NoRecord").Object],
            m_bestScore = AddLine(frame.Card, "Shift.Best"),
            m_sessionBestScore = AddLine(frame.Card, "Shift.BestToday"),
        });
        frame.AddButton("Continue", "Generic.Continue", Palette.Green, popUp.OnClosedPopUpPressed);
        return frame.Root;
    }

    /// <summary>A labelled line on a card; the text is its number.</summary>
    public static Text AddLine(SceneObject card, string key)
    {
        SceneObject line = card.Child("Line").Sized(PopUpFrame.CONTENT_WIDTH, 104).Patch();
        line.Child("Label").Inset(40, 10, 260, 10).Sentence().Aligned(Anchor.Left).Localised(key);
        return line.Child("Number").Inset(500, 10, 40, 10).Heading(62).Aligned(Anchor.Right);
    }

    static SceneObject AddTag(SceneObject parent, string key, Color color)
    {
        SceneObject tag = parent.Child("Tag").Sized(500, 116).Turned(0, 0, 3).Panel(color).Playing(PopIn(0.3f), then: Pulse())
            .Hidden();
        // The extra Skins.LIP at the bottom keeps the words clear of the panel's lip.
        tag.Child("Words").Inset(24, 6, 24, 6 + Skins.LIP).Heading(68).Localised(key);
        return tag;
    }
}
