using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Verification;

namespace Tessarine.Testing.Determinism;

/// <summary>
/// One battle world kept for a run of reference battles, driven as the game drives it: spawn both
/// armies, apply the tutorial adjustments, two pre-battle frames, the pre-battle start signal, the
/// switch to the battle, frames until the battle has ended, then the reset for the next battle.
/// Every battle of a run uses the board, seed and synergies of the battle the world was built for.
/// </summary>
public sealed class ReferenceBattleRun : IDisposable
{
    public const int TicksPerSecond = 60;
    private const int PreBattleFrames = 2;

    private readonly TeamComponent _player;
    private readonly TeamComponent _enemy;

    public ReferenceBattleRun(ReferenceBattle battle)
    {
        ArgumentNullException.ThrowIfNull(battle);
        Simulation = new BattleSimulation(new BattleParams
        {
            TicksPerSeconds = TicksPerSecond,
            RandomSeed = battle.Seed,
            BoardDataId = new BoardDataId("reference", new BoardSpecification { Guid = 1, Width = battle.Width, Height = battle.Height, TileSize = Fix.One }),
            BattleSpecification = new BattleSpecification
            {
                Guid = 2,
                ManaOnDealDamage = 7,
                ManaOnReceiveDamage = 9,
                MaxManaGainOnDealDamage = 10,
                MaxManaGainOnReceiveDamage = 70,
            },
            AllSynergies = battle.Synergies,
        });
        Simulation.StartSimulation();
        _player = Simulation.EntityFactory.CreateTeam("player");
        _enemy = Simulation.EntityFactory.CreateTeam("enemy");
    }

    public BattleSimulation Simulation { get; }

    public bool InBattle => Simulation.SimulationSystemData.SimulationState == SimulationState.Battle;

    /// <summary>Spawns the battle and switches the world to it.</summary>
    public void Spawn(ReferenceBattle battle)
    {
        var factory = Simulation.EntityFactory;
        battle.Player.Spawn(factory, _player, FixVec2.UnitY);
        battle.Enemy.Spawn(factory, _enemy, new FixVec2(0, -1));
        battle.Tutorial?.Invoke(Simulation.TutorialSystem, _player, _enemy);
        for (int i = 0; i < PreBattleFrames; i++)
            Frame();
        Simulation.Signals.DispatchPreBattleStartTriggeredSignal();
        Simulation.SimulationSystemData.SetSimulationState(SimulationState.Battle);
    }

    /// <summary>One tick and its frame step.</summary>
    public void Frame()
    {
        Simulation.Tick();
        Simulation.EndFrame();
    }

    /// <summary>Fights the battle to its end (or its frame limit), resets the world and returns the battle's frame hashes.</summary>
    public int[] Fight(ReferenceBattle battle)
    {
        Spawn(battle);
        for (int frame = 0; frame < battle.MaxFrames && InBattle; frame++)
            Frame();
        var hashes = Simulation.StateVerifier.CurrentSession!.VerificationHashes.ToArray();
        Reset();
        return hashes;
    }

    /// <summary>
    /// Fights the battle to the battle frame of index <paramref name="frame"/> (the frame of that hash in <see cref="Fight"/>)
    /// and gives the frame hash's terms there and at the frame before, each taken where the frame's hash is, then resets.
    /// </summary>
    public FrameTermsAround TermsAround(ReferenceBattle battle, int frame)
    {
        Spawn(battle);
        IReadOnlyList<FrameHashTerm> before = [];
        IReadOnlyList<FrameHashTerm> at = [];
        for (int i = 0; i <= frame && InBattle; i++)
        {
            Simulation.Tick();
            if (i == frame - 1) before = FrameHashTerms.Collect(Simulation.SimulationSystemData.EcsWorld);
            if (i == frame) at = FrameHashTerms.Collect(Simulation.SimulationSystemData.EcsWorld);
            Simulation.EndFrame();
        }
        Reset();
        return new FrameTermsAround(before, at);
    }

    /// <summary>The driver's reset: back to pre-battle, then the world's reset.</summary>
    public void Reset()
    {
        Simulation.SimulationSystemData.SetSimulationState(SimulationState.PreBattle);
        Simulation.ResetBattle();
    }

    public void Dispose() => Simulation.Dispose();
}
