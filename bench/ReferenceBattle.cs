/*
 * Sets up and steps one fixed battle that can be fought repeatedly in the same world. The
 * constructor starts the simulation and creates the teams; Spawn adds both armies and switches to
 * the battle, Frame advances it until HasEnded turns true, and Reset goes back to pre-battle
 * before the next Spawn. The specifications are static and shared between instances, while the
 * simulation and its teams belong to one instance.
 */
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Data.Abilities;

namespace Tessarine.Bench;

/// <summary>
/// The reference battle: five champions and a hero a side on an 8 x 8 board, melee fighters in front,
/// archers, a ricocheting caster and an area fighter among them, driven the way the game drives it.
/// </summary>
public sealed class ReferenceBattle
{
    /// <summary>
    /// Static fields are initialised in textual order, so the projectiles must stay above the
    /// champions: below them, Archer and Caster would be built with a null projectile.
    /// </summary>
    private static readonly ProjectileSpecification Arrow = new() { Guid = 40, Speed = 6, FollowTarget = true, DestroyOnHit = true };
    private static readonly ProjectileSpecification Bolt = new() { Guid = 41, Speed = 5, FollowTarget = true, DestroyOnHit = true, RicochetAmount = 2 };

    /// <summary>
    /// Fractional rates and delays go through Fix.FromRaw, which takes the raw fixed-point form, so
    /// a new value must be scaled first and not typed in as a plain number.
    /// </summary>
    private static readonly ChampionSpecification Knight = Melee(1, attack: 12, health: 170, defense: 20, rate: Fix.One);
    private static readonly ChampionSpecification Brute = Melee(2, attack: 16, health: 150, defense: 5, rate: Fix.FromRaw(45875), critical: 20);
    private static readonly ChampionSpecification Archer = Ranged(3, attack: 11, health: 95, range: 3, rate: Fix.FromRaw(72090), Arrow);
    private static readonly ChampionSpecification Caster = Ranged(4, attack: 9, health: 80, range: 4, rate: Fix.FromRaw(58982), Bolt);
    private static readonly ChampionSpecification Cleaver = Area(5, attack: 10, health: 140, rate: Fix.FromRaw(52429));

    private static readonly HeroSpecification Hero = new()
    {
        Guid = 20,
        InitialAttack = 20,
        InitialMaxHealth = 100,
        LevelMultipliers = new HeroLevelMultipliersSpecification { HealthMultiplier = [Fix.One] },
        PassiveAbilitySpecification = new PassiveAbilitySpecification { Guid = 21 },
        TriggeredAbilitySpecification = new TriggeredAbilitySpecification { Guid = 22 },
    };

    /// <summary>
    /// Created once in the constructor and used again by each Spawn; Reset does not replace them.
    /// </summary>
    private readonly TeamComponent _player;
    private readonly TeamComponent _enemy;

    /// <summary>A started world with its two teams; <see cref="Spawn"/> fills it for a battle.</summary>
    public ReferenceBattle()
    {
        // The fixed seed and the fixed line-up in Spawn give each new instance the same starting
        // conditions. At 60 ticks per second, one call of Frame stands for a sixtieth of a second
        // of battle.
        Simulation = new BattleSimulation(new BattleParams
        {
            TicksPerSeconds = 60,
            RandomSeed = 0,
            BoardDataId = new BoardDataId("reference", new BoardSpecification { Guid = 10, Width = 8, Height = 8, TileSize = Fix.One }),
            BattleSpecification = new BattleSpecification
            {
                Guid = 11,
                ManaOnDealDamage = 7,
                ManaOnReceiveDamage = 9,
                MaxManaGainOnDealDamage = 10,
                MaxManaGainOnReceiveDamage = 70,
            },
        });
        Simulation.StartSimulation();
        _player = Simulation.EntityFactory.CreateTeam("player");
        _enemy = Simulation.EntityFactory.CreateTeam("enemy");
    }

    public BattleSimulation Simulation { get; }

    /// <summary>
    /// Nothing in this class sets EndBattle; the simulation gets there while it ticks, so a driver
    /// calls Frame until this is true.
    /// </summary>
    public bool HasEnded => Simulation.SimulationSystemData.SimulationState == SimulationState.EndBattle;

    /// <summary>Both armies, then two pre-battle frames, then the switch to the battle.</summary>
    public void Spawn()
    {
        var factory = Simulation.EntityFactory;
        var down = new FixVec2(0, -1);
        // The player's side stands on rows 0 and 2 facing up the board, the enemy's on rows 7 and
        // 5 facing down. Attackers of range 1 take the inner rows and the ranged ones the outer
        // rows, so the front lines start three rows apart.
        factory.CreateChampion(1, 2, FixVec2.UnitY, _player, "knight", Knight, 2);
        factory.CreateChampion(4, 2, FixVec2.UnitY, _player, "brute", Brute, 1);
        factory.CreateChampion(6, 2, FixVec2.UnitY, _player, "cleaver", Cleaver, 1);
        factory.CreateChampion(2, 0, FixVec2.UnitY, _player, "archer", Archer, 2);
        factory.CreateChampion(5, 0, FixVec2.UnitY, _player, "caster", Caster, 1);
        factory.CreateHero("warden", Hero, _player, 1);
        factory.CreateChampion(1, 5, down, _enemy, "brute", Brute, 2);
        factory.CreateChampion(3, 5, down, _enemy, "knight", Knight, 1);
        factory.CreateChampion(6, 5, down, _enemy, "cleaver", Cleaver, 2);
        factory.CreateChampion(2, 7, down, _enemy, "caster", Caster, 1);
        factory.CreateChampion(5, 7, down, _enemy, "archer", Archer, 1);
        factory.CreateHero("warlord", Hero, _enemy, 1);
        // These frames must come after the units are created and before the state changes; after
        // the switch they would count as battle ticks.
        Frame();
        Frame();
        Simulation.SimulationSystemData.SetSimulationState(SimulationState.Battle);
    }

    /// <summary>One tick and its frame step.</summary>
    public void Frame()
    {
        Simulation.Tick();
        Simulation.EndFrame();
    }

    /// <summary>The driver's reset between battles: back to pre-battle, then the world's reset.</summary>
    public void Reset()
    {
        Simulation.SimulationSystemData.SetSimulationState(SimulationState.PreBattle);
        Simulation.ResetBattle();
    }

    private static ChampionSpecification Melee(int id, int attack, int health, Fix rate, int defense = 0, int critical = 0)
    {
        var specification = Champion(id, attack, health, rate, defense, critical, range: 1);
        // Champion leaves AttackSpecification unset, so Melee, Ranged and Area each add their own
        // kind of attack before handing the specification out.
        specification.AttackSpecification = new MeleeAttackSpecification { Guid = 100 + id, Delay = Fix.FromRaw(19661) };
        return specification;
    }

    private static ChampionSpecification Ranged(int id, int attack, int health, int range, Fix rate, ProjectileSpecification projectile)
    {
        var specification = Champion(id, attack, health, rate, defense: 0, critical: 0, range);
        specification.AttackSpecification = new RangeAttackSpecification { Guid = 100 + id, Delay = Fix.FromRaw(26214), ProjectileSpecification = projectile };
        return specification;
    }

    private static ChampionSpecification Area(int id, int attack, int health, Fix rate)
    {
        // Defense and critical chance are fixed here and not parameters, so changing them alters
        // each champion built through Area.
        var specification = Champion(id, attack, health, rate, defense: 10, critical: 0, range: 1);
        // For the Cleaver's attack of 10 these percentages come to 10 at the centre and 4 around
        // it, before anything else the simulation applies.
        specification.AttackSpecification = new AreaAttackSpecification
        {
            Guid = 100 + id,
            Delay = Fix.FromRaw(19661),
            AroundDistance = 1,
            CenterDamagePercentage = 100,
            AroundDamagePercentage = 40,
        };
        return specification;
    }

    /// <summary>
    /// The other Guids are derived from the id: id 3 gives class 33 and origin 38, and its attack
    /// gets 103 from the caller. Both multiplier lists hold two entries, to go with the 1 or 2 that
    /// Spawn passes last for each champion.
    /// </summary>
    private static ChampionSpecification Champion(int id, int attack, int health, Fix rate, int defense, int critical, int range) => new()
    {
        Guid = id,
        Speed = Fix.One,
        MaxMana = 50,
        Attack = attack,
        AttackRange = range,
        MaxHealth = health,
        Defense = defense,
        AttackRatePerSecond = rate,
        CriticalHitChancePercentage = critical,
        LevelMultipliers = new ChampionLevelMultipliersSpecification
        {
            AttackMultiplier = [Fix.One, Fix.FromRaw(98304)],
            HealthMultiplier = [Fix.One, Fix.FromRaw(98304)],
        },
        ClassSpecification = new ClassSpecification { Guid = 30 + id },
        OriginSpecification = new OriginSpecification { Guid = 35 + id },
    };
}
