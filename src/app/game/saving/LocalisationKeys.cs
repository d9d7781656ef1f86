/// <summary>The keys of the language files.</summary>
public static class LocalisationKeys
{
    /// <summary>
    /// Each identifier is its value with the dot turned into an underscore, so
    /// "ActionButton.BetLeft" is ActionButton_BetLeft. Renaming a constant only touches the code
    /// that names it, and the compiler finds that code. Changing the string changes the key that is
    /// asked for, and the compiler notices nothing. Constants are also copied into the code that
    /// uses them, so a separately built assembly keeps the old string until it is rebuilt.
    /// </summary>
    public const string ActionButton_BetLeft = "ActionButton.BetLeft";
    public const string ActionButton_BetRightt = "ActionButton.BetRightt";
    public const string ActionButton_CallGuards = "ActionButton.CallGuards";
    public const string ActionButton_Confiscate = "ActionButton.Confiscate";
    public const string ActionButton_Ignore = "ActionButton.Ignore";
    public const string ActionButton_Investigate = "ActionButton.Investigate";
    public const string ActionButton_LetGo = "ActionButton.LetGo";
    public const string ActionButton_MakeADeal = "ActionButton.MakeADeal";
    public const string ActionButton_Stun = "ActionButton.Stun";

    /// <summary>
    /// The group prefix is part of the key. "Android.Okay", "PopUpForceConnection.Okay" and
    /// "PopupNoConnection.Okay" are three separate entries, and changing the text of one leaves the
    /// other two as they were.
    /// </summary>
    public const string Android_Okay = "Android.Okay";
    public const string Android_StoragePermissionTitle = "Android.StoragePermissionTitle";

    /// <summary>
    /// In this group the part after the dot is the exact spelling of an iOS Info.plist key.
    /// CFBundleDisplayName, for instance, is the name shown under the app's icon. The suffix
    /// therefore follows the platform's naming and not that of the game.
    /// </summary>
    public const string Apple_CFBundleDisplayName = "Apple.CFBundleDisplayName";
    public const string Apple_CFBundleName = "Apple.CFBundleName";
    public const string Apple_NSCalendarsUsageDescription = "Apple.NSCalendarsUsageDescription";
    /// <summary>
    /// iOS tells location access at any time from access while the app is in use, and has a
    /// separate explanation for each. That is why two keys differ only in Always and WhenInUse.
    /// </summary>
    public const string Apple_NSLocationAlwaysUsageDescription = "Apple.NSLocationAlwaysUsageDescription";
    public const string Apple_NSLocationWhenInUseUsageDescription = "Apple.NSLocationWhenInUseUsageDescription";
    public const string Apple_NSPhotoLibraryUsageDescription = "Apple.NSPhotoLibraryUsageDescription";

    /// <summary>
    /// The numbers run from 1 to 32 without a gap and without leading zeros. A key built from a
    /// zero-based index needs one added: index 0 gives "Background.Name1" and index 31 gives
    /// "Background.Name32". Sorted as text, Name10 comes before Name2, so the order has to be taken
    /// from the number.
    /// </summary>
    public const string Background_Name1 = "Background.Name1";
    public const string Background_Name2 = "Background.Name2";
    public const string Background_Name3 = "Background.Name3";
    public const string Background_Name4 = "Background.Name4";
    public const string Background_Name5 = "Background.Name5";
    public const string Background_Name6 = "Background.Name6";
    public const string Background_Name7 = "Background.Name7";
    public const string Background_Name8 = "Background.Name8";
    public const string Background_Name9 = "Background.Name9";
    public const string Background_Name10 = "Background.Name10";
    public const string Background_Name11 = "Background.Name11";
    public const string Background_Name12 = "Background.Name12";
    public const string Background_Name13 = "Background.Name13";
    public const string Background_Name14 = "Background.Name14";
    public const string Background_Name15 = "Background.Name15";
    public const string Background_Name16 = "Background.Name16";
    public const string Background_Name17 = "Background.Name17";
    public const string Background_Name18 = "Background.Name18";
    public const string Background_Name19 = "Background.Name19";
    public const string Background_Name20 = "Background.Name20";
    public const string Background_Name21 = "Background.Name21";
    public const string Background_Name22 = "Background.Name22";
    public const string Background_Name23 = "Background.Name23";
    public const string Background_Name24 = "Background.Name24";
    public const string Background_Name25 = "Background.Name25";
    public const string Background_Name26 = "Background.Name26";
    public const string Background_Name27 = "Background.Name27";
    public const string Background_Name28 = "Background.Name28";
    public const string Background_Name29 = "Background.Name29";
    public const string Background_Name30 = "Background.Name30";
    public const string Background_Name31 = "Background.Name31";
    public const string Background_Name32 = "Background.Name32";

    /// <summary>
    /// The prefix is the scenario's class name without its leading word: ScenarioCellChase goes
    /// with "CellChase". That class names none of these constants. It hands its m_data to the
    /// dialogue manager instead, so a search for uses of a constant in the scenario finds nothing.
    /// </summary>
    public const string CellChase_String1 = "CellChase.String1";
    public const string CellChase_String2 = "CellChase.String2";
    public const string CellChase_String3 = "CellChase.String3";
    public const string CellChase_String4 = "CellChase.String4";
    public const string CellChase_String5 = "CellChase.String5";
    public const string CellChase_String6 = "CellChase.String6";
    public const string CellChase_String7 = "CellChase.String7";
    public const string CellChase_String8 = "CellChase.String8";
    public const string CellChase_String9 = "CellChase.String9";

    /// <summary>
    /// Nine numbered strings, as for CellChase, and ScenarioCellDigging likewise passes only its
    /// m_data on. The number says nothing about who speaks or when, so moving a text to another
    /// number changes what appears wherever that number is used.
    /// </summary>
    public const string CellDigging_String1 = "CellDigging.String1";
    public const string CellDigging_String2 = "CellDigging.String2";
    public const string CellDigging_String3 = "CellDigging.String3";
    public const string CellDigging_String4 = "CellDigging.String4";
    public const string CellDigging_String5 = "CellDigging.String5";
    public const string CellDigging_String6 = "CellDigging.String6";
    public const string CellDigging_String7 = "CellDigging.String7";
    public const string CellDigging_String8 = "CellDigging.String8";
    public const string CellDigging_String9 = "CellDigging.String9";

    public const string Cosmetic_MissOut = "Cosmetic.MissOut";

    /// <summary>
    /// Numbered from 1 to 9 like the two cell groups above. The prefix is all that keeps them
    /// apart: "CourtyardFight.String1" and "CellChase.String1" share a suffix but are unrelated
    /// entries.
    /// </summary>
    public const string CourtyardFight_String1 = "CourtyardFight.String1";
    public const string CourtyardFight_String2 = "CourtyardFight.String2";
    public const string CourtyardFight_String3 = "CourtyardFight.String3";
    public const string CourtyardFight_String4 = "CourtyardFight.String4";
    public const string CourtyardFight_String5 = "CourtyardFight.String5";
    public const string CourtyardFight_String6 = "CourtyardFight.String6";
    public const string CourtyardFight_String7 = "CourtyardFight.String7";
    public const string CourtyardFight_String8 = "CourtyardFight.String8";
    public const string CourtyardFight_String9 = "CourtyardFight.String9";

    /// <summary>
    /// This key stands outside the numbered run, so the group has ten keys but only nine numbers.
    /// Code that counts through String1 to String9 does not reach it.
    /// </summary>
    public const string CourtyardPhone_TakeMoney = "CourtyardPhone.TakeMoney";
    public const string CourtyardPhone_String1 = "CourtyardPhone.String1";
    public const string CourtyardPhone_String2 = "CourtyardPhone.String2";
    public const string CourtyardPhone_String3 = "CourtyardPhone.String3";
    public const string CourtyardPhone_String4 = "CourtyardPhone.String4";
    public const string CourtyardPhone_String5 = "CourtyardPhone.String5";
    public const string CourtyardPhone_String6 = "CourtyardPhone.String6";
    public const string CourtyardPhone_String7 = "CourtyardPhone.String7";
    public const string CourtyardPhone_String8 = "CourtyardPhone.String8";
    public const string CourtyardPhone_String9 = "CourtyardPhone.String9";

    public const string CrossPromotion_PlayNow = "CrossPromotion.PlayNow";

    /// <summary>
    /// The same three suffixes return under "SettingsScreen" near the end of the class. They are
    /// separate entries, so a new recipient or subject entered for one group does not reach the
    /// other.
    /// </summary>
    public const string Feedback_EmailBody = "Feedback.EmailBody";
    public const string Feedback_EmailRecipient = "Feedback.EmailRecipient";
    public const string Feedback_EmailSubject = "Feedback.EmailSubject";

    /// <summary>
    /// "Feedback" is also the beginning of "FeedbackText". A search by prefix has to include the
    /// dot: "Feedback." finds the three e-mail keys alone, while "Feedback" finds these four as
    /// well.
    /// </summary>
    public const string FeedbackText_Busted = "FeedbackText.Busted";
    /// <summary>
    /// Arm wrestling has its texts here, one for losing and one for winning, and has no numbered
    /// group of its own as the chase and the digging do.
    /// </summary>
    public const string FeedbackText_CellArmWrestleLose = "FeedbackText.CellArmWrestleLose";
    public const string FeedbackText_CellArmWrestleWin = "FeedbackText.CellArmWrestleWin";
    public const string FeedbackText_CellMoneyDeal = "FeedbackText.CellMoneyDeal";

    /// <summary>
    /// The keys spell it "Flavor", while the code that shows such texts spells it "Flavour", as in
    /// ShowFlavourText and FlavourTextType. A search for one spelling misses the other.
    /// </summary>
    public const string FlavorText_Bad1 = "FlavorText.Bad1";
    public const string FlavorText_Bad2 = "FlavorText.Bad2";
    public const string FlavorText_Bad3 = "FlavorText.Bad3";
    public const string FlavorText_Bad4 = "FlavorText.Bad4";
    public const string FlavorText_Bad5 = "FlavorText.Bad5";
    public const string FlavorText_Bad6 = "FlavorText.Bad6";
    public const string FlavorText_Bad7 = "FlavorText.Bad7";
    public const string FlavorText_Bad8 = "FlavorText.Bad8";
    public const string FlavorText_Bad9 = "FlavorText.Bad9";
    public const string FlavorText_Bad10 = "FlavorText.Bad10";
    /// <summary>
    /// Good and Bad are numbered separately, each from 1 to 10. Adding a "FlavorText.Good11" would
    /// leave the Bad range at 10, so one shared upper limit would then no longer fit both.
    /// </summary>
    public const string FlavorText_Good1 = "FlavorText.Good1";
    public const string FlavorText_Good2 = "FlavorText.Good2";
    public const string FlavorText_Good3 = "FlavorText.Good3";
    public const string FlavorText_Good4 = "FlavorText.Good4";
    public const string FlavorText_Good5 = "FlavorText.Good5";
    public const string FlavorText_Good6 = "FlavorText.Good6";
    public const string FlavorText_Good7 = "FlavorText.Good7";
    public const string FlavorText_Good8 = "FlavorText.Good8";
    public const string FlavorText_Good9 = "FlavorText.Good9";
    public const string FlavorText_Good10 = "FlavorText.Good10";

    public const string ForceUpgrade_Body = "ForceUpgrade.Body";
    public const string ForceUpgrade_Button = "ForceUpgrade.Button";
    public const string ForceUpgrade_Title = "ForceUpgrade.Title";

    /// <summary>
    /// Five keys of this group have a second version ending in Alt: AndroidRevokeConsent, Body,
    /// IAgree, IosRevokeConsent and Title. The others, such as Footer, have a single version, so
    /// adding "Alt" to a key gives another key only for those five.
    /// </summary>
    public const string GDPR_AndroidRevokeConsent = "GDPR.AndroidRevokeConsent";
    public const string GDPR_AndroidRevokeConsentAlt = "GDPR.AndroidRevokeConsentAlt";
    public const string GDPR_Body = "GDPR.Body";
    public const string GDPR_BodyAlt = "GDPR.BodyAlt";
    public const string GDPR_Footer = "GDPR.Footer";
    public const string GDPR_IAgree = "GDPR.IAgree";
    public const string GDPR_IAgreeAlt = "GDPR.IAgreeAlt";
    public const string GDPR_IosRevokeConsent = "GDPR.IosRevokeConsent";
    public const string GDPR_IosRevokeConsentAlt = "GDPR.IosRevokeConsentAlt";
    public const string GDPR_LearnMoreTickBox = "GDPR.LearnMoreTickBox";
    public const string GDPR_Link = "GDPR.Link";
    public const string GDPR_NoThanks = "GDPR.NoThanks";
    public const string GDPR_OK = "GDPR.OK";
    public const string GDPR_OneTapConfirm = "GDPR.OneTapConfirm";
    public const string GDPR_OneTapDesc = "GDPR.OneTapDesc";
    public const string GDPR_OneTapGDPRToggleDesc = "GDPR.OneTapGDPRToggleDesc";
    public const string GDPR_OneTapLearnMore = "GDPR.OneTapLearnMore";
    public const string GDPR_OneTapLearnMoreTitle = "GDPR.OneTapLearnMoreTitle";
    public const string GDPR_OneTapLetsGoButton = "GDPR.OneTapLetsGoButton";
    public const string GDPR_OneTapNotAgreeDesc = "GDPR.OneTapNotAgreeDesc";
    public const string GDPR_OneTapPolicyToggleDesc = "GDPR.OneTapPolicyToggleDesc";
    public const string GDPR_OneTapTitle = "GDPR.OneTapTitle";
    public const string GDPR_PrivacyConfirm = "GDPR.PrivacyConfirm";
    public const string GDPR_PrivacyTickBox = "GDPR.PrivacyTickBox";
    public const string GDPR_SelectAcceptCheck = "GDPR.SelectAcceptCheck";
    public const string GDPR_Title = "GDPR.Title";
    public const string GDPR_TitleAlt = "GDPR.TitleAlt";
    /// <summary>
    /// The list items are numbered 1, 2, 4 and 5. Counting from 1 to 5 would also build
    /// "GDPR.OneTapListItem3", which has no constant here, so name the items one by one.
    /// </summary>
    public const string GDPR_OneTapListItem1 = "GDPR.OneTapListItem1";
    public const string GDPR_OneTapListItem2 = "GDPR.OneTapListItem2";
    public const string GDPR_OneTapListItem4 = "GDPR.OneTapListItem4";
    public const string GDPR_OneTapListItem5 = "GDPR.OneTapListItem5";
    public const string GDPR_OneTapMainBody1 = "GDPR.OneTapMainBody1";
    public const string GDPR_OneTapMainBody2 = "GDPR.OneTapMainBody2";

    /// <summary>
    /// The dot's place matters: "GDPROneTap." begins this group, while "GDPR.OneTap" begins keys of
    /// the group above. "GDPR.OneTapTitle", for instance, is not part of this group.
    /// </summary>
    public const string GDPROneTap_AreYouSureFixSettingsButton = "GDPROneTap.AreYouSureFixSettingsButton";
    /// <summary>
    /// Stage 1 and stage 2 have the same five suffixes: ChangeAnyTime, Desc, Title, ListItem1 and
    /// ListItem2. A change to the keys of one stage usually needs its counterpart in the other.
    /// AreYouSureUnderstand and AreYouSureFixSettingsButton carry no stage number.
    /// </summary>
    public const string GDPROneTap_AreYouSureStage1ChangeAnyTime = "GDPROneTap.AreYouSureStage1ChangeAnyTime";
    public const string GDPROneTap_AreYouSureStage1Desc = "GDPROneTap.AreYouSureStage1Desc";
    public const string GDPROneTap_AreYouSureStage1Title = "GDPROneTap.AreYouSureStage1Title";
    public const string GDPROneTap_AreYouSureStage2ChangeAnyTime = "GDPROneTap.AreYouSureStage2ChangeAnyTime";
    public const string GDPROneTap_AreYouSureStage2Desc = "GDPROneTap.AreYouSureStage2Desc";
    public const string GDPROneTap_AreYouSureStage2Title = "GDPROneTap.AreYouSureStage2Title";
    public const string GDPROneTap_AreYouSureUnderstand = "GDPROneTap.AreYouSureUnderstand";
    public const string GDPROneTap_InfoSettingsBackButton = "GDPROneTap.InfoSettingsBackButton";
    public const string GDPROneTap_InfoSettingsPrivacyPolicy = "GDPROneTap.InfoSettingsPrivacyPolicy";
    public const string GDPROneTap_InfoSettingsSaveButton = "GDPROneTap.InfoSettingsSaveButton";
    public const string GDPROneTap_InfoSettingsTitle = "GDPROneTap.InfoSettingsTitle";
    public const string GDPROneTap_InfoSettingsToggle = "GDPROneTap.InfoSettingsToggle";
    public const string GDPROneTap_PrivacySettingsButton = "GDPROneTap.PrivacySettingsButton";
    public const string GDPROneTap_SupportButton = "GDPROneTap.SupportButton";
    public const string GDPROneTap_AreYouSureStage1ListItem1 = "GDPROneTap.AreYouSureStage1ListItem1";
    public const string GDPROneTap_AreYouSureStage1ListItem2 = "GDPROneTap.AreYouSureStage1ListItem2";
    public const string GDPROneTap_AreYouSureStage2ListItem1 = "GDPROneTap.AreYouSureStage2ListItem1";
    public const string GDPROneTap_AreYouSureStage2ListItem2 = "GDPROneTap.AreYouSureStage2ListItem2";

    public const string GDPRReminder_PrivacyButton = "GDPRReminder.PrivacyButton";
    public const string GDPRReminder_Title = "GDPRReminder.Title";

    public const string Game_DollarFormat = "Game.DollarFormat";

    public const string GameScreen_LevelNumber = "GameScreen.LevelNumber";

    public const string Generic_CollectButton = "Generic.CollectButton";
    public const string Generic_DoubleButton = "Generic.DoubleButton";
    public const string Generic_GameName = "Generic.GameName";
    /// <summary>
    /// This is a different entry from "Game.DollarFormat", so a change to how one of them is
    /// written leaves the other alone.
    /// </summary>
    public const string Generic_MoneyFormat = "Generic.MoneyFormat";
    public const string Generic_TripleButton = "Generic.TripleButton";

    public const string IDFA_Accept = "IDFA.Accept";
    public const string IDFA_Description = "IDFA.Description";
    public const string IDFA_DontAllowButton = "IDFA.DontAllowButton";
    /// <summary>
    /// The suffix is again an Info.plist key, the text iOS shows when it asks for permission to
    /// track. It is grouped here with the other tracking texts and not under "Apple", so going
    /// through the "Apple." keys alone misses it.
    /// </summary>
    public const string IDFA_NSUserTrackingUsageDescription = "IDFA.NSUserTrackingUsageDescription";
    public const string IDFA_Title = "IDFA.Title";

    /// <summary>
    /// The only key without a dot, so name and value are identical. Code that splits a key into
    /// group and entry gets a single part here.
    /// </summary>
    public const string IDFAstrings = "IDFAstrings";

    /// <summary>
    /// Numbered from 1 to 12, against 32 for Background. A number drawn for one list does not fit
    /// the other: 20 exists only as "Background.Name20".
    /// </summary>
    public const string Inmate_Name1 = "Inmate.Name1";
    public const string Inmate_Name2 = "Inmate.Name2";
    public const string Inmate_Name3 = "Inmate.Name3";
    public const string Inmate_Name4 = "Inmate.Name4";
    public const string Inmate_Name5 = "Inmate.Name5";
    public const string Inmate_Name6 = "Inmate.Name6";
    public const string Inmate_Name7 = "Inmate.Name7";
    public const string Inmate_Name8 = "Inmate.Name8";
    public const string Inmate_Name9 = "Inmate.Name9";
    public const string Inmate_Name10 = "Inmate.Name10";
    public const string Inmate_Name11 = "Inmate.Name11";
    public const string Inmate_Name12 = "Inmate.Name12";

    /// <summary>
    /// Three chats with two options each make nine keys. The numbers are written as words and the
    /// list is alphabetical, so ChatThree stands before ChatTwo. The order of the lines is not the
    /// order of the conversation.
    /// </summary>
    public const string InvestigationOne_ChatOne = "InvestigationOne.ChatOne";
    public const string InvestigationOne_ChatOneOptionOne = "InvestigationOne.ChatOneOptionOne";
    public const string InvestigationOne_ChatOneOptionTwo = "InvestigationOne.ChatOneOptionTwo";
    public const string InvestigationOne_ChatThree = "InvestigationOne.ChatThree";
    public const string InvestigationOne_ChatThreeOptionOne = "InvestigationOne.ChatThreeOptionOne";
    public const string InvestigationOne_ChatThreeOptionTwo = "InvestigationOne.ChatThreeOptionTwo";
    public const string InvestigationOne_ChatTwo = "InvestigationOne.ChatTwo";
    public const string InvestigationOne_ChatTwoOptionOne = "InvestigationOne.ChatTwoOptionOne";
    public const string InvestigationOne_ChatTwoOptionTwo = "InvestigationOne.ChatTwoOptionTwo";

    public const string LoadingScreen_Loading = "LoadingScreen.Loading";

    public const string PopUpForceConnection_Okay = "PopUpForceConnection.Okay";
    public const string PopUpForceConnection_Title = "PopUpForceConnection.Title";

    public const string PopUpSettings_PrivacyPolicy = "PopUpSettings.PrivacyPolicy";
    public const string PopUpSettings_Title = "PopUpSettings.Title";

    /// <summary>
    /// "Popup" is written with a small u here and in the next group, but as "PopUp" in the two
    /// groups above. String comparison in C# is case-sensitive by default, so the two spellings
    /// make different keys.
    /// </summary>
    public const string PopupClearInterstitial_Title = "PopupClearInterstitial.Title";

    public const string PopupNoConnection_NoAdToShow = "PopupNoConnection.NoAdToShow";
    public const string PopupNoConnection_NoConnection = "PopupNoConnection.NoConnection";
    public const string PopupNoConnection_Okay = "PopupNoConnection.Okay";

    /// <summary>
    /// Bodies and titles both run from 1 to 5. Only the shared number can tie "PushMessage.Title3"
    /// to "PushMessage.Body3", so add or renumber them in pairs.
    /// </summary>
    public const string PushMessage_Body1 = "PushMessage.Body1";
    public const string PushMessage_Body2 = "PushMessage.Body2";
    public const string PushMessage_Body3 = "PushMessage.Body3";
    public const string PushMessage_Body4 = "PushMessage.Body4";
    public const string PushMessage_Body5 = "PushMessage.Body5";
    public const string PushMessage_Title1 = "PushMessage.Title1";
    public const string PushMessage_Title2 = "PushMessage.Title2";
    public const string PushMessage_Title3 = "PushMessage.Title3";
    public const string PushMessage_Title4 = "PushMessage.Title4";
    public const string PushMessage_Title5 = "PushMessage.Title5";

    public const string RatingWidget_Feedback = "RatingWidget.Feedback";
    /// <summary>
    /// The high rating has two texts, with and without a prize, while the low one has a single
    /// text.
    /// </summary>
    public const string RatingWidget_HighNoPrize = "RatingWidget.HighNoPrize";
    public const string RatingWidget_HighPrize = "RatingWidget.HighPrize";
    public const string RatingWidget_Low = "RatingWidget.Low";
    public const string RatingWidget_PleaseRate = "RatingWidget.PleaseRate";
    public const string RatingWidget_Rate = "RatingWidget.Rate";
    public const string RatingWidget_Title = "RatingWidget.Title";

    /// <summary>
    /// NonInteractiveScenario holds this same string as a literal of its own and does not refer to
    /// this constant. If the key changes, both places must change together.
    /// </summary>
    public const string Scenario_Nothing = "Scenario.Nothing";
    public const string Scenario_TestName = "Scenario.TestName";

    public const string SettingsScreen_EmailBody = "SettingsScreen.EmailBody";
    public const string SettingsScreen_EmailRecipient = "SettingsScreen.EmailRecipient";
    public const string SettingsScreen_EmailSubject = "SettingsScreen.EmailSubject";

    public const string ShootingWrongTarget_String1 = "ShootingWrongTarget.String1";
    public const string ShootingWrongTarget_String2 = "ShootingWrongTarget.String2";
}
