/*
 * Checks the building blocks of the verification hash: the terms for strings, vectors and
 * primitives, and HashFold, which combines terms in order. Expected values are written out as
 * arithmetic instead of being taken from the code under test. Stored hashes depend on this
 * arithmetic, so changing a formula invalidates them.
 */
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Verification;

namespace Quenlark.Tessarine.Simulation.Tests.Verification;

public sealed class HashTermTests
{
    private const int Seed = 5381;
    private const int Mix = 1566083941;

    /// <summary>
    /// Both accumulators start at Seed. Characters at even positions go into the first and those at
    /// odd positions into the second, so "abc" feeds a and c to one and b to the other. The row
    /// with a zero character expects the same value as "a", because reading stops there.
    /// </summary>
    public static TheoryData<string, int> StringHashes => new()
    {
        { "", unchecked(Seed + Seed * Mix) },
        { "a", unchecked(((Seed * 33) ^ 'a') + Seed * Mix) },
        { "ab", unchecked(((Seed * 33) ^ 'a') + ((Seed * 33) ^ 'b') * Mix) },
        { "abc", unchecked(((((Seed * 33) ^ 'a') * 33) ^ 'c') + ((Seed * 33) ^ 'b') * Mix) },
        { "a\0b", unchecked(((Seed * 33) ^ 'a') + Seed * Mix) },
    };

    [Theory]
    [MemberData(nameof(StringHashes))]
    public void String_hash_interleaves_two_accumulators_and_stops_at_a_zero_unit(string text, int expected) =>
        Assert.Equal(expected, text.GetVerificationHash());

    [Fact]
    public void Vector_term_is_y_xor_x_times_397()
    {
        var vector = new FixVec2(1, 2);

        Assert.Equal(131072 ^ unchecked(65536 * 397), vector.GetVerificationHash());
    }

    [Fact]
    public void Primitive_terms()
    {
        Assert.Equal(-12, (-12).GetVerificationHash());
        Assert.Equal(1, true.GetVerificationHash());
        Assert.Equal(0, false.GetVerificationHash());
        Assert.Equal(98304, Fix.FromRaw(98304).GetVerificationHash());
    }

    /// <summary>
    /// Worked through: 1, then 2 ^ 397 = 399, then 3 ^ (399 * 397) = 3 ^ 158403 = 158400.
    /// </summary>
    [Fact]
    public void Fold_starts_with_the_first_term_and_mixes_each_next_one()
    {
        int expected = unchecked(3 ^ ((2 ^ (1 * 397)) * 397));

        Assert.Equal(expected, HashFold.Start(1).Add(2).Add(3).Value);
    }

    [Fact]
    public void Fold_wraps_around()
    {
        // The product wraps to 2147483251, and the xor with 5 gives 2147483254; overflow must not
        // throw.
        int expected = unchecked(5 ^ (int.MaxValue * 397));

        Assert.Equal(expected, HashFold.Start(int.MaxValue).Add(5).Value);
    }

    [Fact]
    public void Absent_optional_terms_are_left_out_entirely()
    {
        // A null is skipped, not folded as zero. The result stays 399, whereas folding a single 0
        // between the two terms would give 157611.
        var withoutText = HashFold.Start(1).AddOptional(null).AddReference(null).AddOwn((IVerifiable?)null).Add(2);

        Assert.Equal(HashFold.Start(1).Add(2).Value, withoutText.Value);
        Assert.NotEqual(withoutText.Value, HashFold.Start(1).AddOptional("").Add(2).Value);
    }
}
