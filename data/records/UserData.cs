namespace Quenlark.Tessarine.Data;

/// <summary>The identity shown for the player or for an opponent.</summary>
public sealed class UserData
{
    public string? Name { get; set; }
}
