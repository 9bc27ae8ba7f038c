/*
 * Keeps one army in memory, so SaveArmy must run before GetArmy, and each save replaces the last.
 */
using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Logic.EnemyArmies;

/// <summary>An army handed in beforehand.</summary>
public sealed class FreestyleArmyProvider : IArmyProvider
{
    private ArmyData? _savedArmy;

    /// <exception cref="NullReferenceException">No army was saved.</exception>
    public ArmyData GetArmy() => _savedArmy ?? throw new NullReferenceException("You have to save the army first.");

    public void SaveArmy(ArmyData army)
    {
        ArgumentNullException.ThrowIfNull(army);
        // Keeps the reference, so when EnemyArmyProvider mirrors champions, the caller's army
        // changes too.
        _savedArmy = army;
    }
}
