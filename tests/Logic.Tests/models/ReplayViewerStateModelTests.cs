/*
 * Saves a replay to disk and opens it with the viewer model, checking which data comes from the
 * file and which from the current player. The armies of both sides come from the replay, while the
 * hero upgrade is decided with the player's own hero and balances. Each test gets its own headless
 * engine, whose data folder also serves the missing file case.
 */
using Engine.Headless;
using Logic.Tests.Support;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Logic.Replays;
using Tessarine.Testing;

namespace Logic.Tests.Models;

public sealed class ReplayViewerStateModelTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void The_replay_sides_are_the_stored_armies_and_the_hero_upgrade_is_the_current_players()
    {
        var builder = new ReplayBuilder();
        builder.SetPlayerArmy(new ArmyData { Champions = [new() { Id = "knight", X = 2, Y = 1, Level = 2 }], Hero = new() { Id = "hero", Level = 3 } });
        builder.SetEnemyArmy(new ArmyData { Champions = [new() { Id = "orc", X = 2, Y = 6, Level = 1 }], Hero = new() { Id = "other", Level = 1 } });
        builder.SetBoardId("Board01");
        builder.SetSimulationInfo(3, 30);
        // The model takes a path, so the replay has to be written before the model is built.
        var path = new ReplaySaver().SaveReplay(builder.BuiltReplay);
        var hero = Content.Hero("hero");
        // This hero entry and these balances are what CanUpgradeHero works with; the replay's hero
        // has level 3.
        var player = Players.New().WithHero("hero", 1).WithBalance("coins", 1000).WithBalance("heroCards", 100);

        var model = new ReplayViewerStateModel(path, player, new HeroesCatalog(hero, Content.Hero("other")), Content.PriceList());

        Assert.Equal(("Player", true, "knight"), (model.Player.PlayerName, model.Player.IsCurrentPlayer, model.Player.Army.Champions[0].Id));
        Assert.Equal(("Enemy", false, "orc"), (model.Enemy.PlayerName, model.Enemy.IsCurrentPlayer, model.Enemy.Army.Champions[0].Id));
        Assert.Same(hero, model.GetHeroesCatalogEntry());
        Assert.True(model.CanUpgradeHero(Content.Coins));
        // Two calls for the same team return different army objects, so callers must not rely on
        // getting the same instance.
        Assert.NotSame(model.GetReplayArmy(ReplayTeam.TeamA), model.GetReplayArmy(ReplayTeam.TeamA));
    }

    /// <summary>
    /// The exception comes from the constructor, so the file is read when the model is created and
    /// not at first use.
    /// </summary>
    [Fact]
    public void A_missing_replay_file_fails_as_the_viewer_does() =>
        Assert.Throws<FileNotFoundException>(() => new ReplayViewerStateModel(
            Path.Combine(_engine.DataFolder, "none.json"), Players.New(), new HeroesCatalog(), Content.PriceList()));
}
