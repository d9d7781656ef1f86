/*
 * Keeps one hat on the model's head in step with the CosmeticManager, and plays a cheer whenever
 * the shop reports a purchase.
 */
using BDGameplay;

namespace Cellwatch.Content;

/// <summary>Puts the worn cosmetic on a character, who is delighted with everything new.</summary>
sealed class WardrobeModel(AnimatorHelper animator, Transform head) : Component
{
    public const string DELIGHTED = "Delighted";

    SceneObject? m_hat;

    protected override void OnFirstFrame()
    {
        // Puts on whatever is already equipped, since the event reports only later changes.
        Wear(null);
        UnlockManager.CosmeticEquipped += Wear;
        ObjectCustomisationEvents.ItemPurchased += Cheer;
    }

    protected override void OnDestroy()
    {
        UnlockManager.CosmeticEquipped -= Wear;
        ObjectCustomisationEvents.ItemPurchased -= Cheer;
    }

    void Wear(string? clientID)
    {
        // Removes the old hat first so that two never overlap. The id is ignored in favour of
        // GetEquipped, and if that gives null the head stays bare.
        m_hat?.Destroy();
        m_hat = CosmeticManager.Instance.GetEquipped()?.Instantiate(head);
    }

    /// <summary>
    /// Returns to idle through the callback once the delighted state is done.
    /// </summary>
    void Cheer(ObjectCustomisationItemData item) => animator.Play(DELIGHTED, () => animator.Play(Actor.IDLE));
}
