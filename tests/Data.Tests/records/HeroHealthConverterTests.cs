using Quenlark.Tessarine.Data;

namespace Data.Tests.Records;

public class HeroHealthConverterTests
{
    [Theory]
    [InlineData(0.004f, 1)]
    [InlineData(0.995f, 99)]
    [InlineData(0.125f, 12)]
    [InlineData(0.135f, 14)]
    [InlineData(1.0f, 100)]
    [InlineData(0.0f, 0)]
    [InlineData(0.01f, 1)]
    [InlineData(0.99f, 99)]
    [InlineData(0.5f, 50)]
    public void Any_health_left_shows_at_least_one_and_only_full_health_shows_a_hundred(float ratio, int percentage) =>
        Assert.Equal(percentage, HeroHealthConverter.GetPercentage(ratio));
}
