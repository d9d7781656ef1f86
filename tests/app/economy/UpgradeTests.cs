/*
 * Tests upgrades on two levels: as buttons in the sample game, where money, hints and restarts
 * matter, and as bare UpgradeData or registry entries, where only the arithmetic does. The
 * theories feed one set of parameters to each curve and compare levels 0 to 3 with exact numbers,
 * so they also fix the rounding and which setting wins. The registry tests need a KitHost for its
 * services, while UpgradeData works with no host at all.
 */
using BDGameplay;
using BDGameSettings.GameSettings;
using Cellwatch.Content;
using static BucketGameplaySubmodule;

namespace Cellwatch.Tests.App;

public sealed class UpgradeTests
{
    static UpgradeManager Registry => UpgradeManager.Instance;

    [Fact]
    public void Patrols_pay_for_an_upgrade_which_is_charged_once_and_survives_a_restart()
    {
        using var game = new SampleGame();
        var events = new SentEvents();
        Assert.False(game.CanClick(SampleUpgrades.WAGES));

        game.Click("Patrol", times: 6);
        // Only one of the three clicks may buy, as the single event shows. The next level asks $75
        // and just $10 is left.
        game.Click(SampleUpgrades.WAGES, times: 3);
        Assert.Equal(
            ["wages_1 wages currency"], events.Of("item_unlocked", "generic_string_0", "generic_string_1", "generic_string_2"));
        game.Restart();

        Assert.Equal(10, game.Money);
        Assert.True(game.Shows("Level 2") && game.Shows("$75") && game.Shows("$15 a patrol"));
        game.AssertReadable();
    }

    [Fact]
    public void At_its_cap_a_button_reads_max_and_takes_no_money()
    {
        using var game = new SampleGame { Money = 2000 };

        game.Click(SampleUpgrades.EYESIGHT, times: 5);
        // The button no longer sells at its cap, so its handler is also called directly, and that
        // must not charge either.
        Button(SampleUpgrades.EYESIGHT).OnPressed();

        Assert.Equal(1150, game.Money);
        // Two texts on the screen change to MAX, not just one.
        Assert.Equal(2, game.VisibleTexts().Count(text => text == "MAX"));
    }

    [Fact]
    public void Hints_force_a_first_purchase_and_return_after_enough_starts()
    {
        using var game = new SampleGame();
        // SampleGame marks wages as bought before, which would switch off the forced purchase, so
        // the mark is taken back here.
        Brindle.SetBool(UPGRADE_PURCHASED, false, SampleUpgrades.WAGES);
        game.Money = 1000;
        Assert.False(game.CanClick("Patrol"));

        game.Click(SampleUpgrades.EYESIGHT);
        game.Click(SampleUpgrades.WAGES);
        Assert.True(game.CanClick("Patrol"));

        for (int starts = 1; starts <= 3; starts++)
        {
            game.Restart();
            // The arrow stays away for the first two starts and comes back on the third, for
            // eyesight only.
            Assert.Equal(starts == 3, Button(SampleUpgrades.EYESIGHT).m_FTUEUpgradeArrow!.IsActive);
            Assert.False(Button(SampleUpgrades.WAGES).m_FTUEUpgradeArrow!.IsActive);
        }
    }

    /// <summary>
    /// A linear increase is rounded to even before use, so 2.5 adds 2 a level and 3.5 adds 4.
    /// Exponential costs drop the fraction, 337.5 becoming 337, and go through a float, which
    /// cannot hold 16,777,217. Quadratic is 10 + 2 x level squared. A table drops fractions too and
    /// repeats its last entry beyond the end.
    /// </summary>
    [Theory]
    [InlineData("linear", 100, 2.5f, new long[] { 100, 102, 104, 106 })]
    [InlineData("linear", 100, 3.5f, new long[] { 100, 104, 108, 112 })]
    [InlineData("exponential", 100, 1.5f, new long[] { 100, 150, 225, 337 })]
    [InlineData("exponential", 16_777_217, 1f, new long[] { 16_777_216, 16_777_216, 16_777_216, 16_777_216 })]
    [InlineData("quadratic", 10, 2f, new long[] { 10, 12, 18, 28 })]
    [InlineData("table", 10, 2f, new long[] { 5, 7, 9, 9 })]
    public void Costs_follow_their_curves(string curve, long initial, float increase, long[] costs)
    {
        var data = new UpgradeData();
        // Several flags are set at once on purpose: a filled table wins over both curves, and
        // exponential wins over quadratic.
        data.SetUpgradeCostObject(new()
        {
            exponential = curve is "exponential" or "table",
            quadratic = curve != "linear",
            manualEntry = curve == "table" ? [5.9f, 7f, 9.5f] : [],
            initialValue = initial,
            increaseValue = increase,
        });

        Assert.Equal(costs, Enumerable.Range(0, 4).Select(data.GetCost));
    }

    /// <summary>
    /// Decay takes 0.5 for each level, so linear level 2 is 3 + 4 - 1 = 6. The maximum applies
    /// after that: quadratic level 3 would be 21 - 1.5 = 19.5 and is held at 10.5, while 0 and -1
    /// set no limit. Past the end of a table the level itself is held, so level 3 gives 3 - 1 = 2
    /// again.
    /// </summary>
    [Theory]
    [InlineData("linear", 0f, new[] { 3f, 4.5f, 6f, 7.5f })]
    [InlineData("exponential", -1f, new[] { 3f, 5.5f, 11f, 22.5f })]
    [InlineData("quadratic", 10.5f, new[] { 3f, 4.5f, 10f, 10.5f })]
    [InlineData("table", 0f, new[] { 1f, 1.5f, 2f, 2f })]
    public void Values_follow_their_curves_less_the_decay_of_each_level(string curve, float most, float[] values)
    {
        var data = new UpgradeData();
        data.SetUpgradeValueObject(new()
        {
            exponential = curve == "exponential",
            quadratic = curve != "linear",
            manualEntry = curve == "table" ? [1f, 2f, 3f] : null,
            initialValue = 3f,
            increaseValue = 2f,
            decay = 0.5f,
            maxValue = most,
        });

        Assert.Equal(values, Enumerable.Range(0, 4).Select(level => data.GetValue(level, capped: true)));
    }

    [Fact]
    public void An_internal_cap_and_decay_hold_the_value_down_but_not_its_text()
    {
        using var host = new KitHost();
        Registry.Register("torch", new GameSettings.UpgradeSettings
        {
            value = new() { initialValue = 1f, increaseValue = 1f },
            levelCapSettings = new() { isCapped = true, cappedInternal = true, maxLevel = 2 },
            decaySettings = new() { enabled = true, minValue = 1f, maxValue = 10f, decay = 0.5f },
        }, defaultLevel: 5);
        // Level 5 would give 1 + 5 = 6, but the internal cap counts only two levels, giving 3.
        // Such a cap is not reported as reached.
        Assert.Equal((3f, false), (Registry.GetValue("torch"), Registry.IsAtLevelCap("torch")));

        // Four steps of 0.5 bring 3 down to the minimum of 1. The other five must not add to the
        // stored decay, which stays at 2.
        for (int i = 0; i < 9; i++)
            Registry.TryDecay("torch");

        Assert.Equal((1f, 2f), (Registry.GetValue("torch"), Brindle.GetFloat(UPGRADE_DECAY, 0f, "torch")));
        // The text ignores both the cap and the decay and shows the value of level 5.
        Assert.Equal("6s", Registry.GetValueFormatted("torch"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_empty_settings_record_keeps_the_default_formats(bool localised)
    {
        using var host = new KitHost();
        Registry.Register("torch", new GameSettings.UpgradeSettings());
        Registry.Configure(localised);

        Assert.Equal(("$0", "0s"), (Registry.GetCostFormatted("torch", 0, "0"), Registry.GetValueFormatted("torch")));
        // A name can be registered only once, and asking for one that was never registered throws
        // as well.
        Assert.Throws<ArgumentException>(() => Registry.Register("torch", new UpgradeData()));
        Assert.Throws<KeyNotFoundException>(() => Registry.GetLevel("whistle"));
    }

    /// <summary>
    /// Single makes the test fail if an upgrade has no button or more than one.
    /// </summary>
    static UpgradeButton Button(string upgrade) => Scenes.FindAll<UpgradeButton>().Single(button => button.m_type == upgrade);
}
