namespace BDGameplay;

/// <summary>Puts on the next unlocked cosmetic. It hides itself when it starts with nothing to change to.</summary>
public sealed class CosmeticButton : Component
{
    public const int MIN_NUM_UNLOCKS = 1;

    internal Image m_cosmeticIcon = null!;

    /// <summary>Names the worn cosmetic, whichever the icon shows.</summary>
    internal Text? m_cosmeticLabel;

    internal Text m_unlockNumDisplay = null!;

    /// <summary>The icon shows what a press would put on, in place of what is worn.</summary>
    internal bool m_displayNextItem = true;

    CosmeticData? m_activeCosmeticData;

    static CosmeticManager Registry => CosmeticManager.Instance;

    public void OnCosmticButtonPressed()
    {
        m_activeCosmeticData = Registry.GetNextCosmetic();
        Registry.EquipCosmetic(m_activeCosmeticData?.clientID);
        UpdateVisuals();
    }

    public void UpdateVisuals()
    {
        CosmeticData? shown = m_displayNextItem ? Registry.GetNextCosmetic() : Registry.GetEquippedCosmetic();
        m_cosmeticIcon.Sprite = shown?.buttonImage ?? shown?.displayImage;
        m_cosmeticLabel?.Value = m_activeCosmeticData is null ? "" : Brindle.GetLocalisedText(m_activeCosmeticData.localKey);
        m_unlockNumDisplay.Value = $"{Registry.NumberOfUnlocks()}/{Registry.NumberOfCosmetics() + 1}";
    }

    public void CheckIsActive() => Object.SetActive(Registry.NumberOfUnlocks() > MIN_NUM_UNLOCKS);

    protected override void OnFirstFrame()
    {
        m_activeCosmeticData = Registry.GetEquippedCosmetic();
        UpdateVisuals();
        CheckIsActive();
    }
}
