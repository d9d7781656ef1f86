/*
 * Asks about tracking and records the player's answer in the pop-up's analytics schema. Init notes
 * the placement right after the showing, OnFirstFrame then chooses the decline button and fills in
 * the texts, and a press on accept or decline closes the pop-up.
 */
using BDCore.UI;

namespace BDCore;

/// <summary>Explains tracking to the player before the platform's own prompt would ask for it.</summary>
public sealed class BDIDFAPopUp : PopUpBase
{
    internal SceneObject m_declineButton = null!;
    internal SceneObject m_fakeDeclineButton = null!;
    internal Text m_titleText = null!;
    internal Text m_descriptionText = null!;
    internal Text m_declineText = null!;
    internal Text m_declineFakeText = null!;
    internal Text m_acceptText = null!;

    public void Init(bool placement)
    {
        // This follows the showing at once, a frame before the event would otherwise be opened.
        CreateSchema();
        // The flag is stored inverted: true gives 0 and false gives 1.
        GetSchema()?.SetValue(placement ? 0 : 1);
    }

    public void OnDeclinePressed() => CloseAs("reject");

    public void OnAcceptPressed() => CloseAs("accept");

    public void SoftPopupClosed() => Close();

    protected override void OnFirstFrame()
    {
        CreateSchema();

        // Only an explicit true forces acceptance; with settings missing, the real decline button
        // shows.
        bool forceAccept = Razuvadi.GameSettings.GetGameSettings()?.idfaSettings?.softForceAccept == true;
        m_declineButton.SetActive(!forceAccept);
        m_fakeDeclineButton.SetActive(forceAccept);

        m_titleText.Value = Brindle.GetLocalisedText("IDFA.Title");
        m_descriptionText.Value = Brindle.GetLocalisedText("IDFA.Description");
        m_declineText.Value = m_declineFakeText.Value = Brindle.GetLocalisedText("IDFA.DontAllowButton");
        m_acceptText.Value = Brindle.GetLocalisedText("IDFA.Accept");
    }

    void CloseAs(string closeType)
    {
        // Recorded first, so that the close type is in place when Close runs.
        GetSchema()?.SetCloseType(closeType);
        Close();
    }
}
