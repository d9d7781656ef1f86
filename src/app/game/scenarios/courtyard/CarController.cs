/// <summary>The traffic beyond the wall, which stops while a scenario needs the road.</summary>
public sealed class CarController : Component
{
    public const string ANIM_CARS_MOVING = "Cars-Moving";
    public const string ANIM_CARS_PAUSED = "Cars-Paused";

    AnimatorHelper m_animatorHelper = null!;

    protected override void OnCreate()
    {
        // Found before the handlers are attached, as both of them play through it.
        m_animatorHelper = Object.Require<AnimatorHelper>();
        GameplayEvents.PlayCarsEvent += Move;
        GameplayEvents.StopCarsEvent += Pause;
    }

    protected override void OnDestroy()
    {
        // Undoes the subscriptions made in OnCreate. Without this the static events would hold on
        // to the destroyed component and go on calling it.
        GameplayEvents.PlayCarsEvent -= Move;
        GameplayEvents.StopCarsEvent -= Pause;
    }

    void Move() => m_animatorHelper.Play(ANIM_CARS_MOVING);

    void Pause() => m_animatorHelper.Play(ANIM_CARS_PAUSED);
}
