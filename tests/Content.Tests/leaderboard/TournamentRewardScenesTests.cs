/*
 * Checks the tournament reward screen: the glow for the final place, the coins, and the artifacts
 * that melt away on their spots. Scenes are built on a UI test bed with a place, a coin amount and
 * optional artifacts. The expected alphas and times come from TournamentRewardTemplate, so the
 * tests follow changes to its constants.
 */
using Engine.Headless;
using Engine.UI;
using Quenlark.Tessarine.Content.Leaderboard;
using Quenlark.Tessarine.Content.Leaderboard.TestScenes;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Config;

namespace Content.Tests.Leaderboard;

public sealed class TournamentRewardScenesTests : IDisposable
{
    private readonly UiTestBed _bed = new(540, 960);

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void A_first_place_after_a_later_place_glows_gold_and_the_later_one_blue()
    {
        TournamentRewardStateUiView fourth = null!, first = null!;
        _bed.Do(() => fourth = TournamentRewardScenes.Build(4, 120));
        // Both screens exist at once on the same bed, so building the second must not alter the
        // glow of the first.
        _bed.Do(() => first = TournamentRewardScenes.Build(1, 450));
        _bed.RunFrames(2);
        Assert.Equal((TournamentRewardTemplate.GlowAlpha, 0f), Glows(fourth), Close);
        Assert.Equal((0f, TournamentRewardTemplate.GlowAlpha), Glows(first), Close);
        Assert.Equal(("120", "450"), (fourth.CoinsAwardedText.Text, first.CoinsAwardedText.Text));
    }

    [Fact]
    public void The_artifacts_sit_on_their_spots_in_order_and_melt_away_one_after_the_other()
    {
        TournamentRewardStateUiView view = null!;
        _bed.Do(() => view = TournamentRewardScenes.Build(2, 300, artifacts: 3, skipMeltdown: false));

        // The appended null stands for an empty last spot, so the sequence matches only with four
        // spots, the first three filled in sample order.
        Assert.Equal(TournamentRewardScenes.SampleArtifacts.Take(3).Select(id => $"icons/artifacts/{id}").Append(null),
            view.ArtifactSpots.Select(s => s.SceneObject.Children.SingleOrDefault()?.GetComponent<ArtifactUiView>()!?.Icon.Sprite?.Name));
        // Stops just after the second artifact's melt ends, at start + one interval + duration,
        // turned into frames at 60 per second. The third began one interval later and must still
        // be partly visible.
        _bed.RunFrames((int)((TournamentRewardTemplate.MeltStart + TournamentRewardTemplate.MeltEvery + TournamentRewardTemplate.MeltSeconds) * 60) + 2);
        var alphas = view.ArtifactSpots.Take(3).Select(s => s.SceneObject.GetComponent<CanvasGroup>()!.Alpha).ToList();
        Assert.Equal([0f, 0f], alphas.Take(2));
        Assert.InRange(alphas[2], 0.05f, 0.95f);
    }

    [Fact]
    public void More_artifacts_than_spots_are_refused_before_any_is_placed()
    {
        TournamentRewardStateUiView view = null!;
        _bed.Do(() => view = TournamentRewardScenes.Build(2, 300, artifacts: 0, skipMeltdown: false));
        _bed.Do(() => Assert.Throws<ArgumentException>(() => view.InstantiateArtifactUiViews([.. Enumerable.Range(0, view.ArtifactSpotsCount + 1).Select(_ => new ArtifactViewConfig())])));
        // Empty spots show that the count is checked before placing begins, not when the spots run
        // out.
        Assert.All(view.ArtifactSpots, s => Assert.Empty(s.SceneObject.Children));
    }

    /// <summary>
    /// Compares both alphas within 0.0001. The hash is constant because nearly equal pairs must not
    /// hash differently.
    /// </summary>
    private static readonly IEqualityComparer<(float, float)> Close = EqualityComparer<(float, float)>.Create(
        (a, b) => MathF.Abs(a.Item1 - b.Item1) < 1e-4f && MathF.Abs(a.Item2 - b.Item2) < 1e-4f, _ => 0);

    private static (float Normal, float First) Glows(TournamentRewardStateUiView view) => (
        Alpha(view, "NormalGlow"), Alpha(view, "FirstGlow"));

    /// <summary>
    /// Single makes a missing or doubled glow object fail the test.
    /// </summary>
    private static float Alpha(TournamentRewardStateUiView view, string name) =>
        view.SceneObject.Children.Single(c => c.Name == name).GetComponent<Image>()!.Color.A;
}
