using BDRating;
using BDServer;
using static Cellwatch.Content.Motions;

namespace Cellwatch.Content;

/// <summary>The two pop-ups that lead to the game's store page.</summary>
public static class StorePopUps
{
    const int STARS = 5;
    const float STAR_SIZE = 150f;

    public static SceneObject Rating()
    {
        var frame = new PopUpFrame("Rating", color: Palette.Orange);
        RatePopUp popUp = frame.Root.Add(new RatePopUp { m_title = frame.Title });
        popUp.m_closeButton = frame.AddClose(popUp.OnClosedPopUpPressed);

        // Hung by its top, so that the stars stay under the pointer when a button appears below them.
        frame.Card.Pivoted(Anchor.Top).At(0, 540, 0);
        frame.AddIcon(Icons.Guard);
        popUp.m_content = frame.AddParagraph();

        SceneObject row = frame.Card.Child("Stars").Sized(PopUpFrame.CONTENT_WIDTH, STAR_SIZE + 20f).With(new RowLayout());
        popUp.m_stars = [.. Enumerable.Range(1, STARS).Select(number => AddStar(row, number, popUp))];

        popUp.m_button = frame.AddButton("Confirm", null, Palette.Green, popUp.OnConfirmPressed);
        popUp.m_buttonText = popUp.m_button.Caption;
        frame.AddButton("Not now", "RatingWidget.NotNow", Palette.Steel, popUp.OnNotNowPressed);
        popUp.m_lockInputLayer = frame.Root.Child("Input lock").With(new PressSurface()).Hidden();
        return frame.Root;
    }

    /// <summary>It stays for good: this version has nothing more to say to the backend.</summary>
    public static SceneObject ForcedUpgrade()
    {
        var frame = new PopUpFrame("Forced upgrade", "ForceUpgrade.Title");
        frame.AddIcon(Icons.Lock);
        frame.AddParagraph("ForceUpgrade.Body");
        frame.AddButton("Upgrade", "ForceUpgrade.Button", Palette.Green, frame.Root.Add<PopupForceUpgrade>().OnUpgradePressed);
        return frame.Root;
    }

    static Animator AddStar(SceneObject row, int number, RatePopUp popUp)
    {
        SceneObject face = row.Child($"Star {number}").Sized(STAR_SIZE, STAR_SIZE).BareButton(() => popUp.OnStarPressed(number)).Face;
        face.Picture(Icons.EmptyStar);
        return face.Child("Gold").Picture(Icons.Star).Object.Add(
            new Animator { UsesRealTime = true }.State(RatePopUp.STAR_EMPTY, Still(Sized(0f))).State(RatePopUp.STAR_FILLED, PopIn()));
    }
}
