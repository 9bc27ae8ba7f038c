/*
 * Loads the catalogues as one batch and hands them out by position; the engine must already hold
 * the files and know their kinds, which TestContent.Write sees to.
 */
using Engine.Headless;
using Quenlark.Tessarine.Config.Catalogs;

namespace Data.Tests.Support;

public static class LoadedCatalogs
{
    /// <summary>The seven test catalogues read straight from the engine, without linking their entries to each other.</summary>
    public static Catalogs Read(HeadlessEngine engine)
    {
        // The order of these keys must match the indexes below, because a swapped pair only shows
        // at run time, as an InvalidCastException from the cast.
        var assets = engine.LoadNow(
            "catalogs/boards", "catalogs/champions", "catalogs/heroes", "catalogs/artifacts", "catalogs/currencies", "catalogs/synergies", "catalogs/chests");
        return new Catalogs
        {
            BoardsCatalog = (BoardsCatalog)assets[0],
            ChampionsCatalog = (ChampionsCatalog)assets[1],
            HeroesCatalog = (HeroesCatalog)assets[2],
            ArtifactsCatalog = (ArtifactsCatalog)assets[3],
            CurrenciesCatalog = (CurrenciesCatalog)assets[4],
            SynergiesCatalog = (SynergiesCatalog)assets[5],
            ChestsCatalog = (ChestsCatalog)assets[6],
        };
    }
}
