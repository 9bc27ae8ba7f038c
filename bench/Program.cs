namespace Tessarine.Bench;

/// <summary>Runs every benchmark suite, or only those whose name contains an argument.</summary>
public static class Program
{
    private static readonly (string Name, Action Run)[] Suites =
    [
        ("fixed-point", FixedPointBench.Run),
        ("ecs", EcsBench.Run),
        ("headless loop", HeadlessLoopBench.Run),
    ];

    public static int Main(string[] args)
    {
        foreach (var (name, run) in Suites)
        {
            if (args.Length > 0 && !args.Any(a => name.Contains(a, StringComparison.OrdinalIgnoreCase))) continue;
            Console.WriteLine($"== {name}");
            run();
        }
        return 0;
    }
}
