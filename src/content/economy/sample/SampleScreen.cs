/*
 * Lays out the home screen and keeps it in step with SampleShifts. Build makes the counters and,
 * in a separate group, the buttons and upgrade cards; OnCreate then finds the running SampleShifts
 * and subscribes to the events that change the keys and the cosmetic button. Clicks go to
 * SampleShifts, which holds the state between shifts. Each frame reads that state and fades the
 * group of controls out or in, while the counters stay in view.
 */
using BDGameplay;
using BDUserInterface;

namespace Cellwatch.Content;

/// <summary>The sample's home screen: every counter, button and board of the economy, around the podium.</summary>
sealed class SampleScreen : Screen
{
    public const string PATH = GamePaths.SCREENS + "EconomySampleScreen";

    const float FADE_SECONDS = 0.2f;

    /// <summary>These make way for the pop-ups between two shifts.</summary>
    internal AlphaGroup m_controls = null!;

    /// <summary>
    /// The position in the list is the key's number, counted from 0. Filled by AddCounters, and
    /// needed by the time OnCreate calls ShowKeys.
    /// </summary>
    internal List<PrizeBoxKeyCell> m_keys = [];
    internal Transform m_cosmeticButtonSlot = null!;
    internal Template m_cosmeticButtonTemplate = new(CosmeticTemplates.Button);

    SampleShifts m_shifts = null!;
    SceneObject? m_cosmeticButton;

    public static SceneObject Build()
    {
        var root = new SceneObject("Economy sample screen");
        SampleScreen screen = root.Add<SampleScreen>();
        screen.AddCounters();
        SceneObject controls = root.Child("Controls");
        screen.m_controls = controls.Add<AlphaGroup>();
        screen.AddButtons(controls);

        // One shade, hidden at first, is shared by the three cards.
        SceneObject blocker = controls.Child("Hint blocker").Shade(0.5f).Hidden();
        SceneObject upgrades = controls.Child("Upgrades").Sized(1040, 420).Pinned(Anchor.Bottom, 0, 480)
            .With(new RowLayout { Spacing = 22 });
        UpgradeCard.AddTo(upgrades, SampleUpgrades.NIGHT_WATCH, EconomyIcons.Moon, Palette.Purple, blocker);
        UpgradeCard.AddTo(upgrades, SampleUpgrades.EYESIGHT, Icons.Magnifier, Palette.Blue, blocker);
        UpgradeCard.AddTo(upgrades, SampleUpgrades.WAGES, Icons.MoneyBag, Palette.Orange, blocker);
        return root;
    }

    protected override void OnCreate()
    {
        // There must be a SampleShifts in the scene, or the next line fails on null. It is the one
        // that pushes this screen, so it exists by then.
        m_shifts = Scenes.Find<SampleShifts>()!;
        m_shifts.KeyGiven += ShowNewKey;
        // This event and the next are static and outlive the screen, so OnDestroy has to remove
        // the handlers.
        PopUpPrizeBox.PopUpClosed += OnPrizeBoxClosed;
        UnlockManager.CosmeticUnlocked += RenewCosmeticButton;
        ShowKeys();
        RenewCosmeticButton(null);
    }

    protected override void OnFrame()
    {
        // Clicks are cut off at once when a shift ends, while the fade takes a little longer, so a
        // second press cannot slip in.
        m_controls.IsInteractable = !m_shifts.IsBetweenShifts;
        // Moves by a share of the full range: a frame of 0.02 seconds gives 0.02 / 0.2 = 0.1, so
        // the fade takes ten such frames. MoveTowards stops at the target.
        m_controls.Alpha = Maths.MoveTowards(m_controls.Alpha, m_controls.IsInteractable ? 1f : 0f, Time.RealDelta / FADE_SECONDS);
    }

    protected override void OnDestroy()
    {
        m_shifts.KeyGiven -= ShowNewKey;
        PopUpPrizeBox.PopUpClosed -= OnPrizeBoxClosed;
        UnlockManager.CosmeticUnlocked -= RenewCosmeticButton;
    }

    void AddCounters()
    {
        ScoreTemplates.AddCounter(Object).Pinned(Anchor.TopLeft, 190, -130);
        SceneObject doughnuts = Object.Child("Doughnuts").Sized(230, 88).Pinned(Anchor.Top, -30, -130);
        doughnuts.Add(
            new ResourcesWidget { m_resource = SampleShifts.DOUGHNUTS, m_currentValue = doughnuts.Counter(EconomyIcons.Doughnut) });
        MoneyCounter.AddTo(Object);
        RankingTemplates.AddLiveBoard(Object).Pinned(Anchor.TopLeft, 28, -212);

        Transform ring = PrizeBoxPopUp.KeyRing(Object.Child("Keys").Scaled(0.63f));
        ring.Object.Pinned(Anchor.TopRight, -176, -256);
        // Makes one cell for each key that the prize box needs, so the ring follows the constant.
        for (int i = 0; i < PrizeManager.KEYS_NEEDED_FOR_UNLOCK; i++)
            m_keys.Add(new Template(PrizeBoxPopUp.Key).Instantiate(ring).Require<PrizeBoxKeyCell>());
    }

    void AddButtons(SceneObject controls)
    {
        // The lambdas read m_shifts when clicked. It is still null while the screen is being
        // built, so passing the methods directly would fail here.
        AddSideButton("Shop", EconomyIcons.Bag, Palette.Pink, -400, () => m_shifts.OpenShop());
        AddSideButton("Ranking", EconomyIcons.GoldCup, Palette.Blue, -585, () => m_shifts.OpenRanking());
        AddSideButton("Nap", EconomyIcons.Moon, Palette.Purple, -770, () => m_shifts.Nap());
        m_cosmeticButtonSlot = controls.Child("Cosmetic button slot").Sized(250, 270).Pinned(Anchor.TopLeft, 153, -650).Transform;

        controls.Child("Patrol").Sized(560, 180).Pinned(Anchor.Bottom, -228, 140)
            .TextButton("Shift.Patrol", Palette.Green, () => m_shifts.Patrol(), Icons.Cap);
        controls.Child("Clock off").Sized(434, 180).Pinned(Anchor.Bottom, 291, 140)
            .TextButton("Shift.End", Palette.Red, () => m_shifts.ClockOff());

        // The name also forms the caption's text key, so "Nap" looks up "Shift.Nap"; renaming a
        // button changes its caption.
        void AddSideButton(string name, Sprite icon, Color color, float y, Action clicked) =>
            controls.Child(name).Sized(146, 146).Pinned(Anchor.TopRight, -104, y).IconButton(icon, color, clicked)
                .Face.Captioned($"Shift.{name}");
    }

    void ShowKeys()
    {
        foreach ((int index, PrizeBoxKeyCell key) in m_keys.Index())
        {
            // With two keys held, cells 0 and 1 show as unlocked and the rest as locked.
            if (index < PrizeManager.Instance.GetKeyCount())
                key.PlayUnlockedAnim();
            else
                key.PlayLockedAnim();
        }
    }

    /// <summary>
    /// Runs after the key has been given, so the count includes it: a count of 2 plays cell 1. Min
    /// keeps a larger count on the last cell, and a count of 0 would be out of range. SampleShifts
    /// opens the prize box through the shown callback, so until that is called the controls stay
    /// away.
    /// </summary>
    void ShowNewKey(Action shown) => m_keys[Math.Min(PrizeManager.Instance.GetKeyCount(), m_keys.Count) - 1].PlayRewardedAnim(shown);

    /// <summary>
    /// Ignores what was won and reads the key count afresh, as opening the box may have changed it.
    /// </summary>
    void OnPrizeBoxClosed(bool cosmeticUnlocked, long amountEarned) => ShowKeys();

    /// <summary>The button reads the registry when it starts, and at no other time.</summary>
    void RenewCosmeticButton(string? clientID)
    {
        // Replaces the button to make it start again. The id is not used, which is why OnCreate
        // can pass null.
        m_cosmeticButton?.Destroy();
        m_cosmeticButton = m_cosmeticButtonTemplate.Instantiate(m_cosmeticButtonSlot);
    }
}
