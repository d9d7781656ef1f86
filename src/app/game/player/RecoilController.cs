/// <summary>Kicks the stun gun when it fires.</summary>
public sealed class RecoilController : Component
{
    public const string ANIM_SNIPER_RECOIL = "Sniper Recoil";
    public const string ANIM_EMPTY = "Empty";

    public void PlayRecoil(Action? onComplete = null) => Object.Require<AnimatorHelper>().Play(ANIM_SNIPER_RECOIL, onComplete);
}
