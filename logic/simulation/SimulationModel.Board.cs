using System.Globalization;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.ReplayStorage.Schema;
using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Logic.Simulation;

public sealed partial class SimulationModel
{
    /// <summary>The army's champions in list order on their tiles, facing zero, then its hero. Tiles are not tested; no artifacts.</summary>
    public void SpawnPlayerArmy(ArmyData army, TeamComponent team) => SpawnArmy(army, team, PlayerChampionForward);

    /// <summary>The army's champions in list order on their tiles, facing (0, -1), then its hero. Tiles are not tested; no artifacts.</summary>
    public void SpawnEnemyArmy(ArmyData army, TeamComponent team) => SpawnArmy(army, team, EnemyChampionForward);

    /// <summary>A player's champion placed by board editing; returns its entity's unique id.</summary>
    /// <exception cref="ArgumentException">A champion already stands on the tile; nothing is created.</exception>
    public int CreatePlayerChampion(int boardPositionX, int boardPositionY, string championId, TeamComponent team, int level)
    {
        if (!Tile(boardPositionX, boardPositionY).IsEmpty)
            throw new ArgumentException("Tile at given position is not empty");
        return CreateChampion(boardPositionX, boardPositionY, PlayerChampionForward, team, championId, level);
    }

    /// <summary>Returns the new champion entity's unique id.</summary>
    public int CreateChampion(int boardPositionX, int boardPositionY, FixVec2 forward, TeamComponent team, string championId, int level)
    {
        ArgumentNullException.ThrowIfNull(championId);
        int teamIndex = TeamIndex(team);
        var specification = _logicConfiguration.GetChampionSpecification(championId);
        var entity = Simulation.EntityFactory.CreateChampion(boardPositionX, boardPositionY, forward, team, championId, specification, level);
        Record(new RunStep
        {
            Kind = RunStepKind.CreateChampion,
            Id = championId,
            Team = teamIndex,
            X = boardPositionX,
            Y = boardPositionY,
            ForwardX = forward.X.Raw,
            ForwardY = forward.Y.Raw,
            Level = level,
        });
        return entity.GetUniqueId();
    }

    /// <summary>The hero stands on no tile; it starts at the origin.</summary>
    public void CreateHero(string heroId, TeamComponent team, int level)
    {
        ArgumentNullException.ThrowIfNull(heroId);
        int teamIndex = TeamIndex(team);
        var specification = _logicConfiguration.GetHeroSpecification(heroId);
        Simulation.EntityFactory.CreateHero(heroId, specification, team, level);
        Record(new RunStep { Kind = RunStepKind.CreateHero, Id = heroId, Team = teamIndex, Level = level });
    }

    /// <summary>The artifact at the tier its count reaches.</summary>
    /// <exception cref="ArgumentException">The count reaches no tier.</exception>
    public void CreateArtifact(TeamComponent team, ArtifactData artifactData)
    {
        ArgumentNullException.ThrowIfNull(artifactData);
        var artifactId = artifactData.Id ?? throw new ArgumentException("The artifact has no id", nameof(artifactData));
        int teamIndex = TeamIndex(team);
        var specification = _logicConfiguration.GetArtifactSpecificationConfig(artifactId).GetData();
        var tier = specification.GetTierSpecification(artifactData.Count)
            ?? throw new ArgumentException($"{artifactData.Count} of artifact {artifactId} reach no tier", nameof(artifactData));
        Simulation.EntityFactory.CreateArtifact(team, tier, specification, artifactId);
        Record(new RunStep { Kind = RunStepKind.CreateArtifact, Id = artifactId, Team = teamIndex, Count = artifactData.Count });
    }

    /// <exception cref="ArgumentException">The tile is empty; nothing changes.</exception>
    public void DestroyChampionAtTile(int x, int y)
    {
        var tile = Tile(x, y);
        if (tile.IsEmpty)
            throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "Tile at position ({0}, {1}) is empty", x, y));
        tile.EntityInside.Destroy();
        Record(new RunStep { Kind = RunStepKind.DestroyChampion, X = x, Y = y });
    }

    /// <summary>The champion standing on the tile; null when the tile is empty.</summary>
    public ChampionComponent? GetChampionAtTile(int tileX, int tileY)
    {
        var tile = Tile(tileX, tileY);
        return tile.IsEmpty ? null : tile.EntityInside.Peek<ChampionComponent>();
    }

    public string? GetChampionIdAtTile(int tileX, int tileY) => GetChampionAtTile(tileX, tileY)?.Id;

    /// <summary>Every champion on the board, whatever its team: x outer, y inner; levels truncated.</summary>
    public List<PlacedChampionData> GetPlacedChampionsOnBoard()
    {
        var board = Board;
        var placed = new List<PlacedChampionData>();
        for (int x = 0; x < board.Width; x++)
        {
            for (int y = 0; y < board.Height; y++)
            {
                if (GetChampionAtTile(x, y) is { } champion)
                    placed.Add(new PlacedChampionData { X = x, Y = y, Id = champion.Id, Level = champion.Level.AsInt });
            }
        }
        return placed;
    }

    /// <summary>Every tile, x outer and y inner, with the id of the champion on it.</summary>
    public List<TileInfo> GetAllTiles()
    {
        var board = Board;
        var tiles = new List<TileInfo>(board.Width * board.Height);
        for (int x = 0; x < board.Width; x++)
        {
            for (int y = 0; y < board.Height; y++)
                tiles.Add(new TileInfo(GetChampionIdAtTile(x, y), x, y, board.GetTileSide(x, y)));
        }
        return tiles;
    }

    /// <summary>The team's living champions in the world's champion-filter order; a new list.</summary>
    public List<ChampionComponent> GetAliveChampions(TeamComponent team)
    {
        ArgumentNullException.ThrowIfNull(team);
        var champions = Simulation.SimulationSystemData.EcsWorld.GetAllChampions();
        var alive = new List<ChampionComponent>();
        foreach (int i in champions)
        {
            var champion = champions.Get1(i);
            if (team.IsTeamMember(champion) && !champion.IsDead())
                alive.Add(champion);
        }
        return alive;
    }

    private void SpawnArmy(ArmyData army, TeamComponent team, FixVec2 forward)
    {
        ArgumentNullException.ThrowIfNull(army);
        var hero = army.Hero ?? throw new ArgumentException("The army has no hero", nameof(army));
        foreach (var champion in army.Champions)
            CreateChampion(champion.X, champion.Y, forward, team, champion.Id ?? throw new ArgumentException("A champion of the army has no id", nameof(army)), champion.Level);
        CreateHero(hero.Id ?? throw new ArgumentException("The army's hero has no id", nameof(army)), team, hero.Level);
    }

    /// <summary>The simulation's board, which the board views show and whose side offsets the arena writes.</summary>
    public BoardComponent GetBoard() => Board;

    private BoardComponent Board => Simulation.SimulationSystemData.Board;

    private BoardTile Tile(int x, int y) =>
        Board.GetTile(x, y) ?? throw new ArgumentOutOfRangeException(nameof(x), $"Tile ({x}, {y}) is not on the board");
}
