/*
 * Inherits the damage effect's immediate sound, but names ChampionDeathFxData as its data type.
 */
namespace Quenlark.Tessarine.Views.Components.Fx;

public sealed class ChampionDeathFxComponent : ChampionDamageFxComponent
{
    public override Type DataType => typeof(ChampionDeathFxData);
}
