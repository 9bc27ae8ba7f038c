using System.Reflection;

namespace Tessarine.Bench;

/// <summary>
/// Runs every benchmark suite, or only those whose name contains an argument, in name order; <c>balance</c> runs
/// the play-balance runner alone with its own arguments.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "balance") return Balance.BalanceRunner.Run(args[1..]);
        if (args is [Speed.ColdTournament.ChildArgument]) return Speed.ColdTournament.RunChild();
        if (args is [Startup.StartupBench.ChildArgument]) return Startup.StartupBench.RunChild();

        var suites = typeof(Program).Assembly.GetTypes()
            .Select(type => (Type: type, Suite: type.GetCustomAttribute<BenchSuiteAttribute>()))
            .Where(entry => entry.Suite is not null)
            .OrderBy(entry => entry.Suite!.Name, StringComparer.Ordinal);

        foreach (var (type, suite) in suites)
        {
            var name = suite!.Name;
            if (args.Length > 0 && !args.Any(a => name.Contains(a, StringComparison.OrdinalIgnoreCase))) continue;
            Console.WriteLine($"== {name}");
            var run = type.GetMethod("Run", BindingFlags.Public | BindingFlags.Static, Type.EmptyTypes)
                ?? throw new InvalidOperationException($"Benchmark suite {type.Name} has no public static Run().");
            run.Invoke(null, null);
        }
        return 0;
    }
}
