using System.Globalization;
using System.Text.Json.Nodes;
using BDCore.Utils;
using Cellwatch.Content;

namespace Cellwatch.Tests.Desktop;

/// <summary>The real executable, played with the real mouse and judged by its save file and its picture alone.</summary>
public sealed class WholeDayTests(VirtualDesktop desktop) : IClassFixture<VirtualDesktop>, IDisposable
{
    readonly TemporaryFolder m_home = new();

    public void Dispose() => m_home.Dispose();

    [Fact]
    public void A_newcomer_decides_stuns_investigates_is_paid_and_sees_the_next_day()
    {
        (List<Move> moves, Vector2 continueButton) = Rehearse();
        using var game = RunningGame.Start(desktop, m_home);
        Patience.Until(() => ShowsTheDayBanner(game));

        foreach (Move move in moves)
        {
            Vector2 from = new Vector2(270, 480) - move.Drag / 2f, to = from + move.Drag;
            game.Do($"mousemove --window WINDOW {from.X:0} {from.Y:0} mousedown 1 sleep 0.5 mousemove --window WINDOW {to.X:0} {to.Y:0} sleep 2 mouseup 1");
            ClickUntil(game, move.Clicks, () => Saved(BucketGameplay.BUCKET_KEY, $"scenario_completion{move.ClientId}_0_0") is not null);
            // Until the zoom has come back out.
            game.Do("sleep 1.5");
        }
        ClickUntil(game, [continueButton], () => Saved(BucketGameplaySubmodule.BUCKET_KEY, BucketGameplaySubmodule.SIMPLE_BANK_MONEY) is not null);
        Patience.Until(() => ShowsTheDayBanner(game));

        Assert.Equal(0, game.End("close"));
        Assert.Equal("120", Saved(BucketGameplaySubmodule.BUCKET_KEY, BucketGameplaySubmodule.SIMPLE_BANK_MONEY));
        Assert.Single(File.ReadAllLines(m_home["cellwatch/cellwatch.log"]));
    }

    /// <summary>Plays the day without a window, to learn how far to drag and where the buttons are, in window pixels.</summary>
    static (List<Move> Moves, Vector2 Continue) Rehearse()
    {
        using var game = TestGame.OnDay(1);
        static Vector2 LastClick() => new(Pointer.Position.X, Display.Height - Pointer.Position.Y);
        List<Move> moves = [];
        Vector2 heading = new(0f, CameraRig.PITCH);

        foreach ((string id, ScenarioAction action) in new[]
            { ("cell_money", ScenarioAction.LET_GO), ("cell_toilet", ScenarioAction.SHOOT_STUN), ("cell_digging", ScenarioAction.INVESTIGATE) })
        {
            ScenarioBase scenario = game.Scenario(id);
            Component aimedAt = scenario.Object.GetBelow<ShootableCharacter>() ?? (Component)scenario.Object.GetBelow<ScenarioCollider>()!;
            Collider target = aimedAt.Object.Require<Collider>();
            Vector3 angles = CameraController.NormalizeRotation(Quaternion.Facing(target.WorldCenter - CameraRig.Position).EulerAngles);
            var move = new Move(id, (new Vector2(angles.Y, angles.X) - heading) * (Display.Width / GameplaySettings.Instance.sensitivity), []);
            heading = new Vector2(angles.Y, angles.X);

            game.Player.Scan(scenario);
            game.Player.Decide(action);
            move.Clicks.Add(LastClick());
            game.Player.SeeThrough(scenario, action);
            // In the decision's own column, so that this click cannot press another decision before the dialogue has opened.
            if (action == ScenarioAction.INVESTIGATE)
                move.Clicks.Add(LastClick() with { X = move.Clicks[0].X });
            moves.Add(move);
        }
        game.Player.FinishTheDay();
        game.Player.Continue();
        return (moves, LastClick());
    }

    static void ClickUntil(RunningGame game, List<Vector2> spots, Func<bool> done) => Patience.Until(() =>
    {
        spots.ForEach(spot => game.Click((int)spot.X, (int)spot.Y));
        game.Do("sleep 0.3");
        return done();
    });

    bool ShowsTheDayBanner(RunningGame game)
    {
        string orangeness = desktop.Run("import", $"-silent -window {game.Window} -crop 320x80+110+150 -format %[fx:mean.r-mean.b] info:");
        return float.TryParse(orangeness, CultureInfo.InvariantCulture, out float value) && value > 0.45f;
    }

    string? Saved(string bucket, string key)
    {
        string path = m_home["cellwatch/preferences.json"];
        return File.Exists(path) && (string?)JsonNode.Parse(File.ReadAllText(path))!["strings"]![bucket] is { } envelope
            ? JsonNode.Parse(Compression.DecompressStringGZip((string)JsonNode.Parse(envelope)!["data"]!))![key]?.ToString()
            : null;
    }

    sealed record Move(string ClientId, Vector2 Drag, List<Vector2> Clicks);
}
