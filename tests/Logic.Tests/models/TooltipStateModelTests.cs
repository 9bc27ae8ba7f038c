/*
 * Checks the formatted values that fill a tooltip's description, where the value of the current
 * tier gets the active colour and the others the inactive one. Arguments builds a model for a tier
 * and returns its texts, and Arg writes the markup expected for one value.
 */
using Logic.Tests.Support;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Logic.Models;

namespace Logic.Tests.Models;

public sealed class TooltipStateModelTests
{
    private static string Arg(string color, string text) => $"<size=120%><color=#{color}>{text}</color></size>";

    private static object[] Arguments(int tier, BoostStatsConfig stats) =>
        new TooltipStateModel(tier, "ON", "off", 120, stats, new ArenaConfiguration()).GetDescriptionTextArguments();

    [Theory]
    [InlineData(2, "off", "ON", "off")]
    [InlineData(5, "off", "off", "ON")]
    [InlineData(3, "off", "off", "ON")]
    [InlineData(0, "off", "off", "off")]
    public void The_tier_lights_its_value_and_a_tier_beyond_lights_the_last(int tier, string first, string second, string third)
    {
        // Tiers count from 1, so tier 2 lights the second value, 20%. Tier 5 exceeds the three
        // values and lights the last, and tier 0 lights none.
        var stats = new BoostStatsConfig { FirstStatBatch = [10, 20, 30], IsFirstBatchInPercentages = true };

        Assert.Equal([Arg(first, "10%"), Arg(second, "20%"), Arg(third, "30%")], Arguments(tier, stats));
    }

    [Fact]
    public void A_negative_value_is_left_out_and_keeps_its_index()
    {
        var stats = new BoostStatsConfig { FirstStatBatch = [-1, 5], SecondStatBatch = [7, -1, 9] };

        // Tier 2 means index 1 in each batch. That is 5 in the first; in the second it is the
        // omitted -1, so 9 at index 2 stays off. Counting after the removal would light 9 by
        // mistake.
        Assert.Equal([Arg("ON", "5"), Arg("off", "7"), Arg("off", "9")], Arguments(2, stats));
    }

    [Fact]
    public void Without_batches_there_are_no_arguments() => Assert.Empty(Arguments(1, new BoostStatsConfig()));

    [Fact]
    public void Types_come_from_the_specifications()
    {
        var configuration = new ArenaConfiguration();
        var model = new TooltipStateModel(1, "ON", "off", 100, new BoostStatsConfig(), configuration);

        Assert.Same(configuration.GetArtifactSpecificationConfig("banner").GetData().ArtifactType, model.GetArtifactType("banner"));
        Assert.Same(ArenaConfiguration.Guard.Type, model.GetSynergyType("guard"));
    }
}
