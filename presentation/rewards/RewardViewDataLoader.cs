/*
 * Builds the view data of one reward card, with Load choosing the champion or the artifact path by
 * the reward's runtime type. Each path queues asset references on an AssetLoader of its own,
 * awaits a single LoadAsync, then reads the assets back through the same references and translates
 * the texts. That order must hold: a reference is added before LoadAsync, and its asset is read
 * before the loader is disposed on leaving the method. The champion path also asks the
 * GetChampionSynergies callback which synergies to list, while the artifact path is static and
 * takes its configuration and catalogue as parameters.
 */
using System.Globalization;
using System.Text;
using Quenlark.AssetLoading.Runtime;
using Quenlark.Localization;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Logic.Economy;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Controllers;

/// <summary>
/// Turns an offered battle reward into what its card shows: the view configs load in one batch per reward, the
/// texts come from the localizer. Keeps no per-load state, so one loader serves several loads in turn.
/// </summary>
public sealed class RewardViewDataLoader
{
    /// <summary>Colour of the numbers an artifact's description quotes.</summary>
    public const string StatColorOpenTag = "<color=#75ED00>";

    /// <summary>
    /// Needed only by the artifact path, to which Load passes it.
    /// </summary>
    private readonly ILogicConfiguration _configuration;
    /// <summary>
    /// Passed to the artifact path, and the fallback of SynergyEntry when an improved synergy
    /// brings no catalogue entry.
    /// </summary>
    private readonly SynergiesCatalog _synergiesCatalog;

    public RewardViewDataLoader(ILogicConfiguration configuration, SynergiesCatalog synergiesCatalog)
    {
        ArgumentNullException.ThrowIfNull(configuration);
        ArgumentNullException.ThrowIfNull(synergiesCatalog);
        _configuration = configuration;
        _synergiesCatalog = synergiesCatalog;
    }

    /// <summary>The synergies a champion card would improve; without it a champion card lists none.</summary>
    public GetChampionSynergies? GetChampionSynergies { get; set; }

    /// <exception cref="NotImplementedException">The reward is absent or neither a champion nor an artifact; thrown before anything loads.</exception>
    public Task<IRewardViewData> Load(Reward? reward) => reward switch
    {
        ChampionBattleReward champion => LoadChampionRewardViewData(champion),
        ArtifactBattleReward artifact => LoadArtifactRewardViewData(artifact, _configuration, _synergiesCatalog),
        _ => throw new NotImplementedException(),
    };

    /// <summary>
    /// Being async, this reports a null reward or a missing catalogue entry through the returned
    /// task, whereas Load throws for an unknown kind directly at the call.
    /// </summary>
    public async Task<IRewardViewData> LoadChampionRewardViewData(ChampionBattleReward reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        var entry = reward.ChampionCatalogEntry
            ?? throw new ArgumentException("The champion reward has no catalogue entry", nameof(reward));
        using var loader = new AssetLoader();
        loader.AddAssetReference(entry.ViewConfig);
        // Awaited before the batch starts because the callback needs the specification to name the
        // synergies whose configs join that batch.
        var specification = await entry.GetSpecificationAsync();
        // No callback, or a null result from it, gives an empty list, so only the champion's own
        // config loads.
        var improved = GetChampionSynergies?.Invoke(specification) ?? [];
        foreach (var synergy in improved) loader.AddAssetReference(SynergyEntry(synergy).SynergyViewConfig);
        await loader.LoadAsync();

        var viewConfig = loader.GetAsset<ChampionViewConfig>(entry.ViewConfig);
        var improvedViews = new List<SynergyViewData>(improved.Count);
        foreach (var synergy in improved)
        {
            // SynergyEntry resolves the entry again, so it must yield the same reference that was
            // queued above; the views keep the order of the improved synergies.
            improvedViews.Add(new SynergyViewData(loader.GetAsset<SynergyViewConfig>(SynergyEntry(synergy).SynergyViewConfig), synergy.Data));
        }
        return new ChampionRewardViewData
        {
            RewardGuid = reward.RewardGuid,
            LocalisedReward = reward.LocalizedRewardType,
            CharacterRewardData = reward.RewardData,
            RewardChampionViewConfig = viewConfig,
            ImprovedSynergies = improvedViews,
            LocalizedCharacterName = Translate(viewConfig?.ChampionNameKey),
        };
    }

    /// <exception cref="KeyNotFoundException">The artifact's class or origin has no synergy, or that synergy no catalogue entry.</exception>
    /// <exception cref="ArgumentOutOfRangeException">The potential tier is 0 or beyond a stat batch.</exception>
    public static async Task<IRewardViewData> LoadArtifactRewardViewData(
        ArtifactBattleReward reward, ILogicConfiguration configuration, SynergiesCatalog synergiesCatalog)
    {
        ArgumentNullException.ThrowIfNull(reward);
        ArgumentNullException.ThrowIfNull(configuration);
        ArgumentNullException.ThrowIfNull(synergiesCatalog);
        var entry = reward.ArtifactCatalogEntry
            ?? throw new ArgumentException("The artifact reward has no catalogue entry", nameof(reward));
        using var loader = new AssetLoader();
        loader.AddAssetReference(entry.ViewConfig);
        var specificationConfig = configuration.GetArtifactSpecificationConfig(entry.Id!);
        var specification = specificationConfig.GetData();
        var isOriginArtifact = false;
        SynergyCatalogEntry? synergyEntry = null;
        // An artifact of another type, or one without a class or origin set, skips this block: no
        // synergy config is queued, the icon stays null and the origin flag false.
        if (specification.ArtifactType is ClassOriginArtifactType { ClassOriginType: { } classOrOrigin })
        {
            isOriginArtifact = classOrOrigin is OriginSpecification;
            var synergy = configuration.GetSynergySpecification(classOrOrigin);
            var synergyId = configuration.GetSynergyId(synergy);
            // The catalogue is keyed by synergy id, so the class or origin is first turned into
            // its synergy and that into an id.
            synergyEntry = synergiesCatalog.GetEntry(synergyId)
                ?? throw new KeyNotFoundException($"The synergies catalogue has no entry '{synergyId}'");
            loader.AddAssetReference(synergyEntry.SynergyViewConfig);
        }
        await loader.LoadAsync();

        var viewConfig = loader.GetAsset<ArtifactViewConfig>(entry.ViewConfig);
        var stats = viewConfig?.BoostStatsConfig;
        // Arguments are positional and an empty batch adds none, so when only the second batch has
        // numbers its text becomes the first argument. A missing view config leaves the list
        // empty.
        var arguments = new List<object?>(2);
        AddStatArgument(arguments, stats?.FirstStatBatch, stats?.IsFirstBatchInPercentages ?? false, reward.PotentialTier);
        AddStatArgument(arguments, stats?.SecondStatBatch, stats?.IsSecondBatchInPercentages ?? false, reward.PotentialTier);
        var icon = synergyEntry is null ? null : loader.GetAsset<SynergyViewConfig>(synergyEntry.SynergyViewConfig)?.Icon;
        return new ArtifactRewardViewData
        {
            RewardGuid = reward.RewardGuid,
            LocalisedReward = reward.LocalizedRewardType,
            ViewConfig = viewConfig,
            ArtifactId = entry.Id,
            ArtifactName = Translate(viewConfig?.ArtifactNameKey),
            ArtifactDescription = Translate(viewConfig?.RewardArtifactDescriptionKey, [.. arguments]),
            PotentialArtifactTier = reward.PotentialTier,
            CurrentArtifactTier = reward.CurrentTier,
            SpecificationConfig = specificationConfig.GetData(),
            ArtifactIconViewData = new ArtifactIconViewData { Icon = icon, IsOriginArtifact = isOriginArtifact },
        };
    }

    /// <summary>The batch's value at the tier (tier 1 first), coloured, with "%" for a batch in percent; nothing for an empty batch.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The tier is 0 or beyond the batch.</exception>
    internal static void AddStatArgument(List<object?> arguments, IReadOnlyList<int>? numbers, bool inPercentages, int tier)
    {
        // Checked before the tier, so an artifact without stat numbers loads whatever its tier.
        if (numbers is null || numbers.Count == 0) return;
        // Tiers count from 1: with three numbers, 1 to 3 pass while 0 and 4 throw.
        if (tier < 1 || tier > numbers.Count)
            throw new ArgumentOutOfRangeException(nameof(tier), tier, $"The stat batch holds {numbers.Count} tiers");
        // For the numbers 10, 20, 30 at tier 2 in percent, index 1 is read and the text is 20%
        // between the colour tags. The invariant culture keeps the number's form independent of
        // the device's language.
        var text = new StringBuilder(StatColorOpenTag)
            .Append(numbers[tier - 1].ToString(CultureInfo.InvariantCulture))
            .Append(inPercentages ? "%" : string.Empty)
            .Append("</color>");
        arguments.Add(text.ToString());
    }

    /// <summary>
    /// The entry carried by the synergy wins over a lookup by its id. Callers run this both when
    /// queueing and when reading a config, so a missing entry already throws before the batch
    /// loads.
    /// </summary>
    private SynergyCatalogEntry SynergyEntry(SynergyCatalogData synergy) =>
        synergy.CatalogEntry ?? _synergiesCatalog.GetEntry(synergy.Data.Id)
        ?? throw new KeyNotFoundException($"The synergies catalogue has no entry '{synergy.Data.Id}'");

    private static string Translate(string? key, params object?[] arguments)
    {
        // A null key, as from a view config that is absent, gives empty text before the localizer
        // is touched, so it needs none installed.
        if (key is null) return string.Empty;
        var localizer = Localizer.Instance ?? throw new InvalidOperationException("No localizer is installed");
        // Names, and descriptions without stat numbers, take the overload without arguments.
        return arguments.Length == 0 ? localizer.GetText(key) : localizer.GetText(key, arguments);
    }
}
