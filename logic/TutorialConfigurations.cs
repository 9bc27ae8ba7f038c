using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Sheets;

namespace Quenlark.Tessarine.Logic;

/// <summary>The two tutorial configurations, keyed by the id of the hero the player picks.</summary>
public sealed class TutorialConfigurations
{
    private readonly Dictionary<string, TutorialConfiguration> _configurations = new(2);

    /// <exception cref="ArgumentException">Both configurations are for the same hero, or one has no player hero.</exception>
    public TutorialConfigurations(TutorialConfig choiceOneConfiguration, TutorialConfig choiceTwoConfiguration)
    {
        Add(choiceOneConfiguration);
        Add(choiceTwoConfiguration);
    }

    /// <exception cref="KeyNotFoundException">No tutorial is for that hero.</exception>
    public TutorialConfig GetConfiguration(string selectedHeroId) => GetTutorialConfiguration(selectedHeroId).Configuration;

    /// <exception cref="KeyNotFoundException">No tutorial is for that hero.</exception>
    public BattleRewardList GetBattleRewardList(string selectedHeroId) => GetTutorialConfiguration(selectedHeroId).BattleRewardList;

    /// <exception cref="KeyNotFoundException">No tutorial is for that hero.</exception>
    public TutorialConfiguration GetTutorialConfiguration(string selectedHeroId)
    {
        ArgumentNullException.ThrowIfNull(selectedHeroId);
        return _configurations.TryGetValue(selectedHeroId, out var configuration)
            ? configuration
            : throw new KeyNotFoundException($"No tutorial configuration is for the hero '{selectedHeroId}'");
    }

    private void Add(TutorialConfig configuration)
    {
        ArgumentNullException.ThrowIfNull(configuration);
        var heroId = configuration.PlayerHero?.Id
            ?? throw new ArgumentException("The tutorial configuration has no player hero", nameof(configuration));
        _configurations.Add(heroId, new TutorialConfiguration(new BattleRewardList(configuration.BattleRewardList), configuration));
    }

    /// <summary>One tutorial: its configuration and its parsed battle reward list.</summary>
    public sealed record TutorialConfiguration(BattleRewardList BattleRewardList, TutorialConfig Configuration);
}
