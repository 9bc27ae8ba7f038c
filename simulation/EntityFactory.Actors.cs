using Engine.Ecs;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Data.Abilities;
using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Simulation;

public sealed partial class EntityFactory
{
    /// <summary>
    /// A champion standing on tile (x, y), which it marks as taken. Attaches, in this order: transform
    /// (on the tile's centre), movement, path (anchored on the tile), champion (levels below 1 count as
    /// 1; full health, no mana), attack (idle), then its special ability: an active ability component,
    /// or one logical modifier per entry of a passive or triggered ability.
    /// The tile and the level are checked before anything is created.
    /// </summary>
    public EcsEntity CreateChampion(
        int positionX,
        int positionY,
        FixVec2 forward,
        TeamComponent team,
        string id,
        ChampionSpecification championSpecification,
        int level)
    {
        ArgumentNullException.ThrowIfNull(championSpecification);
        var tile = _simulationSystemData.Board.GetTile(positionX, positionY)
            ?? throw new ArgumentOutOfRangeException(nameof(positionX), $"Tile ({positionX}, {positionY}) is not on the board");
        int championLevel = level < 1 ? 1 : level;
        var multipliers = championSpecification.LevelMultipliers;
        if (championLevel > multipliers.AttackMultiplier.Length || championLevel > multipliers.HealthMultiplier.Length)
            throw new ArgumentOutOfRangeException(nameof(level), level, $"Champion {id} has no multipliers for level {championLevel}");

        var entity = CreateEntity();
        tile.EntityInside = entity;

        var transform = entity.AddOrGetComponent<TransformComponent>();
        transform.Position = tile.WorldPosition;
        transform.Forward = forward;

        var movement = entity.AddOrGetComponent<MovementComponent>();
        movement.Speed = championSpecification.Speed;

        var path = entity.AddOrGetComponent<PathComponent>();
        path.Initialize(tile);

        var champion = entity.AddOrGetComponent<ChampionComponent>();
        champion.Specification = championSpecification;
        champion.Id = id;
        champion.Team = team;
        champion.CanReachEnemy = false;
        champion.RemainingAttackCooldownInSeconds = Fix.Zero;
        champion.Tile = tile;
        champion.Transform = transform;
        champion.Pathfinding = path;
        champion.ClearEnemy();
        champion.SetChampionLevel(championLevel);
        champion.ResetStatus();
        champion.Mana = Fix.Zero;
        champion.Health = champion.BaseStatus.MaxHealth;

        var attack = entity.AddOrGetComponent<AttackComponent>();
        attack.Specification = championSpecification.AttackSpecification;
        attack.Instigator = champion;
        attack.TimerInSeconds = -1;

        switch (championSpecification.SpecialAbilitySpecification)
        {
            case ActiveAbilitySpecification activeAbility:
                var ability = entity.AddOrGetComponent<ActiveAbilityComponent>();
                ability.Lifetime = Fix.Zero;
                ability.Cooldown = Fix.Zero;
                ability.Instigator = champion;
                ability.AbilitySpecification = activeAbility;
                break;
            case PassiveAbilitySpecification or TriggeredAbilitySpecification:
                CreateLogicalModifiers(champion, championSpecification.SpecialAbilitySpecification.AbilityModifiers);
                break;
        }
        return entity;
    }

    /// <summary>
    /// A hero at the origin: transform, then hero (no lower bound on the level, full health), then one
    /// logical modifier per entry of its passive ability and then of its triggered ability.
    /// </summary>
    public EcsEntity CreateHero(string id, HeroSpecification specification, TeamComponent team, int level)
    {
        ArgumentNullException.ThrowIfNull(specification);
        if (specification.PassiveAbilitySpecification is null || specification.TriggeredAbilitySpecification is null)
            throw new ArgumentException($"Hero {id} needs both a passive and a triggered ability", nameof(specification));

        var entity = CreateEntity();
        var transform = entity.AddOrGetComponent<TransformComponent>();
        transform.Position = FixVec2.Zero;
        transform.Forward = FixVec2.Zero;

        var hero = entity.AddOrGetComponent<HeroComponent>();
        hero.Id = id;
        hero.Team = team;
        hero.Transform = transform;
        hero.Specification = specification;
        hero.SetHeroLevel(level);
        hero.ResetStatus();
        hero.Health = hero.BaseStatus.MaxHealth;

        CreateLogicalModifiers(hero, specification.PassiveAbilitySpecification.AbilityModifiers);
        CreateLogicalModifiers(hero, specification.TriggeredAbilitySpecification.AbilityModifiers);
        return entity;
    }

    /// <summary>The artifact actor of the tier reached, then one logical modifier per entry of the tier. Its level stays 0.</summary>
    public EcsEntity CreateArtifact(TeamComponent team, ArtifactTier artifactTier, ArtifactSpecification artifactSpecification, string artifactId)
    {
        ArgumentNullException.ThrowIfNull(artifactTier);
        var artifact = CreateEntityWithSingleComponent<ArtifactComponent>();
        artifact.ArtifactTier = artifactTier;
        artifact.Team = team;
        artifact.Id = artifactId;
        artifact.ArtifactSpecification = artifactSpecification;
        CreateLogicalModifiers(artifact, artifactTier.LogicalModifier);
        return artifact.Entity;
    }

    /// <summary>The synergy actor of the tier reached (level = tier + 1), then one logical modifier per entry of that tier.</summary>
    public SynergyComponent CreateSynergy(SynergyData synergyData, TeamComponent team)
    {
        var synergy = CreateEntityWithSingleComponent<SynergyComponent>();
        synergy.Specification = synergyData.Synergy.GetSynergyForTier(synergyData.Tier);
        synergy.Id = synergyData.Id;
        synergy.Team = team;
        synergy.SetLevel(synergyData.Tier + 1);
        CreateLogicalModifiers(synergy, synergy.Specification.SynergyModifiers);
        return synergy;
    }
}
