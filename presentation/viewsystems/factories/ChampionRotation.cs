/*
 * Says which way a new champion figure faces when created.
 */
namespace Quenlark.Tessarine.Controllers.ViewSystems.Factories;

public enum ChampionRotation
{
    TowardsCamera = 0,
    TowardsEnemy = 1,
}
