using BDAudio;

namespace Cellwatch.Tests.Content;

public sealed class GagTests
{
    /// <summary>Longer than any gag's loop.</summary>
    const float LOOP = 8f;

    [Theory]
    [InlineData(5, "canteen_chicken")]
    [InlineData(8, "canteen_slap")]
    public void A_gag_is_heard_only_from_its_scan_to_its_tick(int day, string clientId)
    {
        using var game = TestGame.OnDay(day);
        ScenarioBase scenario = game.Scenario(clientId);
        Assert.False(IsAnythingHeard(game));

        game.Player.Scan(scenario);
        Assert.True(IsAnythingHeard(game));

        game.Player.Settle(scenario, ScenarioAction.JOIN_IN);
        Assert.False(IsAnythingHeard(game));
    }

    static bool IsAnythingHeard(TestGame game)
    {
        AudioSource effects = Scenes.FindAll<AudioChannel>().Single(channel => channel.Object.Name.StartsWith("SFX")).GetAudioSource();
        // The scan and the tick have sounds of their own, which end first.
        game.RunFor(3f);
        effects.Stop();

        bool isHeard = false;
        game.Drawing = () => isHeard |= effects.IsPlaying;
        game.RunFor(LOOP);
        return isHeard;
    }
}
