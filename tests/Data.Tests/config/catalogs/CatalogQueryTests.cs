/*
 * Checks the lookups and rarity queries of catalogues built in memory, without an engine or
 * assets. Queries scan the entries in catalogue order, and that order decides which duplicate
 * wins, how results are sorted and whether an empty slot is reached. Several tests pass a
 * predicate that records the ids it is asked about, so they verify the calls as well as the
 * results.
 */
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;

namespace Data.Tests.Config.Catalogs;

public class CatalogQueryTests
{
    private static ChampionCatalogEntry Champion(string? id, Rarity rarity = Rarity.Common) => new() { Id = id, Rarity = rarity };

    [Fact]
    public void An_entry_is_found_by_ordinal_id_and_the_earlier_of_two_wins()
    {
        var first = Champion("Knight");
        var second = Champion("Knight");
        var unnamed = Champion(null);
        var catalog = new ChampionsCatalog(Champion("Archer"), first, second, unnamed);

        Assert.Same(first, catalog.GetEntry("Knight"));
        Assert.Null(catalog.GetEntry("knight"));
        Assert.Null(catalog.GetEntry("Mage"));
        // A null id is compared like any other value: it finds the entry whose Id is null, and
        // gives null when there is none.
        Assert.Same(unnamed, catalog.GetEntry(null));
        Assert.Null(new ChampionsCatalog(first).GetEntry(null));
    }

    [Fact]
    public void All_entries_are_the_catalogues_own_list_in_its_order()
    {
        var entries = new[] { Champion("Knight"), Champion("Archer") };
        var catalog = new ChampionsCatalog(entries);

        // The array passed in is kept and returned without copying, so a change made to it through
        // either reference shows in the other.
        Assert.Same(entries, catalog.GetAllEntries());
        Assert.Same(catalog.GetAllEntries(), catalog.GetAllEntries());
    }

    [Fact]
    public void An_empty_catalogue_finds_nothing_and_answers_empty_lists()
    {
        Assert.Null(new BoardsCatalog().GetEntry("Board01"));
        Assert.Empty(new ChampionsCatalog().GetAllUnlockedRarities(_ => true));
        Assert.Empty(new HeroesCatalog().GetAllUnlockedByRarity(Rarity.Rare, _ => true));
        Assert.Empty(new ArtifactsCatalog().GetAllAvailableRarities());
    }

    [Fact]
    public void A_scan_that_reaches_an_empty_slot_fails_but_one_that_stops_before_it_does_not()
    {
        // The empty slot is at index 1. Looking for Knight stops at index 0 and succeeds, but
        // looking for Archer at index 2 has to pass the slot and throws.
        var catalog = new ChampionsCatalog(Champion("Knight"), null!, Champion("Archer"));

        Assert.Equal("Knight", catalog.GetEntry("Knight")!.Id);
        Assert.Throws<InvalidDataException>(() => catalog.GetEntry("Archer"));
        Assert.Throws<InvalidDataException>(() => catalog.GetAllUnlockedRarities(_ => true));
    }

    [Fact]
    public void Unlocked_entries_of_a_rarity_keep_catalogue_order_and_the_predicate_sees_only_that_rarity()
    {
        var catalog = new ChampionsCatalog(
            Champion("Knight", Rarity.Rare), Champion("Archer", Rarity.Common), Champion("Mage", Rarity.Rare), Champion("Monk", Rarity.Rare));
        var asked = new List<string>();

        // Rarity is tested before the predicate, so Archer, the only Common entry, is never asked
        // about. Mage is asked about and refused, which leaves Knight and Monk.
        var rare = catalog.GetAllUnlockedByRarity(Rarity.Rare, id => { asked.Add(id); return id != "Mage"; });

        Assert.Equal(["Knight", "Monk"], rare.Select(entry => entry.Id));
        Assert.Equal(["Knight", "Mage", "Monk"], asked);
        Assert.Equal(["Knight", "Mage", "Monk"], catalog.GetAllUnlockedByRarity(Rarity.Rare, _ => true).Select(entry => entry.Id));
        asked.Clear();
        // No entry is Mythic, so even a predicate that accepts everything is not called.
        Assert.Empty(catalog.GetAllUnlockedByRarity(Rarity.Mythic, id => { asked.Add(id); return true; }));
        Assert.Empty(asked);
    }

    [Fact]
    public void Unlocked_rarities_come_in_order_of_first_occurrence_and_the_predicate_is_asked_once_per_entry()
    {
        var catalog = new HeroesCatalog(
            new HeroCatalogEntry { Id = "Ana", Rarity = Rarity.Rare },
            new HeroCatalogEntry { Id = "Bo", Rarity = Rarity.Common },
            new HeroCatalogEntry { Id = "Cyd", Rarity = Rarity.Rare },
            new HeroCatalogEntry { Id = "Dee", Rarity = Rarity.Mythic },
            new HeroCatalogEntry { Id = "Eli", Rarity = Rarity.Legendary });
        var asked = new List<string>();

        var rarities = catalog.GetAllUnlockedRarities(id => { asked.Add(id); return id != "Eli"; });

        // Cyd repeats Ana's rarity and adds nothing, yet is still asked about. Eli is the only
        // Legendary hero and is refused, so that rarity is missing.
        Assert.Equal([Rarity.Rare, Rarity.Common, Rarity.Mythic], rarities);
        Assert.Equal(["Ana", "Bo", "Cyd", "Dee", "Eli"], asked);
        // Each call builds a new collection, unlike GetAllEntries, which hands out the same one.
        Assert.NotSame(rarities, catalog.GetAllUnlockedRarities(_ => true));
    }

    [Fact]
    public void Artifacts_are_listed_by_rarity_and_their_rarities_by_first_occurrence()
    {
        var catalog = new ArtifactsCatalog(
            new ArtifactsCatalogEntry { Id = "Amulet", Rarity = Rarity.Mythic },
            new ArtifactsCatalogEntry { Id = "Blade", Rarity = Rarity.Common },
            new ArtifactsCatalogEntry { Id = "Crown", Rarity = Rarity.Mythic });

        Assert.Equal(["Amulet", "Crown"], catalog.GetAllByRarity(Rarity.Mythic).Select(entry => entry.Id));
        Assert.Empty(catalog.GetAllByRarity(Rarity.Rare));
        // Mythic comes first because Amulet opens the catalogue; the order does not follow the
        // rarity values, and Crown does not add Mythic again.
        Assert.Equal([Rarity.Mythic, Rarity.Common], catalog.GetAllAvailableRarities());
    }
}
