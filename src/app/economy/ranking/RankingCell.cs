/*
 * Draws one participant's name, points and place in a row, with colours chosen by the place and by
 * whether it is the local player. Init does all the work and keeps no link to the player, so later
 * changes show only when it is called again.
 */
namespace BDGameplay;

/// <summary>One row of a ranking.</summary>
public sealed class RankingCell : Component
{
    /// <summary>A key of the language file.</summary>
    internal string m_pointsFormat = "{0}pts";

    internal Image m_background = null!;
    internal Image m_icon = null!;
    internal Text m_nameText = null!;
    internal Text? m_pointsText;
    internal Text m_positionText = null!;

    /// <summary>How much smaller the name gets with each place down the list.</summary>
    internal int m_fontSizeChangePerPosition;

    internal bool m_colorLocalPlayerDifferent;
    internal Color m_otherBackgroundColor = Color.Black;
    internal Color m_playeBackgroundrColor = Grey;
    internal Color m_otherTextColor = Color.Black;
    internal Color m_playerTextColor = Grey;

    internal bool m_colorWinningPositions = true;
    internal Color m_firstColor = Color.Hex(0xFFEB04);
    internal Color m_secondColor = Grey;
    internal Color m_thirdColor = Color.Hex(0xFF00FF);
    internal Color m_normalColor = Color.Black;

    static Color Grey => new(0.5f, 0.5f, 0.5f);

    /// <param name="position">From 0.</param>
    public void Init(RankedPlayer player, int position)
    {
        m_nameText.Value = player.Name;
        m_pointsText?.Value = Brindle.GetLocalisedText(m_pointsFormat, player.Points);
        if (m_colorLocalPlayerDifferent)
        {
            // Both cases set a colour, because RealTimeRankingWidget uses the same row again for
            // whichever player now holds the place.
            m_background.Color = player.IsLocalPlayer ? m_playeBackgroundrColor : m_otherBackgroundColor;
            m_nameText.Color = player.IsLocalPlayer ? m_playerTextColor : m_otherTextColor;
        }
        m_positionText.Value = $"{position + 1}";
        // With a font size of 40 and a change of 2, position 0 may use up to 40 and position 3 up
        // to 34.
        m_nameText.MaxFitSize = (int)m_nameText.FontSize - position * m_fontSizeChangePerPosition;
        // The last case puts the normal colour back when a reused row leaves the top three.
        if (m_colorWinningPositions)
            m_icon.Color = position switch { 0 => m_firstColor, 1 => m_secondColor, 2 => m_thirdColor, _ => m_normalColor };
    }
}
