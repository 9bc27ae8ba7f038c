/*
 * Pins how ArtifactHandler keeps copy counts in the list it is given and derives a tier from them
 * with the thresholds in the shared Configuration.
 */
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Economy;
using Tessarine.Testing;

namespace Logic.Tests.Economy;

public sealed class ArtifactHandlerTests
{
    private static readonly FakeLogicConfiguration Configuration = new FakeLogicConfiguration().WithArtifact("Amulet", tierCounts: [1, 3, 5]);

    [Fact]
    public void Adding_an_artifact_not_in_the_list_appends_it_with_one_copy_and_then_counts_up()
    {
        var artifacts = new List<ArtifactData> { new() { Id = "Ring", Count = 2 } };
        var handler = new ArtifactHandler(artifacts, Configuration);

        Assert.Equal(1, handler.AddArtifact("Amulet"));
        Assert.Equal(2, handler.AddArtifact("Amulet"));
        Assert.Equal(3, handler.AddArtifact("Ring"));
        // The handler edits the caller's list, so the result is read back from there: Ring goes
        // from 2 to 3 in place, and Amulet is added after it.
        Assert.Equal([("Ring", 3), ("Amulet", 2)], artifacts.Select(artifact => (artifact.Id, artifact.Count)));
        Assert.True(handler.TryGetArtifact("Ring", out var ring));
        Assert.Same(artifacts[0], ring);
        Assert.False(handler.TryGetArtifact("Crown", out _));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(5, 3)]
    [InlineData(9, 3)]
    public void The_tier_is_the_highest_whose_copy_count_is_met(int count, int tier)
    {
        // With thresholds 1, 3 and 5, two copies still give tier 1, and nine give tier 3 because
        // there is no higher threshold to meet.
        var handler = new ArtifactHandler([new ArtifactData { Id = "Amulet", Count = count }], Configuration);

        Assert.Equal(tier, handler.GetArtifactTier("Amulet"));
    }

    [Fact]
    public void An_artifact_not_owned_is_at_tier_zero_without_asking_the_game_data() =>
        Assert.Equal(0, new ArtifactHandler([], Configuration).GetArtifactTier("Unknown"));
}
