/*
 * Covers two developer shortcuts that rewrite the player's progress: unlocking everything and
 * ending the current tournament. Both tests start from the same helper-built player and share
 * read-only catalogues whose ids match the keys of the player's level dictionaries.
 */
using Logic.Tests.Support;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Models;

namespace Logic.Tests.Models;

public sealed class DeveloperMenuStateModelTests
{
    private static readonly ChampionsCatalog Champions = new(new ChampionCatalogEntry { Id = "knight" }, new ChampionCatalogEntry { Id = "orc" });
    private static readonly HeroesCatalog Heroes = new(new HeroCatalogEntry { Id = "hero" }, new HeroCatalogEntry { Id = "mage" });

    /// <summary>
    /// Orc and mage have entries without a level, so they count as not obtained, while knight and
    /// hero start above level 1. This lets one player show both the raised and the preserved
    /// levels.
    /// </summary>
    private static PlayerUserData Player()
    {
        var player = Tournaments.Player(Tournaments.NewTournament(1));
        player.UnlockedChampionLevels = new Dictionary<string, CharacterLevelData> { ["knight"] = new() { Level = 3 }, ["orc"] = new() };
        player.UnlockedHeroLevels = new Dictionary<string, CharacterLevelData> { ["hero"] = new() { Level = 2 }, ["mage"] = new() };
        player.Army.Artifacts.Add(new ArtifactData { Id = "banner", Count = 2 });
        return player;
    }

    [Fact]
    public void Unlocking_all_obtains_the_rest_and_raises_every_hero_to_six()
    {
        var player = Player();
        var model = new DeveloperMenuStateModel(player, Champions, Heroes);
        Assert.True(model.SkipTutorialButtonVisible);

        model.UnlockAndObtainAll();

        // Champions are only lifted to level 1 when missing, so knight keeps 3. Heroes go to 6
        // whether owned or not, and the hero in the army stores its own level, which must follow.
        Assert.Equal(3, player.UnlockedChampionLevels["knight"].Level);
        Assert.Equal(1, player.UnlockedChampionLevels["orc"].Level);
        Assert.Equal(6, player.UnlockedHeroLevels["hero"].Level);
        Assert.Equal(6, player.UnlockedHeroLevels["mage"].Level);
        Assert.Equal(6, player.Army.Hero!.Level);
        Assert.Equal(100, player.NumberOfTournamentsPlayed);
        Assert.True(player.TutorialDone);
        Assert.False(model.SkipTutorialButtonVisible);
    }

    [Fact]
    public void Ending_the_tournament_drops_it_and_the_artifacts()
    {
        var player = Player();

        new DeveloperMenuStateModel(player, Champions, Heroes).EndTournament();

        Assert.Null(player.CurrentTournament);
        Assert.Empty(player.Army.Artifacts);
    }
}
