using Quenlark.FixedPoint;

namespace Quenlark.Tessarine.Simulation.Verification;

/// <summary>Hash terms of the primitive values of the simulation state.</summary>
public static class PrimitiveTypesExtensions
{
    private const int StringSeed = 5381;
    private const int StringMix = 1566083941;

    public static int GetVerificationHash(this int value) => value;

    public static int GetVerificationHash(this bool value) => value ? 1 : 0;

    public static int GetVerificationHash(this Fix value) => value.Raw;

    public static int GetVerificationHash(this FixVec2 value) => value.Y.Raw ^ unchecked(value.X.Raw * 397);

    /// <summary>
    /// Two interleaved djb2 xor-hashes over the UTF-16 code units (even units feed the first,
    /// odd units the second), stopping at the first unit 0; result h1 + h2 * 1566083941, wrapping.
    /// </summary>
    public static int GetVerificationHash(this string value)
    {
        unchecked
        {
            int h1 = StringSeed;
            int h2 = StringSeed;
            for (int i = 0; i < value.Length; i++)
            {
                char unit = value[i];
                if (unit == '\0')
                    break;
                if ((i & 1) == 0)
                    h1 = (h1 * 33) ^ unit;
                else
                    h2 = (h2 * 33) ^ unit;
            }
            return h1 + h2 * StringMix;
        }
    }
}
