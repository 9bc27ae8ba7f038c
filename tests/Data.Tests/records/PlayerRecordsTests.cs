using Quenlark.Tessarine.Data;

namespace Data.Tests.Records;

public class PlayerRecordsTests
{
    [Fact]
    public void A_hero_knows_its_health_and_the_ratio_before_the_last_battle()
    {
        var hero = new HeroData { Level = 3, HealthRatio = 0.5f, MaxHealth = 200f, HealthLostInLastBattle = 50f };

        Assert.Equal(100f, hero.Health);
        Assert.Equal(0.75f, hero.PreviousHealthRatio);
        Assert.Equal(50, hero.HealthPercentage);
        Assert.Equal(3, hero.ArmyLimit);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(-0.25f, true)]
    [InlineData(0.01f, false)]
    public void A_player_is_eliminated_once_the_heros_ratio_reaches_zero(float ratio, bool eliminated)
    {
        var player = new PlayerUserData { Army = new ArmyData { Hero = new HeroData { HealthRatio = ratio } } };

        Assert.Equal(eliminated, player.IsEliminated);
    }

    [Fact]
    public void Asking_whether_a_player_without_a_hero_is_eliminated_is_an_invalid_state()
    {
        var player = new PlayerUserData { Army = new ArmyData() };

        Assert.Throws<InvalidOperationException>(() => player.IsEliminated);
    }

    [Fact]
    public void Placed_champions_are_equal_when_tile_id_and_level_match()
    {
        var knight = new PlacedChampionData { X = 1, Y = 2, Id = "Knight", Level = 3 };
        var same = new PlacedChampionData { X = 1, Y = 2, Id = "Knight", Level = 3 };

        Assert.Equal(knight, same);
        Assert.Equal(knight.GetHashCode(), same.GetHashCode());
        Assert.NotEqual(knight, new PlacedChampionData { X = 1, Y = 2, Id = "Knight", Level = 4 });
        Assert.NotEqual(knight, new PlacedChampionData { X = 1, Y = 2, Id = "knight", Level = 3 });
        Assert.NotEqual(knight, new PlacedChampionData { X = 2, Y = 1, Id = "Knight", Level = 3 });
        Assert.False(knight.Equals("Knight"));
        Assert.Equal(new PlacedChampionData { Id = null }, new PlacedChampionData { Id = null });
        Assert.Equal(new PlacedChampionData().GetHashCode(), new PlacedChampionData().GetHashCode());
    }

    [Fact]
    public void New_records_start_as_the_game_expects()
    {
        var army = new ArmyData();
        Assert.Empty(army.Champions);
        Assert.Empty(army.Artifacts);
        Assert.Empty(army.Synergies.List);
        Assert.Null(army.Hero);

        var settings = new SettingsData();
        Assert.True(settings.MusicEnabled);
        Assert.True(settings.SfxEnabled);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(1e-38f, true)]
    [InlineData(-1e-38f, true)]
    [InlineData(0.5f, false)]
    public void A_participant_won_its_last_battle_when_its_hero_lost_no_health(float lost, bool won)
    {
        var participant = new TournamentPlayerData { Army = new ArmyData { Hero = new HeroData { HealthLostInLastBattle = lost } } };

        Assert.Equal(won, participant.WonLastBattle);
    }
}
