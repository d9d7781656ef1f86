using BDCore.UI;

namespace BDRating;

/// <summary>Asks for a rating in stars.</summary>
public sealed class RatePopUp : PopUpBase;
