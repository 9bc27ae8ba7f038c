/*
 * Keeps the damage record's members, so damage code accepts it too.
 */
namespace Quenlark.Tessarine.Views.Components.Fx;

public sealed class ChampionDeathFxData : ChampionDamageFxData;
