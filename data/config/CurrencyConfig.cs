using Engine.Assets;

namespace Quenlark.Tessarine.Config;

/// <summary>The configuration of one currency.</summary>
public sealed class CurrencyConfig : DataAsset
{
    /// <summary>The balance a new player starts with, and that a loaded player who lacks the currency receives.</summary>
    public int StartingBalance { get; set; }
}
