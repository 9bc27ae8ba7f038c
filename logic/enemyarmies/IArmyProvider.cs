/*
 * Lets EnemyArmyProvider use its army sources interchangeably.
 */
using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Logic.EnemyArmies;

public interface IArmyProvider
{
    ArmyData GetArmy();

    /// <summary>
    /// Not every source accepts this: the random and tournament ones throw.
    /// </summary>
    void SaveArmy(ArmyData army);
}
