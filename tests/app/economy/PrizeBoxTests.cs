/*
 * Tests the prize box from earning keys to paying out: PrizeManager gives keys and decides whether
 * the box may open, and PopUpPrizeBox hands out the prizes of the chests. Winnings are paid when
 * the box ends, either through the close button or by itself after the ninth chest. Tests on a
 * bare host check the manager's prize list and key rules without a pop-up. Keys, prize index and
 * visits are stored counters, so a test can set them to begin at a chosen point.
 */
using BDCore.UI;
using BDGameplay;
using static BucketGameplaySubmodule;

namespace Cellwatch.Tests.App;

public sealed class PrizeBoxTests
{
    static PrizeManager Prizes => PrizeManager.Instance;

    [Fact]
    public void Three_shifts_open_the_box_and_its_coins_and_hat_are_paid_once_and_kept()
    {
        using var game = new SampleGame(settings => settings.progressRewardSettings = null);
        for (int shift = 0; shift < 3; shift++)
            game.ClockOff();
        game.RunUntil(PopUpPrizeBox.IsShowing);
        PopUpPrizeBox box = Scenes.Find<PopUpPrizeBox>()!;

        // Three keys open chests 4, 0 and 8. The second press on 4 uses no key, and chest 1 is
        // tried when none is left.
        OpenChests(game, 4, 4, 0, 8, 1);
        game.RunUntil(() => game.CanClick("Close"));
        game.AssertReadable();
        Assert.Equal((0, "beanie"), (game.Money, game.WornHat));
        game.Click("Close", times: 3);
        box.OnClosePrizePopUpPressed();
        game.Restart();

        Assert.Equal((40, "party_hat"), (game.Money, game.WornHat));
        Assert.Equal(0, Prizes.GetKeyCount());
        // The index moves on by one for each opened chest, the one with the hat included.
        Assert.Equal((3, 1), (Brindle.GetInt(PRIZE_BOX_CURRENT_INDEX, 0), Brindle.GetInt(VISITS_TO_PRIZE_BOX_SCREEN, 0)));
    }

    [Fact]
    public void Two_refills_open_all_nine_chests_and_the_box_closes_by_itself()
    {
        // Place 99 lies beyond the nine chests, so this box holds no hat and pays coins alone.
        using var game = new SampleGame(settings => settings.prizeBoxSettings!.cosmeticUnlockOrder = [99]);
        var closings = new List<(bool, long)>();
        PopUpPrizeBox.PopUpClosed += (hat, coins) => closings.Add((hat, coins));
        int callbacks = 0;
        Visit(keys: 5, () => callbacks++);
        // With a box already open the call returns false and drops its callback: the final count
        // of 1 leaves no room for these 10.
        Assert.False(Prizes.TryDoUnlockFlow(() => callbacks += 10));

        OpenChests(game, 0, 1, 2);
        game.Click("More keys", times: 2);
        OpenChests(game, 3, 4, 5);
        game.Click("More keys");
        OpenChests(game, 6, 7, 8);

        // The box pays by itself between 2 and 2.5 seconds after the last chest, with no press on
        // the close button.
        Assert.InRange(game.RunUntil(() => game.Money > 0), 2f, 2.5f);
        game.RunUntil(() => !PopUpPrizeBox.IsShowing());
        Assert.Equal([(false, 360)], closings);
        // No keys are left over, although the visit began with 5 and was refilled twice.
        Assert.Equal((360, 1, 0), (game.Money, callbacks, Prizes.GetKeyCount()));
        Assert.Equal(1, Brindle.GetInt(VISITS_TO_PRIZE_BOX_SCREEN_NO_COSMETIC, 0));
    }

    [Fact]
    public void Taking_the_loot_as_the_box_closes_by_itself_pays_once()
    {
        using var game = new SampleGame(settings => settings.prizeBoxSettings!.cosmeticUnlockOrder = [99]);
        int callbacks = 0;
        PopUpPrizeBox box = Visit(keys: 3, () => callbacks++);
        OpenChests(game, 0, 1, 2);
        game.Click("More keys");
        OpenChests(game, 3, 4, 5);
        game.Click("More keys");
        OpenChests(game, 6, 7, 8);

        // The close button was shown by the refill, and its handler may still be reached while the box goes.
        game.RunUntil(() => game.Money > 0);
        // The coins have been paid by now, so this call must add neither money nor a second
        // callback.
        box.OnClosePrizePopUpPressed();
        game.RunUntil(() => !PopUpPrizeBox.IsShowing());

        Assert.Equal((360, 1), (game.Money, callbacks));
        Assert.Equal((9, 1), (Brindle.GetInt(PRIZE_BOX_CURRENT_INDEX, 0), Brindle.GetInt(VISITS_TO_PRIZE_BOX_SCREEN, 0)));
    }

    /// <summary>
    /// The order [2, 4] is read by visit: visit 0 gives chest 2 and visit 1 gives chest 4. Past its
    /// end the last entry repeats, so visit 7 gives 4 as well. After three visits without a hat it
    /// is overdue and moves to chest 0; two are not enough.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(1, 2, 4)]
    [InlineData(7, 0, 4)]
    [InlineData(1, 3, 0)]
    public void One_chest_holds_the_hat_and_it_is_the_first_when_one_is_overdue(int visits, int visitsWithout, int chest)
    {
        using var game = new SampleGame();
        (game.Settings.prizeBoxSettings!.cosmeticUnlockOrder, game.Settings.prizeBoxSettings.repeatLastCosmeticUnlockOrder) =
            ([2, 4], 0);
        Brindle.SetInt(VISITS_TO_PRIZE_BOX_SCREEN, visits);
        Brindle.SetInt(VISITS_TO_PRIZE_BOX_SCREEN_NO_COSMETIC, visitsWithout);
        PopUpPrizeBox box = Visit(keys: 3);

        // Each call draws the prize of the next chest and a negative value marks the hat, so nine
        // calls go through the whole box in order.
        Assert.Equal([chest], Enumerable.Range(0, 9).Where(_ => box.GetNextUnlockValue() < 0).ToList());
    }

    /// <summary>
    /// Past the end, the last X prizes repeat: index 7 with X = 2 gives 40, 50, 40, 50. An X of 0
    /// or less repeats the final 50, and an X larger than the order gives 5 each time. Scaling
    /// rounds halves to even: 5 x 1.5 = 7.5 becomes 8, and 5 x 0.5 = 2.5 becomes 2. After two
    /// visits a scalar of 1 triples the prizes.
    /// </summary>
    [Theory]
    [InlineData(7, 2, 1f, 0, new[] { 40, 50, 40, 50 })]
    [InlineData(6, 10, 1f, 0, new[] { 5, 5, 5, 5 })]
    [InlineData(3, 0, 1f, 0, new[] { 40, 50, 50, 50 })]
    [InlineData(3, -2, 1f, 0, new[] { 40, 50, 50, 50 })]
    [InlineData(0, 1, 1.5f, 0, new[] { 8, 30, 45, 60 })]
    [InlineData(0, 1, 0.5f, 0, new[] { 2, 10, 15, 20 })]
    [InlineData(0, 1, 1f, 2, new[] { 15, 60, 90, 120 })]
    public void Prizes_repeat_and_are_scaled_with_halves_to_even(int index, int repeat, float scalar, int visits, int[] firstFour)
    {
        using var host = new KitHost();
        Brindle.GetGameSettings().gameplaySettings!.prizeBoxSettings =
            new() { prizeOrder = [5, 20, 30, 40, 50], repeatLastXPrizeOrder = repeat, prizeOrderScalar = scalar };
        Brindle.SetInt(PRIZE_BOX_CURRENT_INDEX, index);
        Brindle.SetInt(VISITS_TO_PRIZE_BOX_SCREEN, visits);

        Assert.Equal(firstFour, Prizes.GetNextUnlocks()[..4]);
    }

    /// <summary>
    /// A level that is a multiple of the setting gives a key, except level 0. The sign of the
    /// setting is ignored, and a setting of 0 gives no keys instead of failing on a division.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 3, 6 })]
    [InlineData(-3, new[] { 3, 6 })]
    [InlineData(0, new int[0])]
    public void Every_few_levels_give_a_key(int every, int[] levels)
    {
        using var host = new KitHost();
        Brindle.GetGameSettings().gameplaySettings!.prizeBoxSettings!.giveKeyEveryX = every;

        // TryGiveKey changes the key count, so ToList is needed to run it once per level before
        // the count is read.
        Assert.Equal(levels, Enumerable.Range(0, 8).Where(Prizes.TryGiveKey).ToList());
        Assert.Equal(levels.Length, Prizes.GetKeyCount());
    }

    /// <summary>
    /// A null order and an empty one have the same effect, whichever of the two lists it is.
    /// </summary>
    [Theory]
    [InlineData(null, new[] { 1 })]
    [InlineData(new[] { 1 }, new int[0])]
    public void Without_its_orders_the_box_stays_shut_and_the_keys_are_kept(int[]? prizes, int[]? cosmetics)
    {
        using var host = new KitHost();
        Brindle.GetGameSettings().gameplaySettings!.prizeBoxSettings =
            new() { enabled = true, prizeOrder = prizes, cosmeticUnlockOrder = cosmetics };
        Brindle.SetInt(PRIZE_BOX_KEYS, 3);
        bool wentOn = false;

        // The callback does run here, so the game can go on, unlike the call that is turned away
        // because a box is already open.
        Assert.False(Prizes.TryDoUnlockFlow(() => wentOn = true));
        Assert.Equal((true, 3), (wentOn, Prizes.GetKeyCount()));
    }

    static PopUpPrizeBox Visit(int keys, Action? closed = null)
    {
        Brindle.SetInt(PRIZE_BOX_KEYS, keys);
        Assert.True(Prizes.TryDoUnlockFlow(closed));
        return Scenes.Find<PopUpPrizeBox>()!;
    }

    static void OpenChests(SampleGame game, params int[] chests)
    {
        foreach (int chest in chests)
        {
            game.ClickOn(Scenes.FindAll<PrizeBoxCell>()[chest]);
            game.RunFor(0.4f);
            // Waits until the box is the one active pop-up, so that nothing lies over the next
            // chest.
            game.RunUntil(() => PopUpBase.NumPopupsActive() == 1);
        }
    }
}
