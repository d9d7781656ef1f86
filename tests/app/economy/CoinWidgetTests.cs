/*
 * Tests the money display that counts towards the bank's balance frame by frame. Each test changes
 * SimpleBank, steps the host and compares the text. The widget takes over the balance without a
 * tally at its first frame and on reactivation; later changes are counted up or down.
 */
using BDGameplay;
using BDStandIns;

namespace Cellwatch.Tests.App.Economy;

public sealed class CoinWidgetTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the host exists before the widget's scene object
    /// is made.
    /// </summary>
    readonly KitHost m_host = new();
    readonly CoinWidget m_counter = new SceneObject("Money").Add(new CoinWidget { m_currentMoney = new Text() });

    string Shown => m_counter.m_currentMoney.Value;

    public void Dispose() => m_host.Dispose();

    /// <summary>
    /// Each step adds the remaining gap divided by the speed, cut to a whole number but at least 1:
    /// 100 / 4 = 25, then 75 / 4 = 18 gives 43. Losses mirror this, starting with -9 / 4 = -2.
    /// Speed 0 jumps to the target in one step.
    /// </summary>
    [Theory]
    [InlineData(4, 100, "25 43 57 67 75 81 85 88 91 93 94 95 96 97 98 99 100")]
    [InlineData(4, -9, "-2 -3 -4 -5 -6 -7 -8 -9")]
    [InlineData(0, 100, "100")]
    public void The_counter_closes_a_share_of_the_gap_at_each_step(int speed, long change, string steps)
    {
        m_counter.m_valueInterpSpeed = speed;
        Reactivate();
        m_host.Step();

        SimpleBank.Instance.AddMoney(change);
        Assert.Equal("0", Shown);
        foreach (string step in steps.Split())
        {
            m_host.Step(0.03f);
            Assert.Equal(step, Shown);
        }
    }

    [Fact]
    public void A_change_before_the_first_frame_is_not_missed_and_a_second_change_ends_the_running_tally()
    {
        (m_counter.m_currencyPrefix, m_counter.m_currencySuffix) = ("$", "!");
        SimpleBank.Instance.AddMoney(50);
        m_host.Step();
        Assert.Equal("$50!", Shown);

        SimpleBank.Instance.AddMoney(100);
        m_host.RunFor(0.1f);
        SimpleBank.Instance.AddMoney(1000);
        // The first tally snaps to its target, 50 + 100, before the next one sets off towards
        // 1150.
        Assert.Equal("$150!", Shown);

        m_counter.m_localised = true;
        Reactivate();
        // No step lies in between, so reactivation itself redraws the text. The expected value has
        // neither the prefix nor the suffix added.
        Assert.Equal(1150.ToString(Brindle.GetLocalisedText(CoinWidget.MONEY_FORMAT)), Shown);
    }

    [Fact]
    public void A_tally_sounds_and_vibrates_until_it_has_arrived()
    {
        m_counter.m_hapticsEnabled = true;
        m_host.Step();
        SimpleBank.Instance.AddMoney(1);

        m_host.RunUntil(() => Shown == "1");
        Assert.Contains(Scenes.FindAll<AudioSource>(), source => source.IsPlaying);
        // The sound is still on when the last figure appears and has to stop within 0.05 seconds.
        m_host.RunFor(0.05f);
        Assert.DoesNotContain(Scenes.FindAll<AudioSource>(), source => source.IsPlaying);

        SimpleBank.Instance.AddMoney(100);
        m_host.RunFor(2f);
        Assert.Equal(1, HapticView.Current.Pulses);
    }

    void Reactivate()
    {
        m_counter.Object.SetActive(false);
        m_counter.Object.SetActive(true);
    }
}
