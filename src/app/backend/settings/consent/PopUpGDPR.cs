/*
 * Shows the consent texts and records the player's answer on the device and at the backend.
 * Configure must run first, since it supplies the texts and the version under which OnAgreePressed
 * saves. Ticking the box enables the OK button. A refusal closes the pop-up, while an agreement
 * turns the same window into instructions for revoking, so the manager's closing callback comes
 * only later.
 */
using BDCore.UI;
using BDCore.Utils;
using BDGDPR.GDPR;
using BDServer;

namespace BDGDPR.UI;

/// <summary>Asks for the player's consent. After a yes it stays open, saying how to take the answer back.</summary>
public sealed class PopUpGDPR : PopUpBase
{
    internal Text m_title = null!;
    internal Text m_body = null!;
    internal Text m_link = null!;
    internal Text m_footer = null!;
    internal Text? m_selectAcceptCheck;
    internal Text m_textOk = null!;

    /// <summary>Holds the paragraphs and the links.</summary>
    internal Layout m_textGroup = null!;

    internal SceneObject m_tick = null!;
    internal Button m_ok = null!;
    internal SceneObject m_acceptGroup = null!;
    internal SceneObject m_revokeGroup = null!;
    internal SceneObject m_noThanks = null!;

    // The texts that go once the player has agreed.
    readonly List<Text> m_text = [];

    readonly GDPRServer m_server = new();
    GDPRData m_data = null!;
    Color m_textOkStartColor;

    public void Configure(GDPRData data)
    {
        // Kept for the later steps: the answer is saved under its version, and the revoke text
        // comes from its keys.
        m_data = data;
        m_title.Value = Brindle.GetLocalisedText(data.titleKey);
        foreach (var (i, part) in data.bodyLinks.Index())
        {
            // The first part fills the text already in the layout and later parts get copies:
            // three parts with bodies give m_body and two copies.
            if (!string.IsNullOrEmpty(part.bodyKey))
                ShowParagraph(i == 0 ? m_body : CopyOf(m_body), part);
            if (!string.IsNullOrEmpty(part.linkKey))
                ShowLink(i == 0 ? m_link : CopyOf(m_link), part);
        }

        var mayRefuse = Brindle.GetGameSettings().gdpr.allowNoConsent;
        m_noThanks.SetActive(mayRefuse);
        m_footer.Object.SetActive(mayRefuse);
    }

    public void OnTickPressed()
    {
        // The tick's own visibility is the only record of the choice, so it is read before being
        // switched.
        var isTicked = !m_tick.IsActiveSelf;
        m_tick.SetActive(isTicked);
        m_ok.IsInteractable = isTicked;
        m_textOk.Color = isTicked ? Color.White : m_textOkStartColor;
    }

    public void OnAgreePressed(bool agreed)
    {
        var now = TimeUtils.GetEpochTimeMills();
        // The device and the backend get the same timestamp, so a later comparison in the manager
        // does not take the local answer for a newer one.
        new StoredConsent(m_data.version).Save(agreed, now);
        m_server.UpdateGDPRAgreed(m_data.version, agreed, now);
        GetSchema()?.SetCloseType(agreed ? "Agree" : "No Thanks");
        if (agreed)
            ShowHowToRevoke();
        else
            Close();
    }

    public void OnLinkPressed(string link)
    {
        RefreshSettingsIfOld();
        Links.Open(link);
    }

    protected override void OnCreate()
    {
        CreateSchema();
        // Taken before any tick turns the label white, so that unticking can restore it.
        m_textOkStartColor = m_textOk.Color;
    }

    static void RefreshSettingsIfOld() => Brindle.GetGameSettings();

    void ShowParagraph(Text text, GDPRData.BodyLink part)
    {
        text.Value = Brindle.GetLocalisedText(part.bodyKey);
        // The first body text is left out of the list because ShowHowToRevoke reuses it after
        // destroying the rest.
        if (text != m_body)
            m_text.Add(text);
    }

    void ShowLink(Text text, GDPRData.BodyLink part)
    {
        text.Value = Brindle.GetLocalisedText(part.linkKey);
        (text.Object.Get<Button>() ?? text.Object.Add<Button>()).Clicked += () => OnLinkPressed(part.link);
        m_text.Add(text);
    }

    /// <summary>Takes the look of a text and not its button, so that each link opens its own page alone.</summary>
    Text CopyOf(Text model)
    {
        // The copy has no wording of its own; the caller sets Value afterwards.
        var copy = m_textGroup.Object.Child(model.Object.Name);
        copy.Rect.Size = model.Object.Rect.Size;
        return copy.Add(new Text
        {
            Font = model.Font,
            FontSize = model.FontSize,
            FitsHeight = model.FitsHeight,
            Alignment = model.Alignment,
            Color = model.Color,
        });
    }

    void ShowHowToRevoke()
    {
        m_text.ForEach(text => text.Object.Destroy());
        // Any platform other than iOS gets the Android wording.
        m_body.Value =
            Brindle.GetLocalisedText(OperatingSystem.IsIOS() ? m_data.revokeConsentIosKey : m_data.revokeConsentAndroidKey);
        m_footer.Object.SetActive(false);
        m_acceptGroup.SetActive(false);
        m_noThanks.SetActive(false);
        m_revokeGroup.SetActive(true);
        RefreshSettingsIfOld();
    }
}
