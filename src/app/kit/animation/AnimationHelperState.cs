/// <summary>A state that an <see cref="AnimatorHelper"/> may play.</summary>
public sealed class AnimationHelperState(string name)
{
    internal const int NO_HASH = -1;

    public string animationName = name;
    public int animationNameHash = NO_HASH;

    public int GetAnimNameHash() => animationNameHash == NO_HASH ? animationNameHash = Animator.Hash(animationName) : animationNameHash;
}
