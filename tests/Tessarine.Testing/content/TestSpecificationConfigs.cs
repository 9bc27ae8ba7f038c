/*
 * Gives tests specification configs filled by hand through init properties. Each GetData builds
 * its specification on the first call, takes the Guid from the asset's InstanceId, and returns
 * that same object from then on, so an InstanceId changed after the first call no longer reaches
 * it.
 */
using Engine.Assets;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Config.Specifications;
using Quenlark.Tessarine.Simulation.Data;

namespace Tessarine.Testing.Content;

/// <summary>Stand-ins for the game's specification and view configs: enough fields to tell specifications apart.</summary>
public sealed class TestHeroSpecificationConfig : DataAsset, ISpecificationConfig<HeroSpecification>
{
    private HeroSpecification? _cached;

    public int InitialMaxHealth { get; init; }

    /// <summary>Whole-number health factors, entry i for level i + 1.</summary>
    public int[] HealthMultiplier { get; init; } = [1];

    /// <summary>
    /// Counts real builds, not calls: three GetData calls leave it at 1, which lets a test see that
    /// the cached object was reused.
    /// </summary>
    public int Builds { get; private set; }

    public HeroSpecification GetData()
    {
        if (_cached is not null) return _cached;
        Builds++;
        // The factors are cast one by one into a new array, so [1, 2, 3] gives level 2 the factor
        // 2, and later writes to HealthMultiplier do not reach the built specification.
        return _cached = new HeroSpecification
        {
            Guid = InstanceId,
            InitialMaxHealth = InitialMaxHealth,
            LevelMultipliers = new HeroLevelMultipliersSpecification { HealthMultiplier = HealthMultiplier.Select(m => (Fix)m).ToArray() },
        };
    }
}

public sealed class TestChampionSpecificationConfig : DataAsset, ISpecificationConfig<ChampionSpecification>
{
    private ChampionSpecification? _cached;

    public int MaxHealth { get; init; }

    public ChampionSpecification GetData() => _cached ??= new ChampionSpecification { Guid = InstanceId, MaxHealth = MaxHealth };
}

public sealed class TestBoardSpecificationConfig : DataAsset, ISpecificationConfig<BoardSpecification>
{
    private BoardSpecification? _cached;

    public int Width { get; init; }

    public int Height { get; init; }

    public BoardSpecification GetData() => _cached ??= new BoardSpecification { Guid = InstanceId, Width = Width, Height = Height };
}

public sealed class TestArtifactSpecificationConfig : DataAsset, ISpecificationConfig<ArtifactSpecification>
{
    private ArtifactSpecification? _cached;

    public ArtifactSpecification GetData() => _cached ??= new ArtifactSpecification { Guid = InstanceId };
}

public sealed class TestSynergySpecificationConfig : DataAsset, ISpecificationConfig<SynergySpecification>
{
    private SynergySpecification? _cached;

    /// <summary>The Guid of the class this synergy counts.</summary>
    public int ClassGuid { get; init; }

    /// <summary>
    /// The class is made here from its Guid alone, so two synergies with equal ClassGuid hold
    /// different ClassSpecification objects that agree only in Guid.
    /// </summary>
    public SynergySpecification GetData() =>
        _cached ??= new SynergySpecification { Guid = InstanceId, Type = new ClassSpecification { Guid = ClassGuid } };
}

/// <summary>Any view configuration: the loaders only load and keep them.</summary>
public sealed class TestViewConfig : DataAsset
{
    public string? Name { get; init; }
}
