/// <summary>A scenario that its scene carries alone: whatever the player decides, it completes a little later.</summary>
public abstract class PlaceholderScenario : ScenarioBase
{
    /// <summary>
    /// Seconds from the decision to completion. Nothing asks the scene how long its animations
    /// last, so a sequence longer than 3.5 seconds is still running when the scenario completes.
    /// </summary>
    public const float TIME_TO_COMPLETE = 3.5f;

    /// <summary>
    /// Each call starts its own delay. HandleDecision already makes one, so calling this as well
    /// would schedule a second completion.
    /// </summary>
    public void FinalSequence() => this.After(TIME_TO_COMPLETE, ScenarioCompleted);

    protected override void HandleDecision(ScenarioAction type) => FinalSequence();
}

/// <summary>
/// These types have no body and take their whole behaviour from the base. They are sealed, so a
/// scenario that must react differently to each decision overrides HandleDecision itself, as
/// ScenarioCellArmWrestle does.
/// </summary>
public sealed class ScenarioCanteenChicken : PlaceholderScenario;
public sealed class ScenarioCanteenFoodFight : PlaceholderScenario;
public sealed class ScenarioCanteenMicrowave : PlaceholderScenario;
public sealed class ScenarioCanteenPoison : PlaceholderScenario;
public sealed class ScenarioCanteenSlap : PlaceholderScenario;
public sealed class ScenarioCanteenVending : PlaceholderScenario;

public sealed class ScenarioInsideBottles : PlaceholderScenario;
public sealed class ScenarioInsideDance : PlaceholderScenario;
public sealed class ScenarioInsideSelfie : PlaceholderScenario;
public sealed class ScenarioInsideTV : PlaceholderScenario;
public sealed class ScenarioInsideTableTennis : PlaceholderScenario;
public sealed class ScenarioInsideWeights : PlaceholderScenario;

public sealed class ScenarioSportsAttack : PlaceholderScenario;
public sealed class ScenarioSportsBasketball : PlaceholderScenario;
public sealed class ScenarioSportsBreaking : PlaceholderScenario;
public sealed class ScenarioSportsDance : PlaceholderScenario;
public sealed class ScenarioSportsEscape : PlaceholderScenario;

/// <summary>The starting point for a new scenario.</summary>
public sealed class ScenarioToCopyAround : PlaceholderScenario;
