using BDCore.UI;
using BDCore.Utils;
using BDGameSettings.GameSettings;
using static BucketGameplaySubmodule;

namespace BDGameplay;

/// <summary>Gives keys for completed levels, and opens the prize box once enough of them are saved.</summary>
public sealed class PrizeManager : MonoSingleton<PrizeManager>
{
    public const int NUMBER_OF_PRIZES = 9;
    public const int KEYS_NEEDED_FOR_UNLOCK = 3;

    /// <summary>An absent section reads as one with the feature off.</summary>
    internal static GameSettings.PrizeBoxSettings Settings => Brindle.GetGameSettings().gameplaySettings?.prizeBoxSettings ?? new();

    public new bool IsEnabled() => Settings.enabled;

    public bool WillLevelGiveKey(int level) =>
        IsEnabled() && level != 0 && Settings.giveKeyEveryX is not 0 and var every && level % every == 0;

    public bool TryGiveKey(int level)
    {
        if (!WillLevelGiveKey(level))
            return false;
        Brindle.IncrementAndSetInt(PRIZE_BOX_KEYS);
        return true;
    }

    public int GetKeyCount() => Brindle.GetInt(PRIZE_BOX_KEYS, 0);

    /// <summary>The coins of the next visit, in the order in which the chests are opened.</summary>
    public int[] GetNextUnlocks() =>
        [.. Enumerable.Range(Brindle.GetInt(PRIZE_BOX_CURRENT_INDEX, 0), NUMBER_OF_PRIZES).Select(GetWrappedPrize)];

    /// <param name="callback">Called when the prize box has closed, or at once if none is due. Dropped while one is showing.</param>
    /// <returns>Whether a prize box was opened.</returns>
    public bool TryDoUnlockFlow(Action? callback)
    {
        if (PopUpPrizeBox.IsShowing())
            return false;

        if (Settings is { enabled: true, prizeOrder.Length: > 0, cosmeticUnlockOrder.Length: > 0 }
            && GetKeyCount() >= KEYS_NEEDED_FOR_UNLOCK)
        {
            PopUpBase.ShowPopup<PopUpPrizeBox>(PopUpPrizeBox.PATH, callback)!.Config(GetNextUnlocks());
            return true;
        }
        callback?.Invoke();
        return false;
    }

    protected override void Init() { }

    static int GetWrappedPrize(int index) =>
        GetPrizeAmountScaled(RepeatingOrder.At(Settings.prizeOrder, index, Settings.repeatLastXPrizeOrder) ?? 0);

    static int GetPrizeAmountScaled(int prizeAmount) =>
        (int)MathF.Round(Settings.prizeOrderScalar * (Brindle.GetInt(VISITS_TO_PRIZE_BOX_SCREEN, 0) + 1) * prizeAmount);
}
