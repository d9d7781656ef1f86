using System.Diagnostics;
using System.Globalization;
using Cellwatch.Content;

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
    sealed record Step(Vector2 Drag, float ScanSeconds, Vector2 Decision, float SettleSeconds);

    sealed record Rehearsal(List<Step> Steps, Vector2 ToLowerLeft, Vector2 Continue, long Earnings);

    [Fact]
    public void The_first_day_can_be_played_to_its_pay_with_the_mouse()
    {
        Rehearsal plan = Rehearse();
        using var home = new TemporaryFolder();
        using var game = RunningGame.Start(desktop, home);
        game.Do("sleep 4");

        foreach ((int done, Step step) in plan.Steps.Index())
        {
            Attempt(until: () => home.Bucket(BucketGameplay.BUCKET_KEY).Count > done, step.SettleSeconds + 2f, () =>
            {
                Drag(game, plan.ToLowerLeft);
                Drag(game, step.Drag, holdSeconds: step.ScanSeconds + 0.5f);
                game.Do("sleep 1.5");
                game.Click((int)step.Decision.X, (int)step.Decision.Y);
            });
        }
        Attempt(
            until: () => $"{home.Bucket(BucketGameplaySubmodule.BUCKET_KEY)[BucketGameplaySubmodule.SIMPLE_BANK_MONEY]}" == $"{plan.Earnings}",
            seconds: 2f,
            () => game.Click((int)plan.Continue.X, (int)plan.Continue.Y));

        Assert.Equal(0, game.End("close"));
        Assert.Empty(home.LoggedErrors().Concat(game.Complaints));
    }

    static Rehearsal Rehearse()
    {
        using var game = TestGame.OnDay(1);
        float pixelsADegree = Display.Width / GameplaySettings.Instance.sensitivity;
        List<Step> steps = [];
        foreach (ScenarioBase scenario in game.Scenarios)
        {
            Vector3 target = scenario.Object.GetBelow<ScenarioCollider>()!.Object.Require<Collider>().WorldCenter;
            Vector3 angles = Quaternion.Facing(target - CameraRig.Position).EulerAngles;
            var turn = new Vector2(Maths.DeltaAngle(-CameraRig.MAX_YAW, angles.Y), Maths.DeltaAngle(CameraRig.MAX_PITCH, angles.X));
            ScenarioAction action = scenario.ScenarioData.decisions.Select(decision => decision.actionButton)
                .First(action => action is not (ScenarioAction.INVESTIGATE or ScenarioAction.SHOOT_STUN));

            float start = Time.Elapsed;
            game.Player.Scan(scenario);
            float scanned = Time.Elapsed;
            game.RunFor(1.5f);
            game.Player.Settle(scenario, action);
            steps.Add(new Step(turn * pixelsADegree, scanned - start, LastClick(), Time.Elapsed - scanned));
        }
        game.Player.FinishTheDay();
        game.RunFor(2f);
        game.Player.Continue();

        var range = new Vector2(-2f * CameraRig.MAX_YAW, CameraRig.MAX_PITCH - CameraRig.MIN_PITCH);
        return new Rehearsal(steps, range * pixelsADegree, LastClick(), game.Money);

        static Vector2 LastClick() => Pointer.Position with { Y = Display.Height - Pointer.Position.Y };
    }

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
        int strokes = (int)(pixels.Length() / 500f) + 1;
        Vector2 from = Vector2.Round(s_grip - pixels / strokes / 2f), to = Vector2.Round(from + pixels / strokes);
        for (int left = strokes - 1; left >= 0; left--)
        {
            game.Do(string.Create(CultureInfo.InvariantCulture,
                $"mousemove --window WINDOW {from.X} {from.Y} mousedown 1 sleep 0.2 "
                + $"mousemove --window WINDOW {to.X} {to.Y} sleep {(left > 0 ? 0.2f : holdSeconds)} mouseup 1 sleep 0.1"));
        }
    }
}
