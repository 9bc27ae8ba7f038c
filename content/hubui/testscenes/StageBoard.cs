using Engine.Loop;
using Engine.Scene;
using Quenlark.Tessarine.Content.Arena;
using Quenlark.Tessarine.Content.Battle;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Views.Board;
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Content.HubUi.TestScenes;

/// <summary>
/// The board editor's side of a pre-battle simulation, as small as a test scene can keep it: champions of the
/// player's team created and destroyed on tiles, each shown at once as its figure on the tile. The game's own
/// simulation controller, with its view systems, is not this.
/// </summary>
public sealed class StageBoard : IChampionPanelControllerDelegate
{
    private readonly SimulationModel _simulation;
    private readonly TeamComponent _team;
    private readonly TeamComponent _enemyTeam;
    private readonly IReadOnlyDictionary<string, SynergySpecification> _synergies;
    private readonly Dictionary<(int X, int Y), ChampionWorldView> _figures = [];

    public StageBoard(SimulationModel simulation, TeamComponent team, TeamComponent enemyTeam, BoardWorldView boardView, IReadOnlyDictionary<string, SynergySpecification> synergies)
    {
        _synergies = synergies ?? throw new ArgumentNullException(nameof(synergies));
        _simulation = simulation ?? throw new ArgumentNullException(nameof(simulation));
        _team = team ?? throw new ArgumentNullException(nameof(team));
        _enemyTeam = enemyTeam ?? throw new ArgumentNullException(nameof(enemyTeam));
        BoardView = boardView ?? throw new ArgumentNullException(nameof(boardView));
    }

    public BoardWorldView BoardView { get; }

    /// <summary>The entity the latest <see cref="CreatePlayerChampion"/> made; -1 before the first.</summary>
    public int LastCreatedEntityId { get; private set; } = -1;

    /// <summary>The figure standing on each occupied tile.</summary>
    public IReadOnlyDictionary<(int X, int Y), ChampionWorldView> Figures => _figures;

    public List<TileInfo> GetAllTiles() => _simulation.GetAllTiles();

    public int CreatePlayerChampion(int boardPositionX, int boardPositionY, string championId, int level)
    {
        var entity = _simulation.CreatePlayerChampion(boardPositionX, boardPositionY, championId, _team, level);
        ShowFigure(boardPositionX, boardPositionY, ArenaSide.Player);
        LastCreatedEntityId = entity;
        return entity;
    }

    /// <summary>An opponent's champion on the enemy's half, for the look of the scene.</summary>
    public void CreateEnemyChampion(int x, int y, string championId, int level)
    {
        _simulation.CreateChampion(x, y, SimulationModel.EnemyChampionForward, _enemyTeam, championId, level);
        ShowFigure(x, y, ArenaSide.Enemy);
    }

    public string? GetChampionIdAtTile(int boardPositionX, int boardPositionY) => _simulation.GetChampionIdAtTile(boardPositionX, boardPositionY);

    /// <exception cref="ArgumentException">The tile is empty.</exception>
    public ChampionSpecification GetChampionSpecificationAtTile(int boardPositionX, int boardPositionY) =>
        _simulation.GetChampionAtTile(boardPositionX, boardPositionY)?.Specification
        ?? throw new ArgumentException($"Tile ({boardPositionX}, {boardPositionY}) is empty");

    public void DestroyChampionAtTile(int boardPositionX, int boardPositionY)
    {
        _simulation.DestroyChampionAtTile(boardPositionX, boardPositionY);
        if (_figures.Remove((boardPositionX, boardPositionY), out var figure)) figure.SceneObject.Destroy();
    }

    private void ShowFigure(int x, int y, ArenaSide side)
    {
        var champion = _simulation.GetChampionAtTile(x, y)!;
        var template = EngineLoop.Current.Assets.GetTemplate(ChampionLooks.FigureKey(champion.Specification!, _synergies));
        var figure = SceneObject.Instantiate(template).GetComponent<ChampionWorldView>()!;
        figure.SceneObject.Name = champion.Id ?? "Champion";
        figure.Transform.Position = BoardView.GetTile(x, y)!.Transform.Position;
        if (side == ArenaSide.Enemy) figure.Transform.Rotation = System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitY, MathF.PI);
        _figures[(x, y)] = figure;
    }
}
