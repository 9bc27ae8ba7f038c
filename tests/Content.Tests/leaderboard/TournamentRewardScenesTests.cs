using Engine.Headless;
using Engine.UI;
using Quenlark.Tessarine.Content.Leaderboard;
using Quenlark.Tessarine.Content.Leaderboard.TestScenes;
using Quenlark.Tessarine.Views;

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
        _bed.Do(() => first = TournamentRewardScenes.Build(1, 450));
        _bed.RunFrames(2);
        Assert.Equal((TournamentRewardTemplate.GlowAlpha, 0f), Glows(fourth), Close);
        Assert.Equal((0f, TournamentRewardTemplate.GlowAlpha), Glows(first), Close);
        Assert.Equal(("120", "450"), (fourth.CoinsAwardedText.Text, first.CoinsAwardedText.Text));
    }

    private static readonly IEqualityComparer<(float, float)> Close = EqualityComparer<(float, float)>.Create(
        (a, b) => MathF.Abs(a.Item1 - b.Item1) < 1e-4f && MathF.Abs(a.Item2 - b.Item2) < 1e-4f, _ => 0);

    private static (float Normal, float First) Glows(TournamentRewardStateUiView view) => (
        Alpha(view, "NormalGlow"), Alpha(view, "FirstGlow"));

    private static float Alpha(TournamentRewardStateUiView view, string name) =>
        view.SceneObject.Children.Single(c => c.Name == name).GetComponent<Image>()!.Color.A;
}
