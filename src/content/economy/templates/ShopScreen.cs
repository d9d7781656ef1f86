/*
 * Builds the shop screen and the templates for its tabs and items. Build gives
 * ObjectCustomisationScreen both templates, along with the two containers they belong in: the row
 * of tabs and the scrolling shelves. Tab and Item each build one entry, whose component picks a
 * state by its ANIM constant. The states then show the lit plate, the price plates and the icon's
 * movement by child name.
 */
using BDGameplay;
using static BDGameplay.ObjectCustomisationUIItem;
using static Cellwatch.Content.Motions;

namespace Cellwatch.Content;

/// <summary>The shop, on the lower half of the screen, so that what is bought can be seen above it.</summary>
public static class ShopScreen
{
    public const string PATH = GamePaths.SCREENS + "ObjectCustomisationScreen";

    const string LIT = "Lit", ICON = "Icon", PRICE_TAG = "Price tag";
    const string AFFORDABLE = "Affordable", TOO_DEAR = "Too dear", OWNED = "Owned", WORN = "Worn", EARNED = "Earned";

    public static SceneObject Build()
    {
        var root = new SceneObject("Shop screen");
        ObjectCustomisationScreen screen =
            root.Add(new ObjectCustomisationScreen { m_tabTemplate = new(Tab), m_buttonTemplate = new(Item) });
        root.Child("Back").Sized(130, 130).Pinned(Anchor.TopLeft, 100, -130)
            .IconButton(Icons.ArrowLeft, Palette.Red, screen.OnBackPressed);
        root.Child("Title").Sized(520, 120).Pinned(Anchor.Top, -80, -128).Heading(96).Localised("Shop.Title");
        MoneyCounter.AddTo(root);

        // With a height of 780 and its centre 410 above the screen's foot, the counter spans 20 to
        // 800. It slides up into place from 500 lower in 0.3 seconds.
        SceneObject counter = root.Child("Counter").Sized(1040, 780).Pinned(Anchor.Bottom, 0, 410).Panel(radius: 72f)
            .Playing(Between(Moved(0, -500), Moved(0, 0), 0.3f, Easing.Out));
        // The tabs straddle the counter's upper edge: 150 high and centred 6 above it, they reach
        // 69 units down into it. The shelves start at 84, which leaves 15 between them.
        screen.m_upgradeTabsRoot = counter.Child("Tabs").Sized(1000, 150).Pinned(Anchor.Top, 0, 6)
            .With(new RowLayout { Spacing = 20 }).Transform;
        // The shelves are 1040 - 40 = 1000 wide. Three items of 304 with gaps of 20 take 952, so a
        // wider item would soon cost a column.
        screen.m_upgradePanelsRoot = counter.Child("Shelves").Inset(20, 84, 20, 30)
            .Scrolling(new GridLayout { Spacing = 20, Padding = new Vector2(0, 16) }).Transform;
        return root;
    }

    static SceneObject Tab()
    {
        SceneObject root = new SceneObject("Tab").Sized(200, 140);
        SceneObject key = root.BareButton().Face.Child("Key").Panel(Palette.Blue);
        // The lit plate is added before the icon so that it covers the blue key but not the
        // picture.
        key.Child(LIT).Panel(Palette.Yellow).Hidden();
        // A selected tab lifts its key by 14 and enlarges the icon. The root keeps its size, so
        // the neighbouring tabs stay where they are.
        return root.With(new ObjectCustomisationCategoryUIItem
        {
            m_displayImage = key.Child(ICON).Sized(104, 104).At(0, Skins.LIP / 2f, 0).Picture(null),
            m_animator = new Animator()
                .State(ObjectCustomisationCategoryUIItem.ANIM_NORMAL, Clip.Empty)
                .State(ObjectCustomisationCategoryUIItem.ANIM_SELECTED, Between(
                    Sized(1f, ICON).Move("Key", 0, 0).Show(LIT), Sized(1.2f, ICON).Move("Key", 0, 14), 0.25f, Easing.Overshoot))
                .AsHelperOn(root),
        });
    }

    static SceneObject Item()
    {
        SceneObject root = new SceneObject("Item").Sized(304, 306);
        ObjectCustomisationUIItem item = root.Add(new ObjectCustomisationUIItem
        {
            m_priceFormat = "Game.DollarFormat",
            m_vfx = EconomyWidgets.Burst,
            m_vfxParent = root.Transform,
        });
        item.m_mainButton = root.BareButton(item.OnButtonPressed);
        // A disabled item keeps its full opacity, since the states below tell the player why it
        // can't be bought, through the plates and the icon's look.
        root.Require<ButtonFeel>().DisabledAlpha = 1f;

        SceneObject face = item.m_mainButton.Face.Patch();
        face.Child(LIT).Hidden().Picture(Skins.Well(Palette.Yellow.Lighter(0.4f), 40));
        item.m_icon = face.Child(ICON).Sized(186, 186).At(0, 48, 0).Picture(null);
        item.m_lockedImage = face.Child("Lock").Sized(70, 70).Pinned(Anchor.TopRight, -42, -44).Picture(Icons.Lock);

        // The plates lie on top of one another in the foot, all hidden as built, and a state shows
        // the one it needs. The price is added after them so that it is written over the plate.
        SceneObject foot = face.Child("Foot").Sized(256, 90).Pinned(Anchor.Bottom, 0, 62);
        foot.Plate(AFFORDABLE, Palette.Green);
        foot.Plate(TOO_DEAR, Palette.Steel);
        foot.Plate(OWNED, Palette.Blue, "Shop.Wear");
        foot.Plate(WORN, Palette.Gold, "Shop.Worn");
        foot.Plate(EARNED, Palette.Iron, "Shop.Earn");
        // The price has a parent of its own so that the state for earned items can hide it and
        // leave the plate's words readable.
        item.m_price = foot.Child(PRICE_TAG).Child("Price").PlateWords();
        item.m_videoRewardButton = foot.Child("Advert").Sized(256, 96)
            .TextButton("Shop.Free", Palette.Purple, item.OnButtonPressed, Icons.Video);

        // A state names only what differs from the item as built. The video state shows no plate,
        // as the advert button has its place in the foot, and the purchase state adds the green
        // plate to the bounce so that the price keeps its background while the icon jumps.
        item.m_animator = new Animator()
            .State(ANIM_EQUIP, Still(Pose.Empty.Show(OWNED)))
            .State(ANIM_EQUIPPED, Sway(Rolled(-4, ICON).Show(WORN).Show(LIT), Rolled(4, ICON), 1.8f))
            .State(ANIM_PURCHASE, EconomyWidgets.Bounce(ICON, 1.4f).At(0f, Pose.Empty.Show(AFFORDABLE)))
            .State(ANIM_HIGHLIGHTEDAVAILABLE, Sway(Sized(1f, ICON).Show(AFFORDABLE), Sized(1.08f, ICON), 1.2f))
            .State(ANIM_RVLOCKED, Sway(Sized(1f, ICON), Sized(1.08f, ICON), 1.2f))
            .State(ANIM_CANTAFFORD, Still(Sized(0.88f, ICON).Show(TOO_DEAR)))
            .State(ANIM_PROGRESSREWARD, Still(Faded(0.45f, ICON).Show(EARNED).Hide(PRICE_TAG)))
            .AsHelperOn(root);
        return root;
    }
}
