namespace Cellwatch.Tests.Content;

public class SaucerTests
{
    [Fact]
    public void Sent_off_by_a_stun_the_saucer_does_not_come_back_when_the_aiming_view_closes()
    {
        using var game = TestGame.OnDay(4);
        var scenario = (ScenarioCourtyardAlien)game.Scenario("courtyard_alien");

        game.Player.Play("courtyard_alien", ScenarioAction.SHOOT_STUN);
        game.RunFor(0.2f);

        Assert.False(scenario.m_ufoAnimatorHelper.Object.IsActive);
    }

    [Fact]
    public void The_beam_comes_on_within_a_second_since_its_end_sets_the_prisoner_floating_whatever_he_was_told()
    {
        using var game = TestGame.OnDay(4);
        var scenario = (ScenarioCourtyardAlien)game.Scenario("courtyard_alien");

        AnimatorState beam = scenario.m_ufoAnimatorHelper.GetAnimator()!.States.Single(state => state.Name == "Ufo-BeamIntro");

        Assert.InRange(beam.Clip.Length, 0f, 1f);
    }

    [Fact]
    public void A_later_stun_elsewhere_does_not_complete_the_saucer_again()
    {
        using var game = TestGame.OnDay(4);
        ScenarioBase alien = game.Scenario("courtyard_alien");
        int completions = 0;
        alien.OnScenarioCompleted += () => completions++;
        game.Player.Play("courtyard_alien", ScenarioAction.SHOOT_STUN);

        game.Player.Play("courtyard_bus_escape", ScenarioAction.SHOOT_STUN);

        Assert.Equal(1, completions);
    }
}
