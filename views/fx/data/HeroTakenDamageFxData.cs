/*
 * Adds nothing to the hero event, so no damage amount travels along.
 */
namespace Quenlark.Tessarine.Views.Components.Fx;

public sealed class HeroTakenDamageFxData : HeroEventFxData;
