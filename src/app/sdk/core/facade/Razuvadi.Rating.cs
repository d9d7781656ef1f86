/*
 * Lets the game ask for the rating prompt through an optional RatingsManager, fixed by the first
 * initialising call.
 */
using BDRating;

namespace BDCore;

public sealed partial class Razuvadi
{
    RatingAccess? m_ratingAccess;

    public static RatingAccess Rating => Instance.m_ratingAccess!;

    public static void InitialiseRatingRazuvadi(RatingsManager? ratingsManager) =>
        Instance.m_ratingAccess ??= new RatingAccess(ratingsManager);

    /// <summary>The prompt to rate the game.</summary>
    public sealed class RatingAccess(RatingsManager? ratingsManager)
    {
        readonly RatingsManager? m_ratingsManager = ratingsManager;

        /// <summary>
        /// Returns nothing, so the caller does not learn whether a prompt appeared; without a
        /// manager the call does nothing.
        /// </summary>
        public void TryShowRatingPopUp() => m_ratingsManager?.TryShowRatingsPopUp();
    }
}
