using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Content.Battle.TestScenes;

/// <summary>
/// The test battle's eight against eight: the first eight champions of the catalogue with Aldric on rows 2 and 3
/// against the next eight with Seren on rows 4 and 5, levels 1 to 3, each side with three artifacts of the
/// catalogue (one copy each): the first three for the player, the next three for the enemy.
/// </summary>
public static class ArenaBattleArmies
{
    public const string PlayerHero = "Aldric";
    public const string EnemyHero = "Seren";
    public const int HeroLevel = 2;

    /// <exception cref="ArgumentException">Fewer than sixteen champions.</exception>
    public static (ArmyData Player, ArmyData Enemy) Of(IReadOnlyList<string> championIds, IReadOnlyList<string>? artifactIds = null)
    {
        ArgumentNullException.ThrowIfNull(championIds);
        if (championIds.Count < 16) throw new ArgumentException("A battle of eight against eight needs sixteen champions", nameof(championIds));
        var player = new ArmyData { Hero = new HeroData { Id = PlayerHero, Level = HeroLevel } };
        var enemy = new ArmyData { Hero = new HeroData { Id = EnemyHero, Level = HeroLevel } };
        for (var i = 0; i < 8; i++)
        {
            player.Champions.Add(new PlacedChampionData { X = i, Y = 2 + i % 2, Id = championIds[i], Level = 1 + i % 3 });
            enemy.Champions.Add(new PlacedChampionData { X = 7 - i, Y = 5 - i % 2, Id = championIds[8 + i], Level = 1 + (i + 1) % 3 });
        }
        for (var i = 0; i < 3 && artifactIds is not null && i + 3 < artifactIds.Count; i++)
        {
            player.Artifacts.Add(new ArtifactData { Id = artifactIds[i], Count = 1 });
            enemy.Artifacts.Add(new ArtifactData { Id = artifactIds[3 + i], Count = 1 });
        }
        return (player, enemy);
    }
}
