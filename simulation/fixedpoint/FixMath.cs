using System.Numerics;
using System.Runtime.CompilerServices;

namespace Quenlark.FixedPoint;

/// <summary>Scalar and vector helpers over <see cref="Fix"/>; every product and quotient rounds as the operators do.</summary>
public static class FixMath
{
    /// <summary>The ceiling of the root search: 2^25 with one rounding bit is 256, so no result exceeds 256.</summary>
    private const ulong RootCeiling = 1UL << 25;

    private const ulong SaturatedSquare = RootCeiling * RootCeiling;

    /// <summary>-a for negative a; <see cref="Fix.MinValue"/> wraps to itself.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Fix Abs(Fix a) => a < Fix.Zero ? -a : a;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Fix Min(Fix a, Fix b) => a < b ? a : b;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Fix Max(Fix a, Fix b) => a > b ? a : b;

    /// <summary>min when current is below it, else max when current is above that; min is tested first.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Fix Clamp(Fix current, Fix min, Fix max) => current < min ? min : current > max ? max : current;

    /// <summary>The square root rounded half up to 16 fraction bits; Sqrt(2) is raw 92682, the largest input gives 181.0193.</summary>
    /// <exception cref="ArgumentOutOfRangeException">value is negative.</exception>
    public static Fix Sqrt(Fix value)
    {
        if (value < Fix.Zero) throw new ArgumentOutOfRangeException(nameof(value), "Value must be non-negative.");
        if (value == Fix.Zero) return Fix.Zero;
        return Fix.FromRaw(RoundedRoot((ulong)value.Raw << 18));
    }

    /// <summary>dx*dx + dy*dy, each product rounded on its own and the sum wrapping.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Fix SquaredDistance(FixVec2 p, FixVec2 q)
    {
        var dx = q.X - p.X;
        var dy = q.Y - p.Y;
        return dx * dx + dy * dy;
    }

    /// <summary>Sqrt of <see cref="SquaredDistance"/>; points about 181 or more apart overflow it and throw as Sqrt does.</summary>
    public static Fix Distance(FixVec2 p, FixVec2 q) => Sqrt(SquaredDistance(p, q));

    /// <summary>(One - t) * start + t * end with each product rounded; t is not clamped.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Fix Lerp(Fix start, Fix end, Fix t) => (Fix.One - t) * start + t * end;

    /// <summary>Component-wise <see cref="Lerp(Fix, Fix, Fix)"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static FixVec2 Lerp(FixVec2 start, FixVec2 end, Fix t) =>
        new(Lerp(start.X, end.X, t), Lerp(start.Y, end.Y, t));

    /// <summary>
    /// floor(sqrt(n)) by Newton's iteration from 2^25, halved with rounding half up, as a raw: n carries 32 fraction
    /// bits, the root 16 plus one for the rounding. From 2^25 the iteration stops at once when the root is 2^25 or
    /// more (n >= 2^50), which saturates the result at 256; below that it ends at floor(sqrt(n)) from any start at or
    /// above the root, so it starts from the power of two just above instead and takes a few steps, not a dozen.
    /// </summary>
    internal static int RoundedRoot(ulong n)
    {
        // A squared length whose bits all overflowed is 0; the search would end dividing by zero on it.
        if (n == 0) return 0;
        if (n >= SaturatedSquare) return (int)((RootCeiling + 1) >> 1);
        var x = 1UL << ((65 - BitOperations.LeadingZeroCount(n)) >> 1);
        var y = (n / x + x) >> 1;
        while (y < x)
        {
            x = y;
            y = (n / x + x) >> 1;
        }
        return (int)((x + 1) >> 1);
    }
}
