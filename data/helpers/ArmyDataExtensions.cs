using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Logic.Extensions;

public static class ArmyDataExtensions
{
    /// <summary>
    /// A new army sharing no record with <paramref name="armyData"/>: copies of the champions and artifacts in
    /// their order and of the hero. The synergies are not copied; the copy's are empty.
    /// </summary>
    /// <exception cref="ArgumentException">The army has no hero.</exception>
    public static ArmyData DeepCopy(this ArmyData armyData)
    {
        ArgumentNullException.ThrowIfNull(armyData);
        var hero = armyData.Hero ?? throw new ArgumentException("The army to copy has no hero", nameof(armyData));
        return new ArmyData
        {
            Champions = armyData.Champions.ConvertAll(PlacedChampionDataExtensions.DeepCopy),
            Hero = hero.DeepCopy(),
            Artifacts = armyData.Artifacts.ConvertAll(ArtifactDataExtensions.DeepCopy),
        };
    }
}
