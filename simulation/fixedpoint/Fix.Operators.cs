using System.Runtime.CompilerServices;

namespace Quenlark.FixedPoint;

public readonly partial struct Fix
{
    /// <summary>n &lt;&lt; 16 with no range check: integers outside -32768..32767 wrap.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static implicit operator Fix(int n) => new(unchecked(n << FractionalBits));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Fix operator +(Fix a) => a;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Fix operator -(Fix a) => new(unchecked(-a.Raw));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Fix operator +(Fix a, Fix b) => new(unchecked(a.Raw + b.Raw));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Fix operator -(Fix a, Fix b) => new(unchecked(a.Raw - b.Raw));

    /// <summary>The exact 64-bit product rounded half up to 16 fraction bits; the result wraps to 32 bits.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Fix operator *(Fix a, Fix b) =>
        new(unchecked((int)(((long)a.Raw * b.Raw + (FractionRange >> 1)) >> FractionalBits)));

    /// <summary>Rounded like <see cref="Ratio"/>; a zero divisor throws <see cref="DivideByZeroException"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Fix operator /(Fix a, Fix b) => new(RoundedQuotient((long)a.Raw << (FractionalBits + 1), b.Raw));

    /// <summary>Remainder of the raws with the dividend's sign; a zero divisor throws <see cref="DivideByZeroException"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Fix operator %(Fix a, Fix b) =>
        // The hardware faults on MinValue % -1 although the remainder is 0.
        b.Raw == -1 ? Zero : new(a.Raw % b.Raw);

    /// <summary>Shifts the raw by n &amp; 31.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Fix operator <<(Fix a, int n) => new(a.Raw << n);

    /// <summary>Arithmetic shift of the raw by n &amp; 31 (rounds toward minus infinity).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Fix operator >>(Fix a, int n) => new(a.Raw >> n);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool operator ==(Fix a, Fix b) => a.Raw == b.Raw;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool operator !=(Fix a, Fix b) => a.Raw != b.Raw;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool operator <(Fix a, Fix b) => a.Raw < b.Raw;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool operator <=(Fix a, Fix b) => a.Raw <= b.Raw;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool operator >(Fix a, Fix b) => a.Raw > b.Raw;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool operator >=(Fix a, Fix b) => a.Raw >= b.Raw;
}
