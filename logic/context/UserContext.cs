using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Controllers.Data;

/// <summary>The player side of the run's context.</summary>
public sealed class UserContext
{
    /// <summary>The run's single player record, changed in place by the game.</summary>
    public PlayerUserData? CurrentPlayer { get; set; }
}
