using System.Globalization;
using System.Text;
using Quenlark.Tessarine.Simulation.Verification;

namespace Tessarine.Testing.Determinism;

/// <summary>The terms of a battle's frame just before and at the first frame whose hash differs from the golden one.</summary>
public sealed record FrameTermsAround(IReadOnlyList<FrameHashTerm> Before, IReadOnlyList<FrameHashTerm> At);

/// <summary>
/// Names the object behind a frame hash that differs from the golden one. The golden file keeps only frame hashes,
/// but the fold can be undone from its end (397 is odd, so it has an inverse modulo 2^32): for each term, that gives
/// the value it would need for this frame to hash as golden with every other term as it is. Where that value is the
/// object's own term of the frame before, the golden run plainly left the object unchanged while this run changed
/// it, and the object is named; otherwise the objects whose terms changed in this frame are listed.
/// </summary>
public static class FrameHashDiagnosis
{
    private const int MostListed = 8;

    /// <summary>The inverse of the fold's multiplier modulo 2^32.</summary>
    private static readonly int InverseMultiplier = Inverse(FrameHashTerms.Multiplier);

    public static string Explain(int goldenHash, FrameTermsAround terms)
    {
        ArgumentNullException.ThrowIfNull(terms);
        var at = terms.At;
        var before = terms.Before.ToDictionary(term => (term.ItemType, term.Slot));
        var prefixes = new int[at.Count + 1];
        for (int i = 0; i < at.Count; i++)
            prefixes[i + 1] = at[i].Term ^ unchecked(prefixes[i] * FrameHashTerms.Multiplier);

        // Unfolding from the golden hash: after step k, unfolded is what the fold must reach after term k - 1.
        int unfolded = goldenHash;
        for (int i = at.Count - 1; i >= 0; i--)
        {
            int needed = unfolded ^ unchecked(prefixes[i] * FrameHashTerms.Multiplier);
            if (needed != at[i].Term && before.TryGetValue((at[i].ItemType, at[i].Slot), out var previous) && previous.Term == needed)
                return $"{Name(at[i])} hashes {at[i].Term}; the golden run kept its term of the frame before, {needed}";
            unfolded = unchecked((unfolded ^ at[i].Term) * InverseMultiplier);
        }

        var changed = at.Where(term => !before.TryGetValue((term.ItemType, term.Slot), out var previous) || previous.Term != term.Term).ToList();
        var gone = terms.Before.Count(term => !at.Any(now => now.ItemType == term.ItemType && now.Slot == term.Slot));
        var text = new StringBuilder("no single term explains it; in this run ");
        text.Append(changed.Count.ToString(CultureInfo.InvariantCulture)).Append(" terms changed in this frame");
        if (gone > 0) text.Append(CultureInfo.InvariantCulture, $" and {gone} left it");
        if (changed.Count > 0)
            text.Append(": ").AppendJoin(", ", changed.Take(MostListed).Select(Name)).Append(changed.Count > MostListed ? ", ..." : "");
        return text.ToString();
    }

    private static string Name(FrameHashTerm term) =>
        term.EntityId < 0
            ? $"{term.ItemType.Name} in slot {term.Slot}"
            : $"{term.ItemType.Name} of entity {term.EntityId} (component {term.ComponentId}, slot {term.Slot})";

    /// <summary>Newton's iteration for the inverse of an odd number modulo 2^32: each step doubles the correct low bits.</summary>
    private static int Inverse(int odd)
    {
        int inverse = odd;
        for (int i = 0; i < 5; i++)
            inverse = unchecked(inverse * (2 - odd * inverse));
        return inverse;
    }
}
