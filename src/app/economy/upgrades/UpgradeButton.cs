/*
 * Shows the level, cost and value of one upgrade, and charges the bank for its next level when
 * pressed. The figures come from the registry under m_type; the button keeps only the cost, which
 * UpdateUI renews and both CanAfford and OnPressed rely on. UpdateUI runs on the first frame, on
 * enabling after that, after a purchase and at each change of balance. Saved counters, also kept
 * under m_type, decide when the hint arrow is due.
 */
using BDCore;
using BDCore.UI;
using static BucketGameplaySubmodule;

namespace BDGameplay;

/// <summary>Shows one upgrade and sells its next level. It follows the bank's balance.</summary>
public sealed class UpgradeButton : Component
{
    public const string ANIM_DEFAULT = "Default";
    public const string ANIM_DISABLED = "Disabled";
    public const string ANIM_MAX = "Max";
    public const string ANIM_PRESS = "Press";
    /// <summary>
    /// Handed to Destroy as its delay, so it sets how long the press effect lasts, not when it
    /// appears.
    /// </summary>
    public const float VFX_PRESS_SPAWN_TIME = 1f;

    const string MAX_TEXT = "UpgradeButtons.Max";
    const string DEFAULT_NUMBER_FORMAT = "#,##0";
    /// <summary>
    /// As the number of attempts, this stops the hint after the first purchase; until then the hint
    /// is due whatever the number.
    /// </summary>
    const int NEVER_HINT_AGAIN = -1;

    /// <summary>The name under which the upgrade is registered.</summary>
    internal string m_type = null!;

    internal Text? m_name;
    internal Text m_cost = null!;
    internal Text? m_value;
    internal Text? m_level;

    /// <summary>A key of the language file when the registry is localised.</summary>
    internal string m_levelString = "Level {0}";

    internal string? m_costValueFormat;
    internal Button m_button = null!;
    internal SceneObject? m_FTUEUpgradeArrow;

    /// <summary>Covers the rest of the interface while every upgrade shows its hint, if this one forces its hint.</summary>
    internal SceneObject? m_uiBlocker;

    internal UIAnimator? m_uiAnimator;
    internal Template? m_onPressVFX;
    internal CostType m_costType = CostType.MONEY;

    /// <summary>
    /// The cost of the next level as of the last UpdateUI.
    /// </summary>
    long m_upgradeCost;
    /// <summary>
    /// Holds back the refresh in OnEnable until the first frame has prepared m_levelString.
    /// </summary>
    bool m_started;

    public enum CostType { MONEY }

    static UpgradeManager Registry => UpgradeManager.Instance;

    bool CanAfford => SimpleBank.Instance.CanAfford(m_upgradeCost);

    public void OnPressed()
    {
        // The cap is tested first, so that at the cap Purchase is not called and no money is
        // taken.
        if (Registry.IsAtLevelCap(m_type) || !SimpleBank.Instance.Purchase(m_upgradeCost))
        {
            // Stays off until the next UpdateUI decides again.
            m_button.IsInteractable = false;
            return;
        }

        Brindle.PlayOneShotSFX(Razuvadi.Audio.AudioSoundList.UpgradeButton);
        Brindle.SetInt(UPGRADE_AFFORD_COUNT, 0, m_type);
        if (m_onPressVFX?.Instantiate(Transform) is { } effect)
        {
            effect.SetActive(true);
            effect.Destroy(VFX_PRESS_SPAWN_TIME);
        }
        Registry.Upgrade(m_type, videoReward: false);
        Brindle.SetInt(UPGRADE_UNAFFORD_COUNT, 0, m_type);
        Brindle.SetBool(UPGRADE_PURCHASED, true, m_type);
        // Needed even though the payment may already have caused a refresh through
        // MoneyValueChanged: that one still saw the old level.
        UpdateUI();
    }

    /// <summary>
    /// Listens from creation to destruction, not just while enabled, so a hidden button also keeps
    /// its cost and its hint up to date.
    /// </summary>
    protected override void OnCreate() => SimpleBank.MoneyValueChanged += OnMoneyChanged;

    protected override void OnEnable()
    {
        if (m_started)
            UpdateUI();
    }

    protected override void OnFirstFrame()
    {
        m_started = true;
        m_name?.Value = Registry.GetName(m_type) ?? "";
        if (Registry.GetOrder(m_type) is >= 0 and var order)
            Transform.SiblingIndex = order;
        // The key is overwritten by its text, so this may run only once; a second pass would look
        // up the text as if it were a key.
        if (Registry.Localised)
            m_levelString = Brindle.GetLocalisedText(m_levelString);

        // Unless the balance has changed since creation, the cost is still 0 here, and every start counts.
        if (CanAfford)
            Brindle.IncrementAndSetInt(UPGRADE_AFFORD_COUNT, subKey: m_type);
        UpdateUI();
    }

    protected override void OnDestroy() => SimpleBank.MoneyValueChanged -= OnMoneyChanged;

    void OnMoneyChanged(long balance) => UpdateUI();

    void UpdateUI()
    {
        int level = Registry.GetLevel(m_type);
        // Has to precede the hint and the button state, which all go through CanAfford and so
        // compare the balance with this field.
        m_upgradeCost = Registry.GetCost(m_type, level);
        m_cost.Value = Registry.GetCostFormatted(
            m_type, level, string.IsNullOrEmpty(m_costValueFormat) ? DEFAULT_NUMBER_FORMAT : m_costValueFormat);
        m_value?.Value = Registry.GetValueFormatted(m_type, level);
        // Levels count from 0, but the player sees them from 1: level 0 reads "Level 1" with the
        // default text.
        m_level?.Value = string.Format(m_levelString, level + 1);
        UpdateHint();

        if (Registry.IsAtLevelCap(m_type))
        {
            // Replaces the cost and level texts that were written above.
            SetMaxState();
        }
        else if (m_costType == CostType.MONEY)
        {
            m_button.IsInteractable = CanAfford;
            SetDefaultState();
        }
    }

    void UpdateHint()
    {
        if (m_FTUEUpgradeArrow is null)
            return;

        int attempts = Registry.GetAttemptsWhilstAvailableBeforeUpgradeHint(m_type);
        // With attempts at 3, a purchase sets the count to 0, and the hint is due again once three
        // starts have been counted (3 >= 3). Before the first purchase the count plays no part.
        bool isDue = !Brindle.GetBool(UPGRADE_PURCHASED, false, m_type)
            || (attempts != NEVER_HINT_AGAIN && Brindle.GetInt(UPGRADE_AFFORD_COUNT, 0, m_type) >= attempts);
        bool shows = isDue && CanAfford && !Registry.IsAtLevelCap(m_type);
        // The registry must hear of this hint before it is asked below whether all hints are
        // active.
        Registry.SetUpgradeHintActive(m_type, shows);
        m_FTUEUpgradeArrow.SetActive(shows);
        if (Registry.GetForceUpdateOnHint(m_type))
            m_uiBlocker?.SetActive(Registry.AreAllHintsActive());
    }

    void SetMaxState()
    {
        m_cost.Value = Brindle.GetLocalisedText(MAX_TEXT);
        m_level?.Value = m_cost.Value;
        m_button.IsInteractable = false;
        m_uiAnimator?.PlayAnimation(ANIM_MAX);
    }

    void SetDefaultState() => m_uiAnimator?.PlayAnimation(CanAfford ? ANIM_DEFAULT : ANIM_DISABLED);

    void PlayPressAnim() => m_uiAnimator?.PlayAnimation(ANIM_PRESS, SetDefaultState);

    bool RandomVideoRewardChance() =>
        Chance.Range(0, UpgradeManager.MAX_CHANCE_FREE_UPGRADE) < Registry.GetFreeUpgradeAfterUpgradingChance(m_type);
}
