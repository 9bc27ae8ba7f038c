using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Views.Data;

/// <summary>One participant as a panel shows it.</summary>
public class TournamentPlayerViewData
{
    public TournamentPlayerData? Player { get; set; }

    public HeroViewData? HeroViewData { get; set; }
}
