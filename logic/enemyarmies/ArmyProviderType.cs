/*
 * Selects the source EnemyArmyProvider reads from and saves to; a value without a case there
 * throws.
 */
namespace Quenlark.Tessarine.Logic.EnemyArmies;

public enum ArmyProviderType
{
    Random = 0,
    Freestyle = 1,
    Tournament = 2,
}
