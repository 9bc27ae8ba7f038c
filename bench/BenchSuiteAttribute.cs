namespace Tessarine.Bench;

/// <summary>Marks a static class with a public static <c>Run()</c> as a benchmark suite of the given name.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class BenchSuiteAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
