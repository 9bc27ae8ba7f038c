using Engine.Headless;
using Quenlark.Tessarine.Content.Home.TestScenes;
using Quenlark.Tessarine.Views;

namespace Content.Tests.Hub;

[Collection(nameof(HubScenes))]
public sealed class HomeSceneTests
{
    [Fact]
    public void Home_shows_the_balance_and_the_heros_health()
    {
        using var app = new HeadlessEngine();
        HomeStateUiView home = null!;
        app.Do(() => home = HomeTestScene.Build()).RunFrames(5);
        Assert.Equal("1250", home.CurrencyPanelUiView.GoldBalanceText.Text);
        var stats = home.HubUiView.HeroDetailsUiView.StatsUiView;
        Assert.Equal(("500", "1250", "40%"), (stats.CurrentHealthText.Text, stats.MaxHealthText.Text, stats.CurrentHealthPercentageText.Text));
        Assert.True(home.StartMatchmakingButton.Enabled);
    }
}
