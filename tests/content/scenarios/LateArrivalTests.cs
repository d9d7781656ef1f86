namespace Cellwatch.Tests.Content;

/// <summary>Whoever a script brings on later is not to be seen, or scanned, before then.</summary>
public class LateArrivalTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Guards_saucers_and_new_arrivals_are_not_there_before_their_cue(int day)
    {
        using var game = TestGame.OnDay(day);

        List<SceneObject> later = [.. game.Scenarios.SelectMany(LateArrivals)];

        Assert.NotEmpty(later);
        Assert.All(later, each => Assert.False(each.IsActive, $"{each} is there from the start"));
    }

    static IEnumerable<SceneObject> LateArrivals(ScenarioBase scenario) => scenario switch
    {
        ScenarioCourtyardFight fight => fight.m_guards.Select(guard => guard.Object),
        ScenarioCellNaked naked => [naked.m_guard.Object],
        ScenarioCourtyardRug rug => [rug.m_guardAnimatorHelper.Object],
        ScenarioCourtyardAlien alien =>
        [
            alien.m_scenarioCollider.Object, alien.m_ufoAnimatorHelper.Object, alien.m_guardOne.Object, alien.m_guardTwo.Object,
            alien.m_symbol,
        ],
        ScenarioCourtyardBusEscape escape =>
        [
            escape.m_scenarioCollider.Object, escape.m_busAnimator.Object, escape.m_escapistAnimator.Object,
            escape.m_passenger1Animator.Object, escape.m_passenger2Animator.Object, escape.m_police1.Object, escape.m_police2.Object,
            escape.m_policeCar.Object,
        ],
        _ => [],
    };
}
