namespace Quenlark.FixedPoint;

/// <summary>
/// Signed 64-bit fixed point with 32 fraction bits (value = raw / 2^32): the deterministic bridge from a double to a
/// <see cref="Fix"/>.
/// </summary>
public readonly struct FixConst
{
    public readonly long Raw;

    private FixConst(long raw) => Raw = raw;

    /// <summary>v rounded half up to 32 fraction bits.</summary>
    /// <exception cref="OverflowException">v is outside [-2^31, 2^31) or not a number.</exception>
    public static explicit operator FixConst(double v)
    {
        // Written as a positive range test so that NaN fails it too.
        if (!(v >= -2147483648.0 && v < 2147483648.0)) throw new OverflowException();
        var integer = Math.Floor(v);
        var fraction = (long)((v - integer) * 4294967296.0 + 0.5);
        return new FixConst(((long)integer << 32) + fraction);
    }

    /// <summary>Rounded half up to 16 fraction bits; the bits above 47 are dropped.</summary>
    public static explicit operator Fix(FixConst c) => Fix.FromRaw(unchecked((int)((c.Raw + 32768) >> 16)));
}
