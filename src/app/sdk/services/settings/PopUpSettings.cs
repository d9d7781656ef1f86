/*
 * Shows and changes the player's settings through the Razuvadi services and holds no copy of them,
 * so the services stay the one source of truth. OnFirstFrame puts the switches into their resting
 * states; after that the press handlers do the work. The two switch handlers flip a setting, read
 * it back and pass it to Slide, which picks the animation and the sound.
 */
using System.Net;
using BDCore;
using BDCore.UI;

namespace BDUserInterface;

/// <summary>The sound and vibration switches, a mail to support, and the privacy policy.</summary>
public sealed class PopUpSettings : PopUpBase
{
    public const string PATH = "Prefabs/Popups/PopUpSettings";

    // A switch rests in the first two states when the pop-up opens, and moves through the others when pressed.
    public const string ANIM_ON = "On";
    public const string ANIM_OFF = "Off";
    public const string ANIM_SLIDEON = "SlideOn";
    public const string ANIM_SLIDEOFF = "SlideOff";

    /// <summary>
    /// May be left unset, since its uses check IsAlive first. The vibration toggle must be set,
    /// because OnFirstFrame reads its object directly.
    /// </summary>
    internal UIAnimator? m_soundToggle;
    internal SceneObject m_hapticToggleGroup = null!;
    internal UIAnimator m_hapticToggle = null!;
    internal SceneObject m_feedbackButton = null!;
    internal SceneObject m_privacyPolicyButton = null!;

    public void OnSoundTogglePressed()
    {
        Razuvadi.Audio.SFXEnabled = !Razuvadi.Audio.SFXEnabled;
        // Runs after the flip, so the button sound is requested under the new setting, not the old
        // one.
        Slide(m_soundToggle, Razuvadi.Audio.SFXEnabled);
    }

    public void OnHapticTogglePressed()
    {
        Razuvadi.Haptics.SetEnabled(!Razuvadi.Haptics.GetEnabled());
        Slide(m_hapticToggle, Razuvadi.Haptics.GetEnabled());
    }

    public void OnEmailPressed()
    {
        // Read once, so that the action and the sound agree even if the connection changes in
        // between.
        var reachable = Device.IsNetworkReachable;
        if (reachable)
            Links.Open(SupportMailLink());
        else
            Razuvadi.Core.ShowPopUpInfo(null);
        PlayButtonSound(positive: reachable);
    }

    public void OnPrivacyPolicyPressed() => Links.Open(Razuvadi.GameSettings.GetGameSettings()?.gdpr?.privacyPolicyLink);

    public void OnClosePressed()
    {
        Close();
        PlayButtonSound(positive: false);
    }

    /// <summary>Escapes a part of a mail link. Mail programs show a form's "+" as it stands, so a space goes as "%20".</summary>
    public static string MyEscapeURL(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");

    protected override void OnFirstFrame()
    {
        if (m_soundToggle.IsAlive())
            m_soundToggle.PlayAnimation(Razuvadi.Audio.SFXEnabled ? ANIM_ON : ANIM_OFF);

        // The group is switched before the test below, which plays a resting state only if the
        // toggle is active.
        m_hapticToggleGroup.SetActive(Razuvadi.Haptics.GetSupported());
        if (m_hapticToggle.Object.IsActive)
            m_hapticToggle.PlayAnimation(Razuvadi.Haptics.GetEnabled() ? ANIM_ON : ANIM_OFF);

        PlayButtonSound(positive: true);
    }

    static string SupportMailLink()
    {
        var recipient = Brindle.GetLocalisedText("SettingsScreen.EmailRecipient");
        var subject = Brindle.GetLocalisedText("SettingsScreen.EmailSubject", [Brindle.GetLocalisedText("Generic.GameName")]);
        var body = Brindle.GetLocalisedText("SettingsScreen.EmailBody", [Razuvadi.Server.GetPlayerID()]);
        // Subject and body are escaped because an "&" in a translated text would otherwise end the
        // value early. "Cops & Co" is encoded as "Cops+%26+Co" and goes out as "Cops%20%26%20Co";
        // a real "+" has already become "%2B", so only spaces are replaced.
        return $"mailto:{recipient}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(body)}";
    }

    static void Slide(UIAnimator? toggle, bool on)
    {
        if (toggle.IsAlive())
            toggle.PlayAnimation(on ? ANIM_SLIDEON : ANIM_SLIDEOFF);
        PlayButtonSound(positive: on);
    }

    static void PlayButtonSound(bool positive)
    {
        var sounds = Razuvadi.Audio.AudioSoundList;
        Razuvadi.Audio.PlaySFX(positive ? sounds.ButtonPositive : sounds.ButtonNegative);
    }
}
