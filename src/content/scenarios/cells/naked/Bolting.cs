namespace Cellwatch.Content;

/// <summary>At the whistle the streaker bolts, or a call for the guards could go unanswered for a whole lap at a trot.</summary>
sealed class Bolting(ScenarioBase scenario, Actor runner) : Component
{
    public const string STATE = "Bolting";
    public const float SPEED = 4.4f;

    protected override void OnFrame()
    {
        if (scenario.ChosenAction is not ScenarioAction.CALL_GUARDS)
            return;
        runner.Object.Require<PathFollower>().Speed = SPEED;
        runner.Helper.Play(STATE, crossFade: 0.15f);
        Brindle.PlayOneShotSFX(Sounds.Whistle);
        IsEnabled = false;
    }
}
