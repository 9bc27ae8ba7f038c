using System.Globalization;
using System.Runtime.CompilerServices;

namespace Quenlark.FixedPoint;

/// <summary>
/// Signed Q16.16 fixed-point number: the value is <see cref="Raw"/> / 65536.
/// + and - wrap around; products and quotients round to nearest, halves up.
/// </summary>
public readonly partial struct Fix : IEquatable<Fix>, IComparable<Fix>
{
    public const int FractionalBits = 16;
    public const int IntegerBits = 16;
    public const int FractionMask = 0x0000FFFF;
    public const int IntegerMask = unchecked((int)0xFFFF0000);
    public const int FractionRange = 1 << FractionalBits;
    public const int MinInteger = -32768;
    public const int MaxInteger = 32767;

    /// <summary>Two's-complement raw value; 65536 is 1.</summary>
    public readonly int Raw;

    private Fix(int raw) => Raw = raw;

    public static Fix Zero => default;
    public static Fix One => new(FractionRange);
    public static Fix MinValue => new(int.MinValue);
    public static Fix MaxValue => new(int.MaxValue);
    /// <summary>The smallest positive value, 1/65536.</summary>
    public static Fix Epsilon => new(1);
    /// <summary>Raw 6554, about 0.1000061.</summary>
    public static Fix _0_1 => new(6554);
    /// <summary>Raw 655, about 0.0099945: percentages are applied by multiplying with this, so 100 of them fall short of 1.</summary>
    public static Fix _0_01 => new(655);
    public static Fix _0_5 => new(32768);
    /// <summary>Raw 3277, about 0.0500031.</summary>
    public static Fix _0_05 => new(3277);
    public static Fix _0_25 => new(16384);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Fix FromRaw(int raw) => new(raw);

    /// <summary>n / d to 16 fraction bits (<c>Ratio(1, 60)</c> is raw 1092); d = 0 throws <see cref="DivideByZeroException"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Fix Ratio(int n, int d) => new(RoundedQuotient((long)n << (FractionalBits + 1), d));

    /// <summary>
    /// q is the quotient with one extra fraction bit, truncated toward zero; (q + 1) >> 1 rounds it to 16 fraction bits.
    /// That is nearest with halves up for positive quotients; a negative one whose truncation dropped a remainder can
    /// end one step toward zero (raw -7 / 4 is raw -1, not -2). Battle results depend on this exact rounding.
    /// A zero divisor throws <see cref="DivideByZeroException"/>.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int RoundedQuotient(long dividend, int divisor) => unchecked((int)((dividend / divisor + 1) >> 1));

    /// <summary>The value truncated toward zero.</summary>
    public int AsInt
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => (Raw <= 0 ? Raw + FractionMask : Raw) >> FractionalBits;
    }

    /// <summary>The nearest float; for views only, never for battle arithmetic.</summary>
    public float AsFloatUnsafe => (float)AsDoubleUnsafe;

    /// <summary>The exact value as a double; for views only, never for battle arithmetic.</summary>
    public double AsDoubleUnsafe => (Raw >> FractionalBits) + (Raw & FractionMask) * (1.0 / FractionRange);

    /// <summary>The fractional magnitude in millionths, rounded half up (0 to 999985).</summary>
    public int Fraction
    {
        get
        {
            var f = Raw & FractionMask;
            if (f == 0) return 0;
            if (Raw < 0) f = FractionRange - f;
            return (int)(((ulong)f * 1_000_000UL + 32768UL) >> FractionalBits);
        }
    }

    /// <summary>A draw in [0, 1): one of 32767 evenly spaced values from raw 0 to raw 65534.</summary>
    public static Fix GetRandom(SeededRandom random) => Ratio(random.Next(0, 32767), 32767);

    /// <summary>A draw whose raw lies in [min.Raw, max.Raw).</summary>
    public static Fix GetRandom(SeededRandom random, Fix min, Fix max) => new(random.Next(min.Raw, max.Raw));

    public bool Equals(Fix other) => Raw == other.Raw;

    public override bool Equals(object? obj) => obj is Fix other && Raw == other.Raw;

    public override int GetHashCode() => Raw;

    public int CompareTo(Fix other) => Raw.CompareTo(other.Raw);

    /// <summary>
    /// Sign, integer part and, when there is one, up to six fraction digits without trailing zeros
    /// ("1.5", "-0.5", "0.000015"), with the current culture's minus sign and decimal separator.
    /// </summary>
    public override string ToString()
    {
        var format = NumberFormatInfo.CurrentInfo;
        var integer = Math.Abs(AsInt).ToString(CultureInfo.InvariantCulture);
        var text = Raw < 0 ? format.NegativeSign + integer : integer;
        if ((Raw & FractionMask) == 0) return text;
        var fraction = Fraction.ToString("D6", CultureInfo.InvariantCulture).TrimEnd('0');
        return text + format.NumberDecimalSeparator + fraction;
    }
}
