using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Logic.Models;

/// <summary>One opponent as the matchmaking screen lists it: its first battle's hero.</summary>
public sealed class OpponentModel
{
    /// <summary>The hero's catalogue entry; null when the catalogue does not hold it.</summary>
    public HeroCatalogEntry? HeroCatalogEntry { get; set; }

    public HeroData? Hero { get; set; }
}
