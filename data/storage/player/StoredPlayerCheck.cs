using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Logic;

/// <summary>
/// Checks a stored player against the catalogues before the game uses it. A part that can go without the rules
/// losing their footing (an army champion the catalogue no longer holds, an opponent the tournament is not
/// fighting now whose armies are broken) is dropped and reported; a part the rules need (the army's hero, the
/// current or previous opponent, the previous army's hero) makes the whole save unusable.
/// </summary>
internal static class StoredPlayerCheck
{
    /// <summary>Drops what can go from <paramref name="player"/>, giving one line per dropped part.</summary>
    /// <exception cref="UnusableSaveException">A part the rules need is unknown or missing.</exception>
    public static List<string> Repair(PlayerUserData player, ChampionsCatalog champions, HeroesCatalog heroes)
    {
        var dropped = new List<string>();
        if (player.Army is { } army)
        {
            if (army.Hero is { } hero && !IsKnown(heroes, hero.Id))
                throw new UnusableSaveException($"the army's hero '{hero.Id}' is not in the heroes catalogue");
            DropUnknownChampions(army, champions, "the army", dropped);
        }
        if (player.CurrentTournament is { } tournament) RepairTournament(tournament, champions, heroes, dropped);
        return dropped;
    }

    private static void RepairTournament(TournamentData tournament, ChampionsCatalog champions, HeroesCatalog heroes, List<string> dropped)
    {
        if (tournament.PreviousPlayerArmy is { } previousArmy)
        {
            if (previousArmy.Hero is { } hero && !IsKnown(heroes, hero.Id))
                throw new UnusableSaveException($"the previous army's hero '{hero.Id}' is not in the heroes catalogue");
            DropUnknownChampions(previousArmy, champions, "the previous army", dropped);
        }
        for (var i = tournament.Opponents.Count - 1; i >= 0; i--)
        {
            var opponent = tournament.Opponents[i];
            var fault = opponent is null ? "is missing" : OpponentFault(opponent, champions, heroes);
            if (fault is null) continue;
            if (opponent is not null && (ReferenceEquals(opponent, tournament.CurrentOpponent) || ReferenceEquals(opponent, tournament.PreviousOpponent)))
                throw new UnusableSaveException($"the tournament's opponent '{opponent.Id}' {fault}");
            tournament.Opponents.RemoveAt(i);
            dropped.Add($"opponent {i + 1} ('{opponent?.Id}') {fault}");
        }
    }

    /// <summary>Why the opponent's armies cannot be fought, or null when they can.</summary>
    private static string? OpponentFault(TournamentOpponentData opponent, ChampionsCatalog champions, HeroesCatalog heroes)
    {
        if (opponent.Battles is null) return "has no battles";
        foreach (var battle in opponent.Battles)
        {
            if (battle?.Army is not { } army) return "has a battle without an army";
            if (army.Hero is null) return $"has no hero in its army for battle {battle.NumberOfCurrentBattle}";
            if (!IsKnown(heroes, army.Hero.Id)) return $"fields the unknown hero '{army.Hero.Id}'";
            if (army.Champions is null) return $"has no champion list in its army for battle {battle.NumberOfCurrentBattle}";
            foreach (var champion in army.Champions)
            {
                if (champion is null || !IsKnown(champions, champion.Id)) return $"fields the unknown champion '{champion?.Id}'";
            }
        }
        return null;
    }

    private static void DropUnknownChampions(ArmyData army, ChampionsCatalog champions, string armyName, List<string> dropped)
    {
        var removed = army.Champions.RemoveAll(champion => champion is null || !IsKnown(champions, champion.Id));
        if (removed > 0) dropped.Add($"{removed} champion(s) of {armyName} not in the champions catalogue");
    }

    private static bool IsKnown<T>(Catalog<T> catalog, string? id) where T : CatalogEntry => id is not null && catalog.GetEntry(id) is not null;
}
