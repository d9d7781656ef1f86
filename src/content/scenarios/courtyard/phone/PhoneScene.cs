/*
 * Sets up the phone deal: a dealer behind a box, three waiting customers, and the fountain and
 * litter of phones for when he throws his stock about. Customer gives the three the same state
 * names with different clips, so one call can address them all. The dealer's RainPhones state
 * drives the rest through callbacks timed on his clip, and everything is then handed to
 * ScenarioCourtyardPhone.
 */
using static Cellwatch.Content.Scenarios;
using static ScenarioAction;

namespace Cellwatch.Content;

/// <summary>A dealer chats on a smuggled phone behind a box of "soap", while his customers wait their turn.</summary>
static class PhoneScene
{
    const string CATCHING = "Catching";

    public static SceneObject Build(SceneObject day)
    {
        SceneObject root = day.Child("Phone").At(Courtyard.Phone);
        root.ScanBox(3.2f, 2.2f, 2f);

        SceneObject cast = root.Child("Cast");
        cast.Child("Box").At(0f, 0f, 0.8f).Solid(Phones.SoapBox);
        // Starts hidden and is switched on during the last throw, when there are falling phones to
        // cover its sudden appearance.
        SceneObject litter = cast.Child("Litter").Showing(Phones.Litter).Hidden();
        ParticleEmitter fountain = Phones.Fountain(cast.Child("Fountain").At(0f, 1.6f, 0.5f));
        // Made before the dealer because his callbacks capture this list. The scenario gets the
        // same list as its extra prisoners.
        List<AnimatorHelper> customers =
        [
            Customer(cast, Looks.Curly, PhoneClips.Offering, () => PhoneClips.Brandishing, Clips.Cry)
                .At(1.3f, 0f, 0.2f).Turned(-30f).Holding(Side.Left, PhoneClips.BANKNOTE, Phones.Banknote, isShown: false).Helper,
            Customer(cast, Looks.Tiny, PhoneClips.Eavesdropping, () => PhoneClips.Swaying, Clips.Cry)
                .At(-1.3f, 0f, 0.1f).Turned(12f).Helper,
            Customer(cast, Looks.Slim, Clips.IdleBored, () => PhoneClips.Bouncing, Clips.Sad)
                .At(1.15f, 0f, -3f).Turned(-10f).Helper,
        ];

        // At 1 second the customers start catching and the fountain plays, and at 2.2 the litter
        // appears. The fountain stops 0.2 seconds before the end of the clip, at 2.7 of 2.9, and
        // he goes back to idling. Taking the last time from Length keeps it right if the clip
        // grows.
        Actor dealer = new Actor(cast, Looks.Ace).Holding(Side.Right, PhoneClips.PHONE, Phones.Pink, isShown: false)
            .Idling(PhoneClips.Chatting).Questionable()
            .State("PhoneOutro", () => PhoneClips.HangingUp)
            .State("RainPhones", then: Actor.IDLE, clip: () => PhoneClips.Raining
                .On(PhoneClips.FIRST_THROW, _ => customers.ForEach(customer => customer.Play(CATCHING)))
                .On(PhoneClips.FIRST_THROW, _ => fountain.Play())
                .On(PhoneClips.FIRST_THROW + 1.2f, _ => litter.SetActive(true))
                .On(PhoneClips.Raining.Length - 0.2f, _ => fountain.Stop()));
        // Hangs from the skull so that it follows his head, and stays hidden until a pose shows it
        // by name.
        dealer.Skull.Child(PhoneClips.SIGNAL).At(0.45f, 0.68f, 0.15f).Turned(0f, 0f, -25f).Glowing(Phones.Signal).Hidden();

        return root.With(new ScenarioCourtyardPhone
        {
            m_data = new ScenarioData
            {
                clientId = "courtyard_phone",
                title = "CourtyardPhone.Title",
                decisions = [Bad(LET_GO), Plain(INVESTIGATE), Bad(MAKE_A_DEAL, pays: true)],
                dialogueContainer = Dialogues.TwoQuestions("CourtyardPhone", guiltyAfter: (true, true)),
                zoomInFOV = 26f,
                dialogueFOV = 24f,
            },
            m_startMotion = true,
            m_zoomPoint = root.Point("Zoom", 0f, 1.2f, 0.1f),
            m_destroyOnCompleted = cast,
            m_prisonerAnimatorHelper = dealer.Helper,
            m_extraPrisonerAnimatorHelpers = customers,
        });
    }

    /// <summary>
    /// The phone is in the hand from the start but hidden, and the waving clips reveal it. Served
    /// is passed as a function and so built on demand, while waiting and bereft are read when the
    /// scene is built.
    /// </summary>
    static Actor Customer(SceneObject cast, Look look, Clip waiting, Func<Clip> served, Clip bereft) => new Actor(cast, look)
        .Holding(Side.Right, PhoneClips.PHONE, Phones.Teal, isShown: false)
        .Idling(waiting)
        .State(CATCHING, () => PhoneClips.Catching)
        .State("WaveLarge-Phone", served)
        .State("SadPart01", bereft);
}
