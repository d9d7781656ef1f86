/*
 * Builds the ranking in two sizes from one row design. The pop-up gives RankingWidget a template,
 * from which it can make as many rows as it needs, while the live board makes its three leaders
 * and one extra row at once for RealTimeRankingWidget. Row scales its parts from the height it is
 * given, so both sizes keep the same proportions.
 */
using BDCore.UI;
using BDGameplay;

namespace Cellwatch.Content;

/// <summary>The ranking's row, the live board of the leaders, and the pop-up that lists everybody.</summary>
public static class RankingTemplates
{
    public const string POP_UP_PATH = GamePaths.POPUPS + "PopUpRanking";

    const int LEADERS = 3;

    public static SceneObject PopUp()
    {
        var frame = new PopUpFrame("Ranking pop-up", "Ranking.Title", Palette.Orange);
        frame.AddClose(frame.Root.Add<PopUpBase>().OnClosedPopUpPressed);

        // The height of 0 is only a start: the column layout fits the list to its rows.
        SceneObject list = frame.Card.Child("Rows").Sized(PopUpFrame.CONTENT_WIDTH, 0);
        list.Add(new RankingWidget
        {
            m_layout = list.Add(new ColumnLayout { Spacing = 12, FitsContent = true }),
            m_cellModel =
                new Template(() => Row(new SceneObject("Row"), PopUpFrame.CONTENT_WIDTH, 104, Palette.Wood.WithAlpha(0.2f)).Object),
        });
        Text best = ScoreTemplates.AddLine(frame.Card, "Ranking.BestShift");
        // This ScoreWidget is here for the best score alone, so it gets no text for a running
        // score.
        frame.Card.Add(new ScoreWidget { m_where = ScoreWidget.TYPE.START, m_bestScore = best });
        return frame.Root;
    }

    /// <summary>It grows downwards from its pivot when the player's own row is added.</summary>
    public static SceneObject AddLiveBoard(SceneObject parent)
    {
        SceneObject board = parent.Child("Leaders").Sized(392, 0).Pivoted(Anchor.TopLeft).Panel(radius: 40f)
            .With(new ColumnLayout { Spacing = 2, Padding = new Vector2(0, 24), FitsContent = true });
        // Each SmallRow call appends a child to the board, and the initialiser runs in written
        // order. The extra row therefore ends up below the three leaders, and swapping the two
        // assignments would put it on top.
        return board.With(new RealTimeRankingWidget
        {
            m_elements = [.. Enumerable.Range(0, LEADERS).Select(_ => SmallRow())],
            m_extraElement = SmallRow(),
        });

        RankingCell SmallRow() => Row(board.Child("Row"), 360, 60, Color.Clear);
    }

    /// <summary>
    /// The medal, name and points share the width without overlapping. In a row of 360 by 60 the
    /// points are 126 wide and start at 360 - 126 - 12 = 222, while the name runs from 72 to 360 -
    /// 141 = 219.
    /// </summary>
    static RankingCell Row(SceneObject row, float width, float height, Color background)
    {
        float pointsWidth = height * 2.1f;
        Image ground = row.Sized(width, height).Picture(Skins.Flat(height * 0.3f));
        SceneObject medal = row.Child("Medal").Sized(height * 0.92f, height * 0.92f).Pinned(Anchor.Left, height * 0.58f, 0);
        // A long name stays on one line and shrinks to fit. In a row 60 high it may go from 32.4
        // down to 18.
        Text name = row.Child("Name").Inset(height * 1.2f, 0, pointsWidth + height * 0.25f, 0).Sentence(height * 0.54f)
            .Aligned(Anchor.Left);
        (name.Wraps, name.MinFitSize) = (false, height * 0.3f);
        return row.Add(new RankingCell
        {
            m_background = ground,
            m_icon = medal.Picture(EconomyIcons.Medal),
            m_positionText = medal.Child("Position").Heading(height * 0.48f),
            m_nameText = name,
            m_pointsText = row.Child("Points").Inset(width - pointsWidth - height * 0.2f, 0, height * 0.2f, 0)
                .Sentence(height * 0.46f).Aligned(Anchor.Right),
            m_colorLocalPlayerDifferent = true,
            m_otherBackgroundColor = background,
            m_playeBackgroundrColor = Palette.Yellow,
            m_otherTextColor = Palette.Iron.Darker(0.25f),
            m_playerTextColor = Palette.Ink,
            m_firstColor = Palette.Gold,
            m_secondColor = Palette.Steel.Lighter(0.4f),
            m_thirdColor = Palette.Wood,
            m_normalColor = Palette.Blue,
        });
    }
}
