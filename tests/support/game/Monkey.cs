/*
 * Plays a whole game from one seed, which sets the random source, the first day and the machine.
 * Bursts of up to 24 random acts alternate with one sensible move by the bot, until the given time
 * has passed on the stepped clock; a last move then takes the game to a start screen. Waits that
 * run out expose a stuck state, while event handlers note what each payment was for in a set that
 * outlives restarts.
 */
using BDGameplay;
using BDUserInterface;
using Cellwatch.Content;

namespace Cellwatch.Tests.Support;

/// <summary>
/// Mistreats the game at random, and every so often has the bot play on from wherever that left it. It throws on any fault,
/// on a state that the bot cannot get out of, and on anything paid twice.
/// </summary>
public sealed class Monkey
{
    readonly Random m_random;
    readonly TestGame m_game;
    /// <summary>
    /// Holds boxed day numbers, equal by value even after a restart, beside scenario objects; Run
    /// counts the ints alone.
    /// </summary>
    readonly HashSet<object> m_paidFor = [];
    readonly DateTimeOffset m_start;
    ScenarioBase? m_lastScanned;

    Monkey(int seed)
    {
        m_random = new Random(seed);
        // The remainder wraps the seed round the days: with 5 days, seed 7 starts on day 3.
        m_game = TestGame.OnDay(seed % Days.Count + 1, new TestMachine { Seed = seed });
        m_start = m_game.Machine.Clock.GetUtcNow();
        Audit();
    }

    Vector2 Anywhere => new Vector2(m_random.NextSingle(), m_random.NextSingle()) * Display.Size;

    static bool IsBetweenDays => GameScreenManager.CurrentScreen is LevelCompleteScreen;

    /// <returns>How many days were paid for.</returns>
    public static int Run(int seed, TimeSpan gameTime)
    {
        var monkey = new Monkey(seed);
        while (monkey.m_game.Machine.Clock.GetUtcNow() - monkey.m_start < gameTime)
        {
            for (int left = monkey.m_random.Next(25); left > 0; left--)
                monkey.Misbehave();
            monkey.Behave(toTheEnd: false);
        }
        monkey.Behave(toTheEnd: true);
        return monkey.m_paidFor.OfType<int>().Count();
    }

    void Misbehave()
    {
        switch (m_random.Next(100))
        {
            case < 25:
                ClickAControl();
                break;
            case < 40:
                Jab(Anywhere);
                break;
            case < 55:
                // The end point spans -0.2 to 1.2 of the display on each axis, so a drag can leave
                // the screen.
                m_game.Drag(Anywhere, Anywhere * 1.4f - Display.Size * 0.2f, m_random.Next(1, 20));
                break;
            case < 60:
                // Nothing lifts this finger here; it may stay down until Behave releases it.
                m_game.Press(Anywhere);
                break;
            case < 70:
                m_game.StepFrames(m_random.Next(1, 5), m_random.NextSingle());
                break;
            case < 75:
                m_game.Runtime.SetPaused(true);
                m_game.Runtime.SetPaused(false);
                break;
            case < 77:
                m_game.Restart(killed: m_random.Next(2) == 0);
                // A restart clears the application's statics and the event handlers with them, so
                // without this later payments would go unchecked.
                Audit();
                break;
            default:
                m_game.RunFor(m_random.NextSingle() * 2f);
                break;
        }
    }

    void ClickAControl()
    {
        string[] names = [.. Scenes.FindAll<Control>().Select(control => control.Object.Name).Where(m_game.CanClick)];
        if (names.Length == 0)
            return;
        m_game.Click(names[m_random.Next(names.Length)]);
        Jab(Pointer.Position);
    }

    /// <summary>A few clicks, some of them within one frame.</summary>
    void Jab(Vector2 at)
    {
        for (int clicks = m_random.Next(4); clicks > 0; clicks--)
        {
            Pointer.QueuePress(at);
            Pointer.QueueRelease(at);
            // Steps 0, 4 or 8 frames; at 0 the next click is queued into the same frame.
            m_game.StepFrames(m_random.Next(3) * 4);
        }
        m_game.Step();
    }

    void Behave(bool toTheEnd)
    {
        m_game.Release();
        while (Scenes.Find<PopUpSettings>() is not null)
        {
            if (m_game.CanClick("Close"))
                m_game.Click("Close");
            // Gives the pop-up time to become clickable or to go away before the next look.
            m_game.RunFor(0.5f);
        }
        m_game.RunUntil(() => Scenes.Find<PopUpFullScreenFade>() is null);

        ScenarioBase? next = m_game.Scenarios.Find(each => each.State != ScenarioBase.ScenarioState.FINISHED);
        bool isInHand = m_game.Player.InHand is not null;
        if (toTheEnd || next is null || IsBetweenDays)
        {
            if (!IsBetweenDays)
                m_game.Player.FinishTheDay();
            // Half the time the level-complete screen is left to the monkey.
            if (!toTheEnd && m_random.Next(2) == 0)
                return;
            // The screen may already be on its way out from an earlier random click, so waiting
            // for the button alone could time out.
            m_game.RunUntil(() => !IsBetweenDays || m_game.CanClick("Continue"));
            if (IsBetweenDays)
                m_game.Click("Continue");
            m_game.RunUntil(() => m_game.IsAtStart);
        }
        else if (isInHand)
            m_game.Player.SettleNext();
        else
            m_game.Player.Scan(next);
    }

    /// <summary>Wages are for a day's number, and rewards for one instance of a scenario.</summary>
    void Audit()
    {
        GameplayEvents.ScenarioScannedEvent += scenario => m_lastScanned = scenario;
        SimpleBank.MoneyValueChanged += _ =>
        {
            // The money pop-up tells a scenario's reward from a day's wage.
            object reason = Scenes.Find<FlavourMoneyPopup>() is null ? m_game.Day : m_lastScanned!;
            if (!m_paidFor.Add(reason))
                Log.Fault($"Paid twice for {reason}.");
        };
    }
}
