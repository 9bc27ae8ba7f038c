/*
 * Pins the numbers NameHash.Of gives for four names, the empty one included, and checks that
 * Animator.StringToHash agrees.
 */
using Engine.Animation;

namespace Engine.Tests.Animation;

public class NameHashTests
{
    [Theory]
    [InlineData("Standing", 2565662862u)]
    [InlineData("Walking", 1744665739u)]
    [InlineData("Idle", 2081823275u)]
    [InlineData("", 0u)]
    public void Names_hash_to_their_unsigned_crc32(string name, uint expected) => Assert.Equal(expected, NameHash.Of(name));

    [Fact]
    public void Long_names_hash_like_short_ones_byte_for_byte()
    {
        var name = new string('a', 300);
        Assert.Equal(NameHash.Of(name), Animator.StringToHash(name));
        // Only the last of 300 characters is gone, so the tail must count.
        Assert.NotEqual(NameHash.Of(name), NameHash.Of(name[..299]));
    }
}
