/*
 * Tests buying, wearing and earning items, mostly by clicking through the shop of the sample game
 * and then looking at which items stand in the scene. Money is set before the shop opens, because
 * the opening tab depends on what can be afforded. The last test builds a small shop of its own on
 * a KitHost, with two categories and no sample scene. States reads the rows of the open tab in
 * order, and InTheWorld lists what is equipped.
 */
using BDGameplay;
using BDGameSettings.GameSettings;
using Cellwatch.Content;

namespace Cellwatch.Tests.App;

public sealed class ShopTests : IDisposable
{
    readonly SampleGame m_game = new();

    static ObjectCustomisationManager Shop => ObjectCustomisationManager.Instance;

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void An_item_is_charged_once_replaces_the_worn_one_and_is_still_worn_after_a_restart()
    {
        var events = new SentEvents();
        // 170 less one charge of 150 leaves 20, and 40 more makes exactly the 60 that the next
        // item costs, which is enough.
        m_game.Money = 170;
        m_game.Click("Shop");
        m_game.AssertReadable();

        m_game.Click("$150", times: 3);
        Assert.Equal(["moustache 0 shop_cosmetic"], events.Of("game_item", "game_item_type", "game_item_value", "game_item_context"));
        // The third row is the item just bought, and the first is owned but no longer worn. The 20
        // left cannot pay for the others, and the last one needs an advert.
        Assert.Equal(["Equip", "CantAfford", "Equipped", "CantAfford", "CantAfford", "RVLocked"], States());
        Assert.False(m_game.CanClick("$60"));
        m_game.Money += 40;
        Assert.True(m_game.CanClick("$60"));
        m_game.Click("Back");
        // The shop has to be gone before the restart, so the test waits until the scene behind it
        // takes clicks again.
        m_game.RunUntil(() => m_game.CanClick("Patrol"));
        m_game.Restart();

        Assert.Equal(60, m_game.Money);
        Assert.Equal(["moustache", "teal_podium"], InTheWorld());
    }

    [Fact]
    public void Comforts_go_on_and_off_one_by_one_and_an_advert_costs_nothing()
    {
        m_game.Money = 45;
        m_game.Click("Shop");

        // 45 is too little, so this click must change nothing. The advert item is free, and the 40
        // for the duck leaves 5.
        m_game.Click("$120");
        m_game.Click("Free");
        m_game.Click("$40");
        Assert.Equal("teddy_duck", Shop.GetEquippedItemsAsSingleString(Category("comforts")));
        // A second click on an equipped comfort takes it off again, so the duck goes and the teddy
        // stays.
        m_game.ClickOn(Scenes.FindAll<ObjectCustomisationUIItem>()[0]);

        Assert.Equal(5, m_game.Money);
        Assert.Equal(["teal_podium", "teddy"], InTheWorld());
    }

    [Fact]
    public void A_cup_cannot_be_bought_even_with_an_advert_but_is_earned()
    {
        // The flag would normally offer the item for an advert, and the test shows that being
        // earned by progress takes precedence.
        Shop.FindItem(ShopStock.BRONZE_CUP)!.isRewardVideo = true;
        // Forcing the tab overrides the automatic choice, which goes by price and money.
        Shop.SetTabToUse(Category("cups"), force: true);
        m_game.Money = 5000;
        m_game.Click("Shop");
        m_game.AssertReadable();

        Assert.False(m_game.CanClick("Advert") || m_game.CanClick("Item"));
        // Pressing the rows in code gets past the disabled buttons, so the handler itself must
        // refuse, even with 5000 in hand.
        Scenes.FindAll<ObjectCustomisationUIItem>().ForEach(item => item.OnButtonPressed());
        Assert.Equal(["ProgressReward", "ProgressReward", "ProgressReward"], States());

        m_game.Click("Back");
        m_game.Click("Patrol", times: 20);
        Assert.Contains(ShopStock.BRONZE_CUP, InTheWorld());
    }

    /// <summary>
    /// With 130 the comfort at 120 is within reach but the disguise at 150 is not, so comforts
    /// opens. With no money at all the shop opens on disguises.
    /// </summary>
    [Theory]
    [InlineData(0, "disguises")]
    [InlineData(130, "comforts")]
    [InlineData(290, "podiums")]
    public void The_shop_opens_on_the_dearest_thing_within_reach_and_a_tab_is_announced_twice(int money, string opening)
    {
        var selected = new List<string>();
        ObjectCustomisationEvents.CategorySelected += category => selected.Add(category.clientID);
        m_game.Money = money;
        m_game.Click("Shop");
        m_game.Step();

        // This one click accounts for both "cups" entries, while the opening tab is announced
        // once. Code that listens to CategorySelected must therefore cope with repeats.
        m_game.ClickOn(Scenes.FindAll<ObjectCustomisationCategoryUIItem>()[3]);

        Assert.Equal([opening, "cups", "cups"], selected);
    }

    [Fact]
    public void Settings_override_all_of_an_item_and_may_leave_out_anything()
    {
        // An item in an unknown category is ignored, so the duck still costs 40. An item that does
        // match is replaced in full: shades gives no price and so costs 0. A category without
        // items and an item without an ID are passed over.
        m_game.Settings.objectCustomisationSettings!.categoryData =
        [
            new() { clientID = "comforts" },
            new() { clientID = "unknown", itemData = [new() { clientID = "duck", price = 1 }] },
            new() { clientID = "cups", itemData = [new() { clientID = "shades", isRewardVideo = true }, new()] },
        ];
        GameSettingsEvents.SendGameSettingsUpdatedEvent();
        // Settings that go missing later are logged, and the overrides applied before stay in
        // force.
        Brindle.GetGameSettings().gameplaySettings = null;
        GameSettingsEvents.SendGameSettingsUpdatedEvent();

        Assert.Equal([40, 0, 500], new[] { "duck", "shades", "unknown" }.Select(Shop.GetPrice));
        Assert.True(Shop.IsVideoReward("shades"));
        Assert.Contains("Object customisation settings are null", m_game.Machine.LogLines);
    }

    [Fact]
    public void Hidden_default_items_leave_their_category_for_good_and_an_empty_one_is_harmless()
    {
        using var host = new KitHost();
        ObjectCustomisationCategoryData hats = new() { clientID = "hats" }, empty = new() { clientID = "empty" };
        ObjectCustomisationItemData[] items =
            [.. "ab".Select(id => new ObjectCustomisationItemData { clientID = $"{id}", category = hats, isDefault = true })];
        new SceneObject("Shop").Add(new ObjectCustomisationManager { m_itemConfigs = [new(empty, []), new(hats, items)] });
        host.Step();
        // Both items are defaults of one category, and the later one ends up equipped.
        Assert.Equal([items[1]], Shop.GetEquippedItems());
        Assert.Single(Shop.GetRandomItems()[hats]);

        // Creating the screen is what takes the hidden defaults out of the random choice, so the
        // count is checked before and after it.
        Assets.Require<Template>(ShopScreen.PATH).Instantiate();
        host.Step();

        Assert.Empty(Shop.GetRandomItems()[hats]);
        Assert.False(Shop.CanAffordItemInCategory(empty, includeRV: true));
        Assert.Equal("none", Shop.GetEquippedItemsAsSingleString(empty));
    }

    static ObjectCustomisationCategoryData Category(string id) => Shop.GetCategoryData(id)!;

    static List<string> InTheWorld() => [.. Scenes.FindAll<ObjectCustomisationItem>().Select(item => item.data.clientID).Order()];

    List<string> States()
    {
        // A frame is needed for the rows to bring their animators up to date before the states are
        // read.
        m_game.Step();
        return Scenes.FindAll<ObjectCustomisationUIItem>().ConvertAll(item => item.m_animator.GetCurrentStateName());
    }
}
