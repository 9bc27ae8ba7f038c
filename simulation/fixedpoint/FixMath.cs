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
    /// floor(sqrt(n)) halved with rounding half up, as a raw: n carries 32 fraction bits, the root 16 plus one for the
    /// rounding. The root saturates at 2^25 (256 after the halving) for n at or above 2^50, as the Newton search from
    /// 2^25 that fixed these results does. Below that n is exact in a double, and the correctly rounded double root of
    /// a non-square lies too far from the next integer to round up to it, so its floor is the integer root; the one
    /// integer check keeps the result exact even so, the same on every machine.
    /// </summary>
    internal static int RoundedRoot(ulong n)
    {
        if (n >= SaturatedSquare) return (int)((RootCeiling + 1) >> 1);
        var x = (ulong)Math.Sqrt(n);
        // x is below 2^25 here, so x * x cannot overflow.
        if (x * x > n) x--;
        return (int)((x + 1) >> 1);
    }
}
