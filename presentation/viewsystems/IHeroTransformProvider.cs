using Engine.Scene;

namespace Quenlark.Tessarine.Controllers.ViewSystems;

/// <summary>Where each side's hero stands; the hero views follow it and the simulation's hero attacks start from it.</summary>
public interface IHeroTransformProvider
{
    Transform GetPlayerHeroTransform();

    Transform GetEnemyHeroTransform();
}
