using System.Diagnostics;
using System.Globalization;
using Cellwatch.Content;
using static ScenarioAction;

namespace Cellwatch.Tests.Desktop;

/// <summary>
/// The real executable is played blind: a headless rehearsal learns where to turn and what to click, and the saved game
/// tells when a step has worked. A step that a slow machine missed is simply made again.
/// </summary>
public sealed class WholeDayTests(VirtualDesktop desktop) : IClassFixture<VirtualDesktop>
{
    const int ATTEMPTS = 6;

    /// <summary>Clear of every button, in pixels from the window's top left.</summary>
    static readonly Vector2 s_grip = new(270, 400);

    /// <param name="Drag">From the view's lower left limit to the scenario.</param>
    /// <param name="Aim">For a stun: in the aiming view, from its lower left limit to the prisoner.</param>
    /// <param name="Answer">For an investigation: where the first answer is, every time.</param>
    /// <param name="Completion">The end of the key under which the game saves that the scenario is done.</param>
    sealed record Step(
        Vector2 Drag, float ScanSeconds, Vector2 Decision, float SettleSeconds, Vector2? Aim, Vector2? Answer, string Completion);

    /// <param name="ToLowerLeft">A drag that takes the view to its lower left limit, and one while aiming, which turns slower.</param>
    /// <param name="NextDay">The first scenario of the next day, which shows that its start screen came.</param>
    sealed record Rehearsal(List<Step> Steps, (Vector2 Scouting, Vector2 Aiming) ToLowerLeft, Vector2 Continue, long Earnings, Step NextDay);

    static Vector2 ToLowerLeft(bool aiming) =>
        new Vector2(-2f * CameraRig.MAX_YAW, CameraRig.MAX_PITCH - CameraRig.MIN_PITCH) * PixelsADegree(aiming);

    [Fact]
    public void The_first_day_can_be_played_with_the_mouse_through_a_stun_and_a_dialogue_to_its_pay_and_the_next_day()
    {
        Rehearsal plan = Rehearse();
        using var home = new TemporaryFolder();
        using var game = RunningGame.Start(desktop, home);
        game.Do("sleep 4");

        foreach (Step step in plan.Steps)
            Play(game, home, step, plan);
        Attempt(
            until: () => $"{home.Bucket(BucketGameplaySubmodule.BUCKET_KEY)[BucketGameplaySubmodule.SIMPLE_BANK_MONEY]}" == $"{plan.Earnings}",
            seconds: 2f,
            () => game.Click((int)plan.Continue.X, (int)plan.Continue.Y));
        game.Do("sleep 3");
        Play(game, home, plan.NextDay, plan);

        Assert.Equal(0, game.End("close"));
        Assert.Empty(home.LoggedErrors().Concat(game.Complaints));
    }

    static void Play(RunningGame game, TemporaryFolder home, Step step, Rehearsal plan)
    {
        bool Done() => home.Bucket(BucketGameplay.BUCKET_KEY).Any(saved => saved.Key.EndsWith(step.Completion, StringComparison.Ordinal));
        Attempt(until: Done, step.SettleSeconds + 2f, () =>
        {
            Drag(game, plan.ToLowerLeft.Scouting);
            Drag(game, step.Drag, holdSeconds: step.ScanSeconds + 0.5f);
            game.Do("sleep 1.5");
            game.Click((int)step.Decision.X, (int)step.Decision.Y);
            if (step.Aim is { } aim)
            {
                // Every release fires, and a shot at a bystander brings a guard into the view for a while.
                game.Do("sleep 1.5");
                Drag(game, plan.ToLowerLeft.Aiming);
                game.Do("sleep 2.5");
                Drag(game, aim, holdSeconds: 0.8f);
            }
            for (int clicks = 0; step.Answer is { } answer && clicks < 60 && !Done(); clicks++)
            {
                game.Do("sleep 0.5");
                game.Click((int)answer.X, (int)answer.Y);
            }
        });
    }

    static Rehearsal Rehearse()
    {
        using var game = TestGame.OnDay(1);
        List<Step> steps = [];
        HashSet<ScenarioAction> tried = [];
        foreach (ScenarioBase scenario in game.Scenarios)
        {
            List<ScenarioAction> offered = scenario.ScenarioData.decisions.ConvertAll(decision => decision.actionButton);
            ScenarioAction action = offered.Find(each => each is SHOOT_STUN or INVESTIGATE && !tried.Contains(each));
            if (action == NON)
                action = offered.First(IsPlain);
            tried.Add(action);
            steps.Add(RehearseStep(game, scenario, action));
        }
        Assert.Contains(SHOOT_STUN, tried);
        Assert.Contains(INVESTIGATE, tried);
        game.Player.FinishTheDay();
        game.RunFor(2f);
        game.Player.Continue();
        long earnings = game.Money;
        Vector2 continueAt = LastClick();

        ScenarioBase first = game.Scenarios[0];
        Step nextDay = RehearseStep(
            game, first, first.ScenarioData.decisions.First(decision => !decision.giveMoney && IsPlain(decision.actionButton)).actionButton);
        return new Rehearsal(steps, (ToLowerLeft(aiming: false), ToLowerLeft(aiming: true)), continueAt, earnings, nextDay);
    }

    static bool IsPlain(ScenarioAction action) => action is not (INVESTIGATE or SHOOT_STUN);

    static Step RehearseStep(TestGame game, ScenarioBase scenario, ScenarioAction action)
    {
        Vector3 target = scenario.Object.GetBelow<ScenarioCollider>()!.Object.Require<Collider>().WorldCenter;
        Vector2 drag = Turn(target, aiming: false);
        string completion = $"{scenario.ScenarioData.clientId}_{game.Day - 1}_0";

        float start = Time.Elapsed;
        game.Player.Scan(scenario);
        float scanned = Time.Elapsed;
        game.RunFor(1.5f);
        game.Player.Decide(action);
        Vector2 decision = LastClick();
        (Vector2? aim, Vector2? answer) = action switch
        {
            SHOOT_STUN => (Stun(game, scenario), null),
            INVESTIGATE => (null, AnswerFirstEveryTime(game, scenario)),
            _ => default((Vector2?, Vector2?)),
        };
        game.Player.SeeThrough(scenario, action);
        return new Step(drag, scanned - start, decision, Time.Elapsed - scanned, aim, answer, completion);
    }

    /// <summary>Aims as the real window will be made to: the view to its limit, a pause, and one drag onto the prisoner.</summary>
    static Vector2 Stun(TestGame game, ScenarioBase scenario)
    {
        game.RunFor(1.5f);
        Drag(game, ToLowerLeft(aiming: true));
        game.RunFor(2.5f);
        Vector2 aim = Turn(scenario.Object.GetBelow<ShootableCharacter>()!.Object.Require<Collider>().WorldCenter, aiming: true);
        Drag(game, aim, holdSeconds: 0.8f);
        game.RunUntil(() => scenario.State == ScenarioBase.ScenarioState.FINISHED, 10f, "the stun that the real window will fire");
        return aim;
    }

    static Vector2 AnswerFirstEveryTime(TestGame game, ScenarioBase scenario)
    {
        List<Vector2> spots = [];
        while (scenario.State != ScenarioBase.ScenarioState.FINISHED)
        {
            if (GameScreenManager.CurrentScreen is not DialogueScreen { m_optionButton: [{ Button.IsInteractable: true }, ..] })
            {
                game.Step();
                continue;
            }
            game.Player.Answer(0);
            spots.Add(LastClick());
        }
        Assert.All(spots, spot => Assert.True(Vector2.Distance(spot, spots[0]) < 4f, $"the first answer moves to {spot}"));
        return spots[0];
    }

    /// <summary>In pixels, from the view's lower left limit to a point.</summary>
    static Vector2 Turn(Vector3 target, bool aiming)
    {
        Vector3 angles = Quaternion.Facing(target - CameraRig.Position).EulerAngles;
        return new Vector2(Maths.DeltaAngle(-CameraRig.MAX_YAW, angles.Y), Maths.DeltaAngle(CameraRig.MAX_PITCH, angles.X))
            * PixelsADegree(aiming);
    }

    /// <summary>While aiming, the view turns as slowly as during the scan that led there.</summary>
    static float PixelsADegree(bool aiming) =>
        Display.Width / GameplaySettings.Instance.sensitivity / (aiming ? GameplaySettings.Instance.scanningSensitivity : 1f);

    static Vector2 LastClick() => Pointer.Position with { Y = Display.Height - Pointer.Position.Y };

    static void Attempt(Func<bool> until, float seconds, Action act)
    {
        for (int attempt = 0; attempt < ATTEMPTS && !until(); attempt++)
        {
            act();
            var waited = Stopwatch.StartNew();
            Patience.Until(() => until() || waited.Elapsed.TotalSeconds > seconds * (attempt + 1));
        }
        Assert.True(until(), $"The saved game shows no progress after {ATTEMPTS} attempts.");
    }

    /// <summary>In as many strokes as keep the mouse on the screen. The last one is held.</summary>
    static void Drag(RunningGame game, Vector2 pixels, float holdSeconds = 0.2f)
    {
        foreach ((Vector2 from, Vector2 to, bool isLast) in Strokes(pixels))
        {
            game.Do(string.Create(CultureInfo.InvariantCulture,
                $"mousemove --window WINDOW {from.X} {from.Y} mousedown 1 sleep 0.2 "
                + $"mousemove --window WINDOW {to.X} {to.Y} sleep {(isLast ? holdSeconds : 0.2f)} mouseup 1 sleep 0.1"));
        }
    }

    /// <summary>The same strokes in the rehearsal, whose pointer counts from the bottom left.</summary>
    static void Drag(TestGame game, Vector2 pixels, float holdSeconds = 0.2f)
    {
        static Vector2 Flipped(Vector2 spot) => spot with { Y = Display.Height - spot.Y };
        foreach ((Vector2 from, Vector2 to, bool isLast) in Strokes(pixels))
        {
            game.Press(Flipped(from));
            game.RunFor(0.2f);
            game.MovePointer(Flipped(to));
            game.RunFor(isLast ? holdSeconds : 0.2f);
            game.Release();
            game.RunFor(0.1f);
        }
    }

    static IEnumerable<(Vector2 From, Vector2 To, bool IsLast)> Strokes(Vector2 pixels)
    {
        int strokes = (int)(pixels.Length() / 500f) + 1;
        Vector2 from = Vector2.Round(s_grip - pixels / strokes / 2f), to = Vector2.Round(from + pixels / strokes);
        for (int left = strokes - 1; left >= 0; left--)
            yield return (from, to, left == 0);
    }
}
