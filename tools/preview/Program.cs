/*
 * Picks a command by the first argument, hands it the rest as Options and turns the outcome into
 * an exit code. The table serves both the lookup and the usage text, so a new entry can be run and
 * is listed at once. Without a known command, the usage is printed and nothing runs.
 */
using Cellwatch.Preview;

// Names are matched exactly, and the help keeps this order. Benchmark starts the program again
// with "first-frame", so that name must stay the same in both places.
Command[] commands =
[
    new("model", "NAME...", "each from several sides (--sides N), or from --yaw and --pitch; several names share a sheet", ModelSheet.Run),
    new("clips", "NAME [STATE...]", "a row for each animator state, or all; * is a wildcard (--frames N, --yaw, --pitch)", ClipSheet.Run),
    new("scene", "NAME...", "one picture of all these together, from their camera or the rig", ScenePictures.Single),
    new("panorama", "NAME...", "the same over the rig's whole range", ScenePictures.Panorama),
    new("live", "NAME...", "the same in a real window; drag to look around", LiveWindow.Run),
    new("ui", "NAME...", "screens and pop-ups side by side, over the cell block", InterfaceSheet.Templates),
    new("icons", "", "every icon", InterfaceSheet.AllIcons),
    new("play", "ID [DECISION] [ANSWERS]", "a scenario as the bot plays it (--every, --from, --to, --intro SECONDS)", PlaySheet.Scenario),
    new("day", "N", "a whole day as the bot plays it (--every, --from, --to)", PlaySheet.Day),
    new("tour", "N", "a day's start, and the view turned from left to right", PlaySheet.Tour),
    new("restart", "N", "each scenario of a day when it is over, and after a restart", PlaySheet.Restarts),
    new("misses", "ID", "a shot into the ground and one at a bystander", PlaySheet.Misses),
    new("bench", "", "speed and memory while the bot plays; build with -c Release (--from DAY --to DAY)", Benchmark.Run),
    new("counts", "", "what scouting each day asks of the renderer, a frame, and the memory held (--from DAY --to DAY)", FrameCounts.Run),
    new("monkey", "", "random play mixed with the bot's, for seeds --from N --to N, each for --time SECONDS", MonkeyRun.Run),
    new("first-frame", "", "the part of that which times the start", FirstFrame.Run),
    new("list", "[TEXT]", "the names that can be shown", Subjects.List),
];

// The length is tested first because args[0] would throw on an empty command line.
if (args.Length == 0 || Array.Find(commands, command => command.Name == args[0]) is not { } chosen)
{
    Console.WriteLine("usage: dotnet run --project tools/preview -- COMMAND [options]\n");
    foreach (Command command in commands)
        Console.WriteLine($"  {command.Name + " " + command.Arguments,-30}{command.Summary}");
    Console.WriteLine($"\n{Options.HELP}");
    return 2;
}

try
{
    chosen.Run(new Options(args[0], args[1..]));
    // Returned instead of a plain 0, so that a command can report failure by setting
    // Environment.ExitCode without throwing.
    return Environment.ExitCode;
}
catch (UsageException mistake)
{
    // Options are parsed on demand, so this may come from the middle of a command. Other
    // exceptions are not caught here.
    Console.Error.WriteLine(mistake.Message);
    return 2;
}
