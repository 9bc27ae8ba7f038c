/*
 * Ties this config to its own specification type: GetData passes the typed field by ref to the
 * inherited Build, which can fill it.
 */
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="TeleportModifierSpecification"/>.</summary>
public sealed class TeleportModifierSpecificationConfig : ModifierSpecificationBaseConfig
{
    private TeleportModifierSpecification? _cachedData;

    public override ModifierSpecificationBase GetData() => Build(ref _cachedData);
}
