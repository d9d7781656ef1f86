using Cellwatch.Tests.Support;

namespace Cellwatch.Preview;

/// <summary>Lets the monkey loose on a range of seeds, and prints how each went.</summary>
static class MonkeyRun
{
    public static void Run(Options options)
    {
        int first = options.Count("from") ?? 0, last = options.Count("to") ?? first;
        for (int seed = first; seed <= last; seed++)
        {
            try
            {
                Console.WriteLine($"seed {seed}: {Monkey.Run(seed, TimeSpan.FromSeconds(options.Number("time") ?? 600f))} days paid");
            }
            catch (Exception failure)
            {
                Console.WriteLine($"seed {seed} FAILED: {failure}");
            }
        }
    }
}
