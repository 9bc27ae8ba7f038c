using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Verification;

/// <summary>
/// Folds hash terms t1..tn: h = t1, then h = t XOR (h * 397) for every further term, in wrapping
/// 32-bit arithmetic. Optional terms are left out entirely when their object is absent.
/// </summary>
public readonly struct HashFold
{
    private HashFold(int value) => Value = value;

    public int Value { get; }

    public static HashFold Start(int firstTerm) => new(firstTerm);

    public HashFold Add(int term) => new(term ^ unchecked(Value * 397));

    public HashFold Add(bool term) => Add(term.GetVerificationHash());

    public HashFold Add(Fix term) => Add(term.Raw);

    public HashFold Add(FixVec2 term) => Add(term.GetVerificationHash());

    /// <summary>A text term, left out when the text is absent.</summary>
    public HashFold AddOptional(string? term) => term is null ? this : Add(term.GetVerificationHash());

    /// <summary>A reference to another component: its <c>ComponentId</c>, left out when absent.</summary>
    public HashFold AddReference(DataComponent? component) => component is null ? this : Add(component.ComponentId);

    /// <summary>A text term, left out when the text is absent; its hash is kept in <paramref name="cache"/> while the text is the same.</summary>
    public HashFold AddOptional(string? term, ref TextHashCache cache) => term is null ? this : Add(cache.Of(term));

    /// <summary>An embedded helper object: its own hash, left out when absent.</summary>
    public HashFold AddOwn(IVerifiable? item) => item is null ? this : Add(item.GetVerificationHash());

    // The helpers every frame hashes many times, by their sealed types: a direct call, no interface dispatch.

    /// <summary>A tile: its own hash, left out when absent.</summary>
    public HashFold AddOwn(BoardTile? tile) => tile is null ? this : Add(tile.GetVerificationHash());

    /// <summary>A champion's stats: their own hash, left out when absent.</summary>
    public HashFold AddOwn(ChampionStatus? status) => status is null ? this : Add(status.GetVerificationHash());

    /// <summary>The board's graph: its own hash, left out when absent.</summary>
    public HashFold AddOwn(Graph? graph) => graph is null ? this : Add(graph.GetVerificationHash());
}
