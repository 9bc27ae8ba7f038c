using Quenlark.Tessarine.Config.Specifications;
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Data.Tests.Config.Specifications;

/// <summary>A modifier kind that names another modifier, so that tests can share modifiers and close a cycle.</summary>
public sealed class ChainModifierSpecification : ModifierSpecificationBase
{
    public ModifierSpecificationBase? Next { get; set; }
}

public sealed class ChainModifierConfig : ModifierSpecificationBaseConfig
{
    private ChainModifierSpecification? _cachedData;

    public ConfigReference<ModifierSpecificationBaseConfig>? Next { get; init; }

    public override ModifierSpecificationBase GetData() => Build(ref _cachedData);
}
