/*
 * Boots a saved game to Home, pushes the tooltip state over it directly and checks the texts that
 * the state writes into the view data it was handed. The test keeps its own reference to that view
 * data, so it can read the level, name and description once the push returns. A click at a plain
 * screen position must then bring back the very controller that was on top before.
 */
using System.Numerics;
using App.Tests.Flow;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Data;
using Tessarine.Testing;

namespace App.Tests.Tooltip;

/// <summary>The boost tooltip over the Home screen, with the game's own texts.</summary>
[Collection(SerialCollections.NativeLayer)]
public sealed class TooltipFlowTests : IDisposable
{
    private readonly GameBed game = new();

    public TooltipFlowTests()
    {
        var player = Players.New(new HeroData { Id = "Aldric", Level = 1, HealthRatio = 1f }).WithHero("Aldric", 1).WithChampion("DesertKnight", 1);
        // The wait below needs the boot to end on Home; a boot with no save leads to the
        // tutorial's hero selection instead.
        player.TutorialDone = true;
        game.Save(player);
        game.Boot();
        game.WaitFor<HomeStateController>();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_tooltip_names_the_boost_lights_its_level_and_the_first_touch_anywhere_closes_it()
    {
        var home = game.Current;
        var viewData = new BoostTooltipViewData
        {
            Level = 2,
            IsArtifactTooltip = false,
            Source = game.FindActive("Battle")!.Transform,
            TooltipSettings = new Below(),
        };
        // Level 2 picks the second entry, so 20 is expected in the active colour, with 10 and 30
        // in the inactive one.
        var stats = new BoostStatsConfig { FirstStatBatch = [10, 20, 30] };
        var tooltip = game.Push(
            (TooltipStateController)game.Main.ScreenStateFactory!.CreateTooltipState(),
            new TooltipStateArgs(game.Context, viewData, stats, "synergies.Mages.name", "synergies.Mages.tooltip", new TooltipAnalyticsData()));

        var view = tooltip.UiView!;
        Assert.Equal("Level 2", viewData.LevelText);
        Assert.Equal(
            $"Mages gain {Number(view.InactiveTextHexColor, "10")} / {Number(view.ActiveTextHexColor, "20")} / {Number(view.InactiveTextHexColor, "30")} attack.",
            viewData.Description);
        Assert.False(string.IsNullOrEmpty(viewData.Name));

        game.Ui.Click(new Vector2(100f, 100f));
        game.Settle();
        Assert.Same(home, game.Current);

        // Takes size and colours from the live view, so restyling the tooltip does not break the
        // expected text.
        string Number(string colour, string value) =>
            string.Format(System.Globalization.CultureInfo.InvariantCulture, "<size={0}%><color=#{1}>{2}</color></size>", view.NumberTextSize, colour, value);
    }

    private sealed class Below : ITooltipSettings
    {
        public Vector3 Offset => new(0f, -40f, 0f);

        public TooltipArrowPosition ArrowPosition => TooltipArrowPosition.Top;

        public Vector3 ArrowOffset => Vector3.Zero;
    }
}
