/*
 * Adds nothing to the base record; its type alone marks a cheer.
 */
namespace Quenlark.Tessarine.Views.Components.Fx;

public sealed class ChampionCheerFxData : ChampionBattleEventFxData;
