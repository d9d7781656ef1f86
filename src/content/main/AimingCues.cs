namespace Cellwatch.Content;

/// <summary>
/// Plays an animator's states as the aiming view goes by. The scope and the gun leave at the hit, not when the view closes,
/// since a stunned prisoner often falls to where they would hide him.
/// </summary>
sealed class AimingCues(Animator animator) : Component
{
    public const string AIM = "Aim", HIT = "Hit";

    protected override void OnCreate() => GameplayEvents.EnterSinperEvent += Aim;

    protected override void OnDestroy() => GameplayEvents.EnterSinperEvent -= Aim;

    void Aim()
    {
        animator.Play(AIM);
        foreach (ShootableCharacter target in Scenes.FindAll<ShootableCharacter>())
        {
            target.OnShot -= Hit;
            target.OnShot += Hit;
        }
    }

    void Hit()
    {
        if (animator.IsAlive())
            animator.Play(HIT);
    }
}
