/// <summary>Kicks the stun gun when it fires.</summary>
public sealed class RecoilController : Component
{
    public const string ANIM_SNIPER_RECOIL = "Sniper Recoil";
    public const string ANIM_EMPTY = "Empty";

    AnimatorHelper? m_animatorHelper;

    // Found on first use: a shot can come while the gun is still hidden, before its first frame.
    public void PlayRecoil(Action? onComplete = null) =>
        (m_animatorHelper ??= Object.Require<AnimatorHelper>()).Play(ANIM_SNIPER_RECOIL, onComplete);
}
