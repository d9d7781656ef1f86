/*
 * Leads a prisoner with a phone to one of two endings. RainPhones serves both LET_GO and
 * MAKE_A_DEAL, and its pays argument is the difference between them. INVESTIGATE plays an outro
 * and then opens a dialogue, whose custom callbacks lead to ArrestTheDealer or back to RainPhones
 * without the money.
 */
using System.Collections;
using static ScenarioAction;
using static Staging;

/// <summary>A prisoner has a phone, and plenty more where that came from.</summary>
public sealed class ScenarioCourtyardPhone : ScenarioBase
{
    const float CROSS_FADE = 0.2f;

    internal AnimatorHelper m_prisonerAnimatorHelper = null!;
    internal List<AnimatorHelper> m_extraPrisonerAnimatorHelpers = [];
    internal VirtualCamera? m_camera;

    protected override void HandleDecision(ScenarioAction type)
    {
        if (type is LET_GO or MAKE_A_DEAL)
            StartTask(RainPhones(pays: type is MAKE_A_DEAL));
        else if (type is INVESTIGATE)
            m_prisonerAnimatorHelper.Play("PhoneOutro", Investigate);
    }

    /// <summary>
    /// Both custom callbacks start tasks that show their own text and then call ScenarioCompleted
    /// themselves.
    /// </summary>
    void Investigate() => DialogueManager.Instance.StartInvestigation(
        m_data,
        m_prisonerAnimatorHelper,
        ScenarioCompleted,
        customArrest: () => StartTask(ArrestTheDealer()),
        customLetGo: () => StartTask(RainPhones(pays: false)));

    IEnumerator RainPhones(bool pays)
    {
        yield return m_prisonerAnimatorHelper.Act("RainPhones", CROSS_FADE);
        // The other prisoners' wave isn't waited for, so it goes on beneath the text.
        AllPlay(m_extraPrisonerAnimatorHelpers, "WaveLarge-Phone", CROSS_FADE);
        if (pays)
            GameManager.Instance.GiveFlavourMoney(m_data.moneyGain, "");
        ShowFlavour(FlavourTextType.BAD, ScenarioCompleted);
    }

    IEnumerator ArrestTheDealer()
    {
        AllPlay(m_extraPrisonerAnimatorHelpers, "SadPart01", CROSS_FADE);
        yield return m_prisonerAnimatorHelper.Arrest(crossFade: CROSS_FADE);
        ShowFlavour(FlavourTextType.GOOD, ScenarioCompleted);
    }
}
