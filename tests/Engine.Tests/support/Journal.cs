using System.Runtime.CompilerServices;
using Engine.Loop;

namespace Engine.Tests.Support;

/// <summary>What the probes of one engine recorded, in order.</summary>
public static class Journal
{
    private static readonly ConditionalWeakTable<EngineLoop, List<string>> Entries = [];

    public static List<string> For(EngineLoop engine) => Entries.GetOrCreateValue(engine);
}
