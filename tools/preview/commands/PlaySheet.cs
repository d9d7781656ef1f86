/*
 * Drives a test game through scripted play and photographs it along the way. Some pictures are
 * taken directly between steps; the others come from a callback that Film leaves on the game,
 * which captures while later calls run it. A command therefore calls Film before the stretch it
 * wants on the sheet, and saves after its last capture. Each playthrough gets a game of its own,
 * disposed when its turn ends.
 */
using Cellwatch.Tests.Support;

namespace Cellwatch.Preview;

/// <summary>Contact sheets of the real game as the player sees it, while the bot plays.</summary>
static class PlaySheet
{
    /// <summary>A sheet for each way through a scenario: the scan, the choice, and then a picture every so often until the tick.</summary>
    public static void Scenario(Options options)
    {
        string[] filters = [.. options.Names.Skip(1)];
        // The first name must equal the client id; each further name must be a whole word of the
        // playthrough's text, so more names narrow the choice.
        List<Playthrough> chosen =
            [.. Playthrough.All.Where(each => each.ClientId == options.Names.FirstOrDefault() && filters.All(each.ToString().Split(' ').Contains))];
        if (chosen.Count == 0)
            throw new UsageException($"Nothing matches. There are:\n{string.Join('\n', Playthrough.All)}");

        foreach (Playthrough play in chosen)
        {
            using var game = TestGame.OnDay(play.Day);
            Sheet sheet = NewSheet(options);
            ScenarioBase scenario = game.Scenario(play.ClientId);
            if (options.Number("intro") is { } introEvery)
                Film(game, sheet, introEvery, 0f);
            game.Player.Scan(scenario);
            sheet.Capture("scanned");
            // An intro film keeps capturing through the scan. Clearing it here keeps the wait for
            // the choice out of the sheet.
            game.Drawing = null;
            game.RunFor(options.Number("time") ?? 1.6f);
            sheet.Capture("choice");

            // Time counts from this call, so the first picture is due at once unless "from" delays
            // it. The film then covers both the settling and the extra 1.6 seconds.
            Film(game, sheet, options.Number("every") ?? (play.Answers.Length > 0 ? 1.1f : 0.5f), options.Number("from") ?? 0f, options.Number("to"));
            game.Player.Settle(scenario, play.Action, play.Answers);
            game.RunFor(1.6f);
            // Several playthroughs would overwrite one another under one name, so each adds its
            // own words: "out.png" becomes "out-", those words joined by hyphens, and ".png".
            sheet.Save(chosen.Count == 1 ? options.Output : Path.ChangeExtension(options.Output, null) + $"-{play.ToString().Replace(' ', '-')}.png");
        }
    }

    /// <summary>A whole day, from its start screen to the next.</summary>
    public static void Day(Options options)
    {
        using var game = TestGame.OnDay(DayOf(options));
        Sheet sheet = NewSheet(options);
        // This film stays on until the game is disposed, so it also covers finishing the day and
        // continuing.
        Film(game, sheet, options.Number("every") ?? 1.5f, options.Number("from") ?? 0f, options.Number("to"));
        game.RunFor(2f);
        game.Player.FinishTheDay();
        game.RunFor(2f);
        game.Player.Continue();
        sheet.Capture("next day");
        sheet.Save(options.Output);
    }

    /// <summary>What the player sees of a day at the start, and then turned from left to right.</summary>
    public static void Tour(Options options)
    {
        using var game = TestGame.OnDay(DayOf(options));
        (int width, int height) = options.Size(324, 576);
        var sheet = new Sheet(width, height, options.Count("columns") ?? 6);
        game.RunFor(options.Number("time") ?? 1f);
        sheet.Capture("start");
        foreach (float yaw in (float[])[-48, -24, 0, 24, 48])
        {
            game.Player.LookAt(Content.CameraRig.Position + Quaternion.Euler(options.Number("pitch") ?? 10f, yaw, 0) * Vector3.Forward * 20f);
            sheet.Capture($"yaw {yaw}");
        }
        sheet.Save(options.Output);
    }

    /// <summary>Each of a day's scenarios once it is over, and the same view after a restart.</summary>
    public static void Restarts(Options options)
    {
        Sheet sheet = NewSheet(options);
        // One playthrough stands for each client, the first listed for that day. All of them share
        // one sheet, two pictures apiece.
        foreach (Playthrough play in Playthrough.All.Where(each => each.Day == DayOf(options)).DistinctBy(each => each.ClientId))
        {
            using var game = TestGame.OnDay(play.Day);
            game.Player.Play(play.ClientId, play.Action, play.Answers);
            CaptureTick(play.ClientId);
            game.Restart();
            CaptureTick("restarted");

            void CaptureTick(string label)
            {
                // The three seconds come before the search because the tick must exist by then:
                // the index throws on an empty list.
                game.RunFor(3f);
                game.Player.LookAt(Scenes.FindAll<CompletionTick>()[0].Transform.Position - Vector3.Up * 2f);
                sheet.Capture(label);
            }
        }
        sheet.Save(options.Output);
    }

    /// <summary>In a scenario's aiming view: a shot into the ground, and one at a bystander.</summary>
    public static void Misses(Options options)
    {
        Playthrough play = Playthrough.All.FirstOrDefault(each =>
                each.ClientId == options.Names.FirstOrDefault() && each.Action == ScenarioAction.SHOOT_STUN)
            ?? throw new UsageException("Give the id of a scenario that offers a stun.");
        using var game = TestGame.OnDay(play.Day);
        Sheet sheet = NewSheet(options);
        game.Player.Scan(game.Scenario(play.ClientId));
        game.Player.Decide(play.Action);

        game.Player.LookAt(new Vector3(0f, 0f, 14f));
        // Pictures fall due at 0, 0.12 and so on to 0.84, eight in all, which fills one row at the
        // default column count.
        Film(game, sheet, 0.12f, 0f, 0.9f);
        game.RunFor(3.5f);
        // The second film replaces the first and counts from zero again, so it starts on a row of
        // its own.
        sheet.NewRow();
        game.Player.ShootAt(Scenes.FindAll<Collider>().First(each => each.Object.Tag == TagsAndLayers.TAG_NON_SHOOTABLE));
        Film(game, sheet, options.Number("every") ?? 0.2f, 0f);
        game.RunFor(3.1f);
        sheet.Save(options.Output);
    }

    static int DayOf(Options options) =>
        int.TryParse(options.Names.FirstOrDefault(), out int day) ? day : throw new UsageException("Give the day's number.");

    static Sheet NewSheet(Options options)
    {
        (int width, int height) = options.Size(243, 432);
        return new Sheet(width, height, options.Count("columns") ?? 8);
    }

    /// <summary>
    /// Returns at once, having replaced any earlier callback; nothing is captured until the game
    /// runs.
    /// </summary>
    static void Film(TestGame game, Sheet sheet, float every, float from, float? to = null)
    {
        float start = Time.Elapsed, next = from;
        game.Drawing = () =>
        {
            // A missing end never stops the film, since comparing with null gives false. With
            // every 0.5 and from 1, pictures fall due at 1, 1.5 and 2 seconds. One call takes one
            // picture at most, and its label is the due time, even if the frame came later.
            if (Time.Elapsed - start < next || next > to)
                return;
            sheet.Capture($"{next:0.0#} s");
            next += every;
        };
    }
}
