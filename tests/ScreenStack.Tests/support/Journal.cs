namespace ScreenStack.Tests.Support;

/// <summary>One ordered record of what the machine, the stack, the states and the test doubles did.</summary>
public sealed class Journal
{
    public List<string> Entries { get; } = [];

    public void Add(string entry) => Entries.Add(entry);

    public void Clear() => Entries.Clear();

    /// <summary>The entries that start with one of <paramref name="prefixes"/>, in order.</summary>
    public List<string> Only(params string[] prefixes) =>
        Entries.Where(e => prefixes.Any(p => e.StartsWith(p, StringComparison.Ordinal))).ToList();
}
