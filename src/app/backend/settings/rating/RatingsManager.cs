using BDCore;
using BDCore.SaveData;
using BDCore.UI;

namespace BDRating;

/// <summary>Asks for a rating at most once, and only of a player who has played a little and never updated the game.</summary>
public sealed class RatingsManager
{
    /// <summary>What the manager asks of the game.</summary>
    public interface IDelegate
    {
        Template? GetRatingPopUpTemplate();
    }

    IDelegate? m_delegate;

    public void Initialise(IDelegate? del) => m_delegate = del;

    public void TryShowRatingsPopUp()
    {
        if (!IsDue() || m_delegate?.GetRatingPopUpTemplate() is not { } template)
            return;

        PopUpBase.ShowPopup<RatePopUp>(template);
        Razuvadi.Core.SetBool(BucketRating.RATING_SHOWN, true);
    }

    static bool IsDue() =>
        !Razuvadi.Core.GetBool(BucketRating.RATING_SHOWN, false)
        && Brindle.GetGameSettings().ratingsSettings is { enabled: true } rules
        && Razuvadi.Core.GetUseStats() is { } stats
        && !stats.GetHasBeenUpdated()
        && stats.GetTotalNumberOfPlays() >= rules.showAfterXGames;
}
