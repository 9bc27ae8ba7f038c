using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Utils;
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Content.Battle.TestScenes;

/// <summary>
/// A real content battle of eight against eight: the first eight champions of the catalogue with Aldric against the
/// next eight with Seren, on Board01 at 60 ticks a second. The battle itself knows nothing of views; with an arena
/// given, the arena's anchors are written into it before each frame's ticks.
/// </summary>
public sealed class ArenaBattle
{
    public const int TicksPerSecond = 60;
    public const string BoardId = "Board01";
    public const string PlayerHero = "Aldric";
    public const string EnemyHero = "Seren";

    private ArenaWorldView? _arena;
    private BattleWorld? _world;

    public ArenaBattle(ILogicConfiguration configuration, IReadOnlyList<string> championIds, int seed = 7)
    {
        ArgumentNullException.ThrowIfNull(configuration);
        ArgumentNullException.ThrowIfNull(championIds);
        if (championIds.Count < 16) throw new ArgumentException("A battle of eight against eight needs sixteen champions", nameof(championIds));
        Configuration = configuration;
        Model = new SimulationModel(configuration);
        Model.CreateSimulation(TicksPerSecond, BoardId, seed);
        Player = Model.CreateTeam("player");
        Enemy = Model.CreateTeam("enemy");
        Model.StartSimulation();
        for (var i = 0; i < 8; i++)
        {
            Model.CreateChampion(i, 2 + i % 2, SimulationModel.PlayerChampionForward, Player, championIds[i], 1 + i % 3);
            Model.CreateChampion(7 - i, 5 - i % 2, SimulationModel.EnemyChampionForward, Enemy, championIds[8 + i], 1 + (i + 1) % 3);
        }
        Model.CreateHero(PlayerHero, Player, 2);
        Model.CreateHero(EnemyHero, Enemy, 2);
    }

    public ILogicConfiguration Configuration { get; }

    public SimulationModel Model { get; }

    public TeamComponent Player { get; }

    public TeamComponent Enemy { get; }

    /// <summary>The first frame hash of the battle onwards; empty before it starts.</summary>
    public IReadOnlyList<int> FrameHashes => Model.VerificationSession?.VerificationHashes ?? [];

    /// <summary>The simulation's world, which the views read.</summary>
    public BattleWorld World => _world ??= BattleWorld.Of(Model);

    public bool IsOver => Model.GetState() == SimulationState.EndBattle;

    /// <summary>Whose arena feeds the anchors; none leaves them as the simulation has them.</summary>
    public void AttachArena(ArenaWorldView arena) => _arena = arena;

    /// <summary>The heroes' passives and artifacts fire, then the fight starts.</summary>
    public void Start()
    {
        WriteAnchors();
        Model.DispatchPreBattleStartTriggeredSignal();
        Model.SetSimulationState(SimulationState.Battle);
    }

    public void Frame(float deltaTime)
    {
        WriteAnchors();
        Model.TickSimulation(deltaTime);
    }

    /// <summary>The anchors as a resting arena gives them, for a battle fought with no views at all.</summary>
    public void WriteAnchors(System.Numerics.Vector3 playerHero, System.Numerics.Vector3 enemyHero)
    {
        ForHeroes((player, enemy) =>
        {
            player?.SetWeaponPosition(SimulationAnchors.ToSimulation(playerHero));
            enemy?.SetWeaponPosition(SimulationAnchors.ToSimulation(enemyHero));
        });
    }

    private void WriteAnchors()
    {
        if (_arena is not { } arena) return;
        ForHeroes((player, enemy) => SimulationAnchors.Write(arena, Board, player, enemy));
    }

    private BoardComponent Board => Model.GetBoard();

    private void ForHeroes(Action<HeroComponent?, HeroComponent?> action)
    {
        HeroComponent? player = null;
        HeroComponent? enemy = null;
        var heroes = World.World.GetAllHeroes();
        foreach (var i in heroes)
        {
            var hero = heroes.Get1(i);
            if (Player.IsTeamMember(hero)) player = hero;
            else if (Enemy.IsTeamMember(hero)) enemy = hero;
        }
        action(player, enemy);
    }
}
