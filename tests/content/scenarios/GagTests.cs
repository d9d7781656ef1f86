using BDAudio;
using Cellwatch.Content;

namespace Cellwatch.Tests.Content;

public sealed class GagTests
{
    /// <summary>Longer than any gag's loop.</summary>
    const float LOOP = 8.5f;

    [Theory]
    [InlineData(5, "canteen_chicken")]
    [InlineData(6, "sports_breaking")]
    [InlineData(10, "inside_weights")]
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

    [Theory]
    [InlineData(5, "canteen_microwave")]
    [InlineData(7, "inside_selfie")]
    [InlineData(9, "sports_escape")]
    public void After_a_restart_a_completed_gag_has_lost_its_cast_and_kept_its_furniture(int day, string clientId)
    {
        using var game = TestGame.OnDay(day);
        bool leavesProps = game.Scenario(clientId).Object.GetBelow<LeavesBehind>() is not null;
        game.Player.Play(clientId, game.Scenario(clientId).ScenarioData.decisions[0].actionButton);

        game.Restart();

        SceneObject set = game.Scenario(clientId).Object;
        Assert.Empty(set.GetAllBelow<CharacterHead>());
        Assert.Equal(leavesProps, set.Transform.Find("Left behind")?.Object.IsActive == true);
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
