/*
 * Covers score records, the resource store and the widget that counts up to a resource's value.
 * The first test plays whole shifts through WorkShift and then reads the saved preferences, while
 * the others call the managers directly on a bare host. Records are kept for each placement, one
 * for good and one for the session, and resources have to be registered before they can be added
 * to.
 */
using BDGameplay;

namespace Cellwatch.Tests.App;

public sealed class ResourceAndScoreTests
{
    const string GEMS = "gems";

    static ResourcesManager Resources => ResourcesManager.Instance;

    [Fact]
    public void Patrols_set_records_and_earn_doughnuts_that_are_kept_as_plain_preferences()
    {
        using var game = new SampleGame(settings => (settings.progressRewardSettings, settings.prizeBoxSettings) = (null, null));

        Assert.Equal("New record!", WorkShift(game, patrols: 3));
        Assert.Equal("The inmates barely noticed.", WorkShift(game, patrols: 3));
        game.Restart();
        // The first shift sets 45 and the second only equals it, which is no record. After the
        // restart the session's best starts from nothing, so 15 points are the best today but do
        // not beat the saved 45.
        Assert.Equal("Best today!", WorkShift(game, patrols: 1));

        Assert.Equal(45, Preferences.GetInt("bestScoreDetaulf"));
        // One doughnut for each patrol: 3 + 3 + 1 = 7, saved as text.
        Assert.Equal("7", Preferences.GetString("Resource_doughnuts"));
        Assert.Equal("7", Scenes.Find<ResourcesWidget>()!.m_currentValue.Value);
    }

    [Fact]
    public void Each_placement_has_records_of_its_own()
    {
        using var host = new HeadlessHost();
        ScoreManager scores = ScoreManager.Instance;
        var announced = new List<int>();
        ScoreManager.ScoreChanged += announced.Add;
        scores.SetScore(9);
        scores.SetScore(9);
        scores.AddScore(0);
        scores.UpdateScores();

        scores.ChangePlacement("night");
        Assert.Equal((0, 0, 9), (scores.BestScore, scores.BestSessionScore, scores.GetBestScore(ScoreManager.DEFAULT)));
        scores.ChangePlacement(ScoreManager.DEFAULT);

        Assert.Equal((9, 9), (scores.BestScore, scores.BestSessionScore));
        // All the calls above, including both changes of placement, may announce the score only
        // twice.
        Assert.Equal([9, 9], announced);
    }

    [Fact]
    public void A_purchase_never_overdraws_and_a_spoilt_value_reads_as_nothing()
    {
        using var host = new HeadlessHost();
        // Text that is not a number counts as 0 when the resource is registered, so the balance
        // after the next addition is exactly 5,000,000,000, beyond the range of an int.
        Preferences.SetString("Resource_gems", "plenty");
        Resources.RegisterResource(GEMS);
        Resources.Add(GEMS, 5_000_000_000);

        Assert.False(Resources.Purchase(GEMS, 5_000_000_001));
        Assert.True(Resources.Purchase(GEMS, 4_999_999_999));
        // One is left from the purchase. The fallback of 7 would show up if nothing had been
        // saved.
        Assert.Equal(1, PreferencesExtension.GetLong("Resource_gems", 7));
        Assert.Throws<KeyNotFoundException>(() => Resources.Add("keys", 1));
    }

    /// <summary>
    /// Each step is the remaining gap divided by the divisor, rounded down but at least 1. With 4,
    /// a gap of 10 gives 2, 8 gives 2, 6 gives 1, and so on to 10. A divisor of zero or below gives
    /// steps of 1.
    /// </summary>
    [Theory]
    [InlineData(4, "x2 x4 x5 x6 x7 x8 x9 x10")]
    [InlineData(0, "x1 x2 x3 x4 x5 x6 x7 x8 x9 x10")]
    [InlineData(-4, "x1 x2 x3 x4 x5 x6 x7 x8 x9 x10")]
    public void The_tally_closes_in_on_its_value_also_after_it_was_hidden(int divisor, string steps)
    {
        using var host = new HeadlessHost();
        Resources.RegisterResource(GEMS);
        var label = new SceneObject("Gems");
        Text text = label.Add<Text>();
        label.Add(
            new ResourcesWidget { m_resource = GEMS, m_currentValue = text, m_resourcePrefix = "x", m_valueInterpSpeed = divisor });
        label.SetActive(false);
        Resources.Add(GEMS, 10);
        // A change to another resource must not reach this label, and overriding one that was not
        // registered does not throw.
        Resources.OverrideValue("keys", 99);

        label.SetActive(true);
        List<string> shown = [text.Value];
        // The text is noted at each drawing, and Distinct later drops the frames in which it stood
        // still.
        host.Drawing = () => shown.Add(text.Value);
        host.RunFor(1f);

        Assert.Equal(steps, string.Join(' ', shown.Distinct()));
    }

    /// <returns>The report's verdict.</returns>
    static string WorkShift(SampleGame game, int patrols)
    {
        game.Click("Patrol", times: patrols);
        game.Click("Clock off");
        game.AssertReadable();
        // The verdict has to be read before Continue dismisses the report.
        string verdict = Scenes.FindObject("Verdict")!.GetAllBelow<Text>().Single().Value;
        game.Click("Continue");
        return verdict;
    }
}
