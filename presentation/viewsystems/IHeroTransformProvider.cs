using Engine.Scene;

namespace Quenlark.Tessarine.Controllers.ViewSystems;

/// <summary>Where each side's hero stands; the hero views follow it and the simulation's hero attacks start from it.</summary>
public interface IHeroTransformProvider
{
    Transform GetPlayerHeroTransform();

    Transform GetEnemyHeroTransform();

    /// <summary>
    /// Where the player's hero figure is shown, when a screen shows it elsewhere than the point its attacks start
    /// from: the simulation keeps that point, so a battle fights the same however the screen is laid out.
    /// </summary>
    Transform GetPlayerHeroFigureTransform() => GetPlayerHeroTransform();
}
