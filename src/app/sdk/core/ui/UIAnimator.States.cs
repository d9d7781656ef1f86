namespace BDCore.UI;

public sealed partial class UIAnimator
{
    /// <summary>A state that may be played, and how its keyed positions are meant.</summary>
    public sealed class UIAnimState(string name)
    {
        internal const int NO_HASH = -1;

        public string animationName = name;

        /// <summary>
        /// The keyed positions are offsets from where the object stood. Such a clip must key the position throughout.
        /// </summary>
        public bool isPositionRelative;

        /// <summary>The object starts where it stood, and reaches the keyed position as the state ends.</summary>
        public bool overrideFirstPosition;

        public int animationNameHash = NO_HASH;

        public int GetHash() => animationNameHash == NO_HASH ? animationNameHash = Animator.Hash(animationName) : animationNameHash;
    }

    internal List<UIAnimState> m_animStates = [];

    public List<UIAnimState> GetAnimationList() => m_animStates;

    public bool HasAnimationStateWithName(string name) => GetAnimStateFromAnimationName(name) != null;

    public UIAnimState? GetAnimStateFromAnimationName(string name) => m_animStates.Find(state => state.animationName == name);

    public UIAnimState? GetAnimStateFromAnimationNameHash(int hash)
    {
        // A plain loop, as this can run in every frame.
        foreach (UIAnimState state in m_animStates)
        {
            if (state.GetHash() == hash)
                return state;
        }
        return null;
    }

    public void AddState(string name)
    {
        if (!HasAnimationStateWithName(name))
            m_animStates.Add(new UIAnimState(name));
    }

    public void ChangeAnimaState(int index, string name)
    {
        m_animStates[index].animationName = name;
        m_animStates[index].animationNameHash = UIAnimState.NO_HASH;
    }
}
