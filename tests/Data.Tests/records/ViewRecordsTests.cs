using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;

namespace Data.Tests.Records;

public class ViewRecordsTests
{
    [Theory]
    [InlineData(LeaderboardEliminationState.Alive, false)]
    [InlineData(LeaderboardEliminationState.WillBeEliminated, false)]
    [InlineData(LeaderboardEliminationState.Eliminated, true)]
    public void Only_an_eliminated_row_counts_as_eliminated(LeaderboardEliminationState state, bool eliminated) =>
        Assert.Equal(eliminated, new LeaderboardPlayerData { EliminationState = state }.IsEliminated);

    [Fact]
    public void The_player_source_is_user_or_opponent()
    {
        var tooltip = new TooltipAnalyticsData { ScreenSource = "tournament" };

        tooltip.SetPlayerSource(false);
        Assert.Equal("opponent", tooltip.PlayerSource);
        tooltip.SetPlayerSource(true);
        Assert.Equal("user", tooltip.PlayerSource);
    }

    [Fact]
    public void A_champion_panel_card_is_copied_on_assignment()
    {
        var card = new ChampionPanelData { CatalogEntry = new ChampionCatalogEntry { Id = "Knight" }, Level = 2 };

        var copy = card;
        copy.Level = 5;

        Assert.Equal(2, card.Level);
        Assert.Equal("Knight", copy.ChampionId);
    }
}
