namespace Quenlark.FixedPoint.Tests;

/// <summary>Integer square roots written independently of the library's, for checking it.</summary>
internal static class Roots
{
    /// <summary>The root search in its plain form: Newton's iteration from 2^25, then halved with rounding; n > 0.</summary>
    public static int NewtonFromTwoToThe25(ulong n)
    {
        var x = 1UL << 25;
        var y = (n / x + x) >> 1;
        while (y < x)
        {
            x = y;
            y = (n / x + x) >> 1;
        }
        return (int)((x + 1) >> 1);
    }

    public static ulong FloorSqrt(ulong n)
    {
        var x = (ulong)Math.Sqrt(n);
        while ((UInt128)x * x > n) x--;
        while ((UInt128)(x + 1) * (x + 1) <= n) x++;
        return x;
    }
}
