/*
 * Tests how experience points turn into levels, how they are saved, and how the bar shows them.
 * Place builds a manager with thresholds 100, 250 and 450 in one of several counting modes, and
 * Bar builds a widget that is given no reference to it. Grants go into the manager, and the tests
 * read its static events or the widget's fill and texts.
 */
using BDGameplay;

namespace Cellwatch.Tests.App.Kit;

public sealed class ExperienceTests : IDisposable
{
    readonly KitHost m_host = new();

    public void Dispose() => m_host.Dispose();

    /// <summary>
    /// One grant raises at most one level, so a later grant of 0 can release the next. In "totals",
    /// 150 points are (150 - 100) / (250 - 100) = 33%. By default the threshold is deducted: 20 +
    /// 30 = 50 of 250 is 20%. "reset" drops the surplus of 20, and "loop" repeats the 450 threshold
    /// after the last level.
    /// </summary>
    [Theory]
    [InlineData("totals", new[] { 120, 30 }, "level 1, 100%, 33%", 150)]
    [InlineData("totals", new[] { 300, 0 }, "level 1, 100%, level 2, 100%", 300)]
    [InlineData("totals", new[] { 100, 150, 200, 99 }, "level 1, 100%, level 2, 100%, level 3, 100%, 100%", 450)]
    [InlineData("", new[] { 120, 30 }, "level 1, 100%, 20%", 50)]
    [InlineData("reset", new[] { 120, 25 }, "level 1, 100%, 10%", 25)]
    [InlineData("loop", new[] { 800, 0, 0, 45, 405 }, "level 1, 100%, level 2, 100%, level 3, 100%, 10%, level 4, 100%", 0)]
    public void Grants_are_announced_a_level_at_a_time_and_saved(string mode, int[] grants, string announced, int points)
    {
        List<string> heard = [];
        ExperienceManager.LevelUp += level => heard.Add($"level {level}");
        ExperienceManager.XPChanged += share => heard.Add($"{share * 100f:0}%");
        ExperienceManager before = Place(mode);

        Array.ForEach(grants, before.GiveXP);
        m_host.Relaunch();

        Assert.Equal(announced, string.Join(", ", heard));
        ExperienceManager after = Place(mode);
        Assert.Equal((before.Level, points), (after.Level, after.CurrentXP));
    }

    [Fact]
    public void The_bar_closes_a_quarter_of_the_gap_a_step_and_drops_at_once()
    {
        Place("");
        ExperienceWidget bar = Bar();
        bar.SetValue(0.2f, animate: false);
        bool arrived = false;
        bar.ProgressAnimationEnded += () => arrived = true;
        List<float> shown = [];

        bar.SetValue(0.6f, animate: true);
        // The limit of 30 ends the loop if the arrival event does not come.
        for (; !arrived && shown.Count < 30; m_host.Step(0.03f))
            shown.Add(MathF.Round(bar.m_progressImage.FillAmount, 3));

        // SetValue itself takes the first step: a quarter of 0.4 moves the bar from 0.2 to 0.3.
        // Near the target a step is at least 0.02, hence 0.549, 0.569, 0.589, and the last one
        // stops exactly at 0.6.
        Assert.Equal([0.3f, 0.375f, 0.431f, 0.473f, 0.505f, 0.529f, 0.549f, 0.569f, 0.589f, 0.6f], shown);
        bar.SetValue(0.1f, animate: true);
        Assert.Equal(0.1f, bar.m_progressImage.FillAmount);
    }

    [Fact]
    public void A_level_up_fills_the_bar_and_then_shows_the_next_level_with_two_arrivals()
    {
        ExperienceManager experience = Place("");
        ExperienceWidget bar = Bar();
        List<string> arrivals = [];
        bar.ProgressAnimationEnded += () => arrivals.Add($"{bar.m_levelText!.Value}|{bar.m_nextLevelText!.Value}");

        experience.GiveXP(150);
        m_host.RunUntil(() => bar.m_progressImage.FillAmount == 1f);
        // The bar is already full here but still carries the old level; the texts change by the
        // time the first arrival is raised.
        Assert.Equal("Lv 1 ", bar.m_levelText!.Value);
        m_host.RunFor(1f);

        Assert.Equal(["Lv 2 |Lv 3 ", "Lv 2 |Lv 3 "], arrivals);
        // 150 points leave 50 after the first threshold, and 50 of 250 is 0.2.
        Assert.Equal(0.2f, bar.m_progressImage.FillAmount);
    }

    static ExperienceManager Place(string mode) => new SceneObject("Experience").With(new Experience
    {
        m_xpData = new ExpData { levelData = [new() { nextLevelXP = 100 }, new() { nextLevelXP = 250 }, new() { nextLevelXP = 450 }] },
        m_accumulativeXP = mode == "totals",
        m_resetXPOnLevelUp = mode == "reset",
        m_loopLastLevel = mode == "loop",
    }).Add(new ExperienceManager { m_saveBetweenBoots = true });

    static ExperienceWidget Bar() => new SceneObject("Bar")
        .Add(new ExperienceWidget { m_progressImage = new Image(), m_levelText = new Text(), m_nextLevelText = new Text(), m_prefix = "Lv" });
}
