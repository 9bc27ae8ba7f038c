using System.Numerics;

namespace Views.Tests.Drag;

[Collection(HeartbeatCollection.Name)]
public sealed class ChampionCardTransformerTests
{
    [Fact]
    public void The_band_runs_from_half_the_benchs_top_height_above_the_screen_bottom_to_the_benchs_top()
    {
        // The bench spans 60 to 622 reference units from the bottom: 30 to 311 pixels at 540 x 960. The lower
        // reference is half of (311 - 30) from the screen's bottom edge, not from the bench's bottom.
        using var bed = new BenchBed();
        var transformer = bed.Panel.CardTransformer;

        Assert.Equal(new Vector2(140.5f, 311f), transformer.ChampionTransformation);
        Assert.Equal(0f, transformer.GetNormalizedDragPosition(140.5f), 4);
        Assert.Equal(1f, transformer.GetNormalizedDragPosition(311f), 4);
        Assert.True(transformer.GetNormalizedDragPosition(400f) > 1f);
        Assert.Equal(Vector3.One, transformer.GetCardScale(0f));
        Assert.Equal(new Vector3(0.75f), transformer.GetCardScale(0.5f));
        Assert.Equal(new Vector3(0.5f), transformer.GetCardScale(1f));
    }
}
