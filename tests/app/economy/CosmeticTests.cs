/*
 * Tests the registry of cosmetics: what is listed, owned, worn, skipped and offered next. The
 * first test plays the sample game through its Swap button; the others run on a bare KitHost,
 * mostly with a registry from Place, where each letter is the id of one cosmetic. Publish imitates
 * a settings update that changes the unlock order. Unlocks, skips and the place in the unlock
 * order are stored, so they outlive the registry object.
 */
using BDGameplay;
using BDGameSettings.GameSettings;

namespace Cellwatch.Tests.App;

public sealed class CosmeticTests
{
    static CosmeticManager Registry => CosmeticManager.Instance;

    [Fact]
    public void The_button_appears_with_a_second_hat_and_what_it_puts_on_survives_a_restart()
    {
        using var game = new SampleGame();
        Assert.Equal("beanie", game.WornHat);
        Assert.False(game.CanClick("Swap"));

        // The crown is owned but not put on, so the click on Swap is what changes the hat.
        Registry.UnlockItemWithClientID("crown", equip: false);
        game.Click("Swap");
        game.Restart();

        Assert.NotNull(Scenes.FindObject("crown"));
        Assert.True(game.Shows("Crown") && game.Shows("2/7"));
        // The button pictures the hat that comes next, not the one worn; with two owned, that is
        // the beanie again.
        Assert.Same(Registry.GetCosmeticFromClientID("beanie")!.displayImage, Scenes.Find<CosmeticButton>()!.m_cosmeticIcon.Sprite);
        game.AssertReadable();
        game.Click("Swap");
        Assert.Equal("beanie", game.WornHat);
    }

    [Fact]
    public void A_remote_order_reorders_the_list_and_keeps_what_is_owned()
    {
        using var host = new KitHost();
        Place(host, "ABCD");
        Registry.UnlockItemWithClientID("D", equip: false);

        // C and A take the published order, while the unknown X and the second C are dropped. B is
        // locked and not named, so it goes; D is not named either but is owned, so it stays at the
        // end.
        Publish("C", "A", "X", "C");
        Assert.Equal("CAD", Listed());

        // An update without gameplay settings leaves the last order in place.
        Brindle.GetGameSettings().gameplaySettings = null;
        GameSettingsEvents.SendGameSettingsUpdatedEvent();
        Assert.Equal("CAD", Listed());
    }

    /// <summary>
    /// The search runs from the saved index to the end without wrapping: start 3 gives D although B
    /// is still locked, and start 4 gives null. C has progress, so ignoreBegun passes over it; with
    /// A and D unlocked and B skipped, nothing is left to offer.
    /// </summary>
    [Theory]
    [InlineData("A", "B", false, 0, "C")]
    [InlineData("A", "BD", true, 0, "D")]
    [InlineData("AD", "B", true, 0, null)]
    [InlineData("ABCD", "", false, 0, null)]
    [InlineData("A", "", false, 3, "D")]
    [InlineData("A", "", false, 4, null)]
    public void The_next_reward_starts_at_its_saved_place_and_passes_over_what_is_unlocked_skipped_or_begun(
        string unlocked, string skipped, bool ignoreBegun, int start, string? next)
    {
        using var host = new KitHost();
        // Stored before Place, so the value is there when the registry starts.
        Brindle.SetInt(BucketGameplaySubmodule.COSMETIC_UNLOCK_INDEX, start);
        Place(host, "ABCD");
        ProgressRewardManager.Instance.SetNewProgressForClientID("C", 10f);
        unlocked.ToList().ForEach(id => Registry.UnlockItemWithClientID($"{id}", equip: false));
        skipped.ToList().ForEach(id => Registry.SkipItemWithClientID($"{id}"));

        Assert.Equal(next, Registry.GetNextUnlock(ignoreBegun)?.clientID);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Skips_come_back_once_everything_has_been_seen_even_after_the_order_has_shrunk(bool shrinks)
    {
        using var host = new KitHost();
        Place(host, "ABCD");
        Registry.SkipItemWithClientID("B");
        Registry.SkipItemWithClientID("C");
        Assert.Equal("D", Registry.GetNextUnlock(false)!.clientID);
        if (shrinks)
            Publish("A", "B", "D");

        // D is the last one unseen, so skipping it brings the skips back and the search begins
        // again at B. In the shrunk order C is gone, so three ids have been skipped while two of
        // them are still listed.
        Registry.SkipItemWithClientID("D");

        Assert.Equal("B", Registry.GetNextUnlock(false)!.clientID);
    }

    [Fact]
    public void Cycling_passes_over_an_additional_cosmetic_that_is_locked()
    {
        using var host = new KitHost();
        // Z is assigned after the registry has started; the update published next comes before the
        // list is checked for it.
        Place(host, "ABC").m_additionalCosmetics = [new() { clientID = "Z" }];
        Publish("A", "B", "C");
        Registry.UnlockItemWithClientID("B", equip: true);

        // After B comes the locked Z; passing over it wraps round to A.
        Registry.CycleForwardsThroughCosmetics();

        Assert.Equal(["A", "B", "Z"], Registry.GetAllCosmeticsInGame(true).Select(cosmetic => cosmetic.clientID));
        Assert.Equal("A", Registry.GetClientIDOfCurrentCosmetic());
    }

    [Fact]
    public void Skips_survive_a_restart_with_nothing_unlocked()
    {
        using var host = new KitHost();
        // Without a default nothing is owned, so the skip has to be stored with no unlock beside
        // it.
        Place(host, "ABC", hasDefault: false).SkipItemWithClientID("A");

        host.Relaunch();

        Assert.True(Place(host, "ABC", hasDefault: false).HasSkippedCosmetic("A"));
    }

    [Fact]
    public void An_empty_registry_that_gets_settings_before_it_has_started_answers_nothing()
    {
        using var host = new KitHost();
        // Built by hand, because Place would step the host and start the registry before the
        // settings arrive. The order then names just the unknown X, which leaves nothing to offer
        // or equip.
        new SceneObject("Registry").Add(new CosmeticManager { m_cosmetics = [new() { clientID = "A" }] });
        Publish("X");
        host.Step();

        Registry.CycleForwardsThroughCosmetics();
        Registry.UnlockItemWithClientID("X", equip: true);

        Assert.Null(Registry.GetNextUnlock(false));
        Assert.Null(Registry.ClientIDFromUnlockedIndex(3, true));
        Assert.Null(Registry.GetEquippedCosmetic());
        Assert.Contains("X  is not a valid unlock id", host.Machine.LogLines);
    }

    static CosmeticManager Place(KitHost host, string ids, bool hasDefault = true)
    {
        // Clears any order from the settings, so that the list follows ids. The first id becomes
        // the default cosmetic unless hasDefault is false.
        Brindle.GetGameSettings().gameplaySettings!.cosmeticSettings = null;
        List<CosmeticData> all = [.. ids.Select(id => new CosmeticData { clientID = $"{id}" })];
        new SceneObject("Registry").Add(new CosmeticManager { m_cosmetics = all, m_defaultCosmetic = hasDefault ? all[0] : null });
        host.Step();
        return Registry;
    }

    static void Publish(params string[] order)
    {
        // The event is sent without data, so the order has to be in the settings beforehand.
        Brindle.GetGameSettings().gameplaySettings!.cosmeticSettings = new() { cosmeticUnlockOrder = order };
        GameSettingsEvents.SendGameSettingsUpdatedEvent();
    }

    static string Listed() => string.Concat(Registry.GetAllCosmetics().Select(cosmetic => cosmetic.clientID));
}
