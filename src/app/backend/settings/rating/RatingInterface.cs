namespace BDRating;

/// <summary>Hands the game's rating pop-up to the rating manager. Placed beside the start-up component.</summary>
public class RatingInterface : Component, RatingsManager.IDelegate
{
    internal Template? m_templateRating;

    public Template? GetRatingPopUpTemplate() => m_templateRating;
}
