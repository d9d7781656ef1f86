/*
 * Draws the state of one shop item and acts on presses. Config binds the item; from then on
 * UpdateButton redraws after presses, changes of outfit and changes of balance, reading ownership
 * afresh from the manager each time. A press is tried as a toggle, then as an advert, then as a
 * payment. The event subscriptions last only while the component is enabled.
 */
namespace BDGameplay;

/// <summary>One item's button in the shop: a press buys the item, or puts it on or takes it off once it is owned.</summary>
public sealed class ObjectCustomisationUIItem : Component
{
    public const string ANIM_EQUIPPED = "Equipped";
    public const string ANIM_EQUIP = "Equip";
    public const string ANIM_PURCHASE = "Purchase";
    public const string ANIM_RVLOCKED = "RVLocked";
    public const string ANIM_CANTAFFORD = "CantAfford";
    public const string ANIM_PROGRESSREWARD = "ProgressReward";
    public const string ANIM_HIGHLIGHTEDAVAILABLE = "HighlightedAvailable";

    internal Image m_icon = null!;
    internal Image m_lockedImage = null!;
    internal Text m_price = null!;
    internal Button m_mainButton = null!;
    internal Button m_videoRewardButton = null!;
    internal AnimatorHelper m_animator = null!;

    /// <summary>Made at every purchase and change of outfit. It has to remove itself.</summary>
    internal Template m_vfx = null!;

    internal Transform m_vfxParent = null!;

    /// <summary>A key of the language file; with none, the price follows a "$".</summary>
    internal string? m_priceFormat;

    /// <summary>
    /// Null until Config, which can come after OnEnable; UpdateButton and OnButtonPressed then do
    /// nothing.
    /// </summary>
    ObjectCustomisationItemData? m_data;
    string m_clientId = "";
    ObjectCustomisationCategoryData m_upgradeCategory = null!;

    static ObjectCustomisationManager Shop => ObjectCustomisationManager.Instance;

    bool IsUnlocked => Shop.HasUnlocked(m_upgradeCategory, m_clientId);

    public void Config(ObjectCustomisationItemData item)
    {
        (m_data, m_clientId, m_upgradeCategory) = (item, item.clientID, item.category);
        m_icon.Sprite = item.displayImage;
        m_price.Value = string.IsNullOrEmpty(m_priceFormat) ? $"${item.price}" : Brindle.GetLocalisedText(m_priceFormat, item.price);
        UpdateButton();
        // Counted once per Config, so opening a tab again, which makes new buttons, counts its
        // locked advert items again.
        if (OffersAdvert(item))
            Brindle.IncreaseRewardAdOfferedCount();
    }

    public void OnButtonPressed()
    {
        if (m_data is not { } item)
            return;

        // Ownership is tested first, so an owned advert item is toggled and starts no further
        // advert.
        if (IsUnlocked)
        {
            ShowEffect();
            Shop.ToggleEquipped(item);
        }
        else if (OffersAdvert(item))
        {
            // The item is unlocked only in the callback. If that comes later, the UpdateButton
            // below still draws the locked state, and AdSuccess has to draw again.
            Brindle.ShowRewardAd(ObjectCustomisationAdLocations.UNLOCK_ITEM, () => AdSuccess(item));
        }
        else if (!Shop.IsProgressReward(item) && SimpleBank.Instance.Purchase(item.price))
        {
            // Purchase has accepted the price by now, and ItemPurchased takes no payment itself.
            // Items earned elsewhere never reach Purchase, because the condition stops before it.
            ShowEffect();
            m_animator.Play(ANIM_PURCHASE);
            Shop.ItemPurchased(item);
        }
        UpdateButton();
    }

    protected override void OnEnable()
    {
        SimpleBank.MoneyValueChanged += OnMoneyChanged;
        ObjectCustomisationEvents.ItemEquipped += OnItemEquipped;
        // The balance or the outfit may have changed while the button was disabled and not
        // listening.
        UpdateButton();
    }

    protected override void OnDisable()
    {
        SimpleBank.MoneyValueChanged -= OnMoneyChanged;
        ObjectCustomisationEvents.ItemEquipped -= OnItemEquipped;
    }

    /// <summary>
    /// The offer count, the press and the video button share this test, so that they agree on when
    /// an advert is on offer.
    /// </summary>
    bool OffersAdvert(ObjectCustomisationItemData item) => item.isRewardVideo && !IsUnlocked && !Shop.IsProgressReward(item);

    void OnMoneyChanged(long balance) => UpdateButton();

    /// <summary>
    /// Reacts to other items too, since in a category without multi-equip they replace this one.
    /// </summary>
    void OnItemEquipped(ObjectCustomisationItemData item) => UpdateButton();

    void AdSuccess(ObjectCustomisationItemData item)
    {
        ShowEffect();
        Shop.ItemPurchased(item);
        UpdateButton();
    }

    void ShowEffect() => m_vfx.Instantiate(m_vfxParent);

    void UpdateButton()
    {
        if (m_data is not { } item)
            return;

        bool isUnlocked = IsUnlocked, isEarned = Shop.IsProgressReward(item);
        // With includeRV an advert's item counts as affordable at any price, so it gets as far as
        // ANIM_RVLOCKED below.
        bool canAfford = Shop.CanAfford(m_clientId, includeRV: true);
        // At a price of 300 and a balance of 200, a locked item for sale has its button off,
        // unless its category is multi-equip: then the button stays on, and the press is left to
        // Purchase to refuse.
        m_mainButton.IsInteractable = isUnlocked || (!isEarned && (canAfford || Shop.IsItemMultiEquip(item)));
        m_videoRewardButton.Object.SetActive(OffersAdvert(item));
        m_price.Object.SetActive(!item.isRewardVideo && !isUnlocked);
        m_lockedImage.Object.SetActive(!isUnlocked);
        // The first match wins, so the order matters: ownership hides every locked state, and an
        // earned item shows as a progress reward whatever the balance.
        m_animator.Play(
            isUnlocked && Shop.GetEquippedItems(m_upgradeCategory).Contains(m_clientId) ? ANIM_EQUIPPED
            : isUnlocked ? ANIM_EQUIP
            : isEarned ? ANIM_PROGRESSREWARD
            : !canAfford ? ANIM_CANTAFFORD
            : item.isRewardVideo ? ANIM_RVLOCKED
            : ANIM_HIGHLIGHTEDAVAILABLE);
    }
}
