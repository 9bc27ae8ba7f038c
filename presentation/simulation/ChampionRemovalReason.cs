namespace Quenlark.Tessarine.Controllers.Simulation;

public enum ChampionRemovalReason
{
    /// <summary>Pushed off its tile by another champion.</summary>
    Auto = 0,

    /// <summary>Beyond the army limit when the battle starts.</summary>
    ExceedingLimit = 1,

    Manual = 2,
}
