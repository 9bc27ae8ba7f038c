/*
 * Checks the battle header's names and health bars on a headless engine. Build makes a canvas with
 * just the two labels and two bars the view needs, and the test sets values through the view and
 * reads them back from those components. Everything happens inside one Do callback, with no frames
 * run in between.
 */
using System.Numerics;
using Engine.Headless;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;
using Views.Tests.Screens;

namespace Views.Tests.Matchmaking;

public sealed class BattleHeaderUiViewTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Names_are_plain_text_and_the_bars_follow_each_teams_health()
    {
        _engine.Do(() =>
        {
            var header = Build();
            header.SetPlayerName("Ada");
            header.SetOpponentName("<sprite name=\"icons/coin\"><color=red>Mallory</color>");
            Assert.False(header.OpponentNameText.RichText);
            // One glyph per character of the raw string proves that no tag was parsed: a
            // recognised colour or sprite tag would be consumed and lower the count.
            Assert.Equal("<sprite name=\"icons/coin\"><color=red>Mallory</color>".Length, header.OpponentNameText.Layout.Glyphs.Count);

            header.SetPlayerTeamHpPercentage(0.75f);
            header.SetOpponentTeamHpPercentage(0f);
            Assert.Equal((0.75f, 0f), (header.PlayerSkewedRectangleComponent.FillAmount, header.OpponentSkewedRectangleComponent.FillAmount));
            // The bars stand at 0.75 and 0 beforehand, so reading 1 on both shows that the reset
            // refills each bar whatever its level, even an empty one.
            header.ResetCumulativeHpBars();
            Assert.Equal((1f, 1f), (header.PlayerSkewedRectangleComponent.FillAmount, header.OpponentSkewedRectangleComponent.FillAmount));
        });
    }

    private static BattleHeaderUiView Build()
    {
        var root = ScreenFixture.Canvas("Header");
        var header = root.AddComponent<BattleHeaderUiView>();
        header.PlayerNameText = ScreenFixture.Label(root, "Player", new Vector2(300f, 1800f));
        header.OpponentNameText = ScreenFixture.Label(root, "Opponent", new Vector2(800f, 1800f));
        header.PlayerSkewedRectangleComponent = ScreenFixture.Marker(root, "PlayerBar").AddComponent<SkewedRectangleComponent>();
        header.OpponentSkewedRectangleComponent = ScreenFixture.Marker(root, "OpponentBar").AddComponent<SkewedRectangleComponent>();
        return header;
    }
}
