/*
 * Checks the rule that stops play without a network, and the pop-up that enforces it. Each test
 * sets reachability and the thresholds on a fresh host, then asks Brindle.CheckCanPlay. That call
 * both answers and shows the pop-up.
 */
using BDCore.UI;
using BDGameSettings.GameSettings;

namespace Cellwatch.Tests.App.Sdk.Core;

public sealed class ConnectionRuleTests : IDisposable
{
    readonly KitHost m_host = new(setUp: bootstrap =>
        bootstrap.m_coreUIInterface!.m_forceConnectionPopUp = PopUpTests.Bare<PopUpForceConnection>(outro: 1.5f));

    public void Dispose() => m_host.Dispose();

    /// <summary>
    /// The first row is the only one that blocks; each other row changes one condition. A fresh
    /// host satisfies a threshold of 1 boot or 1 session, but not 2, and not 1 game.
    /// </summary>
    [Theory]
    [InlineData(false, true, 1, 1, 0, false)]
    [InlineData(true, true, 0, 0, 0, true)]
    [InlineData(false, false, 0, 0, 0, true)]
    [InlineData(false, true, 2, 0, 0, true)]
    [InlineData(false, true, 0, 2, 0, true)]
    [InlineData(false, true, 0, 0, 1, true)]
    public void Play_stops_only_offline_and_past_every_threshold(
        bool online, bool enabled, int boots, int sessions, int games, bool canPlay)
    {
        m_host.Machine.IsNetworkReachable = online;
        Brindle.GetGameSettings()!.forceConnectionSettings = new ForceConnectionSettings
        {
            enabled = enabled,
            showAfterXBoots = boots,
            showAfterXSessions = sessions,
            showAfterXGames = games,
        };

        Assert.Equal(canPlay, Brindle.CheckCanPlay());
        Assert.Equal(!canPlay, PopUpBase.IsTherePopupActive());
    }

    [Fact]
    public void The_pop_up_stays_until_the_network_is_back_and_then_plays_a_long_outro_to_its_end()
    {
        bool closed = false;
        m_host.Machine.IsNetworkReachable = false;
        Brindle.GetGameSettings()!.forceConnectionSettings = new ForceConnectionSettings { enabled = true };
        Brindle.CheckCanPlay(() => closed = true);
        m_host.RunFor(4.5f);

        m_host.Machine.IsNetworkReachable = true;

        // Had the pop-up closed during the 4.5 offline seconds, RunUntil would return about 0. The
        // expected 2 seconds are 0.5 before the outro and 1.5 of outro.
        Assert.Equal(0.5f + 1.5f, m_host.RunUntil(() => closed), 0.15f);
    }
}
