/*
 * A hero is filled in two stages: Init and SetHero write the portrait, level sprite, name and
 * rarity, and SetHeroDetails writes the numbers and abilities, so a caller can delay the second
 * stage. SetArmy, SetHitpoints and SetAbilityTexts each write one group, which lets a listener of
 * the four events refresh that group alone. The view keeps no hero data, so the caller passes the
 * values in on every call.
 */
using System.Globalization;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views.Battle;
using Quenlark.Tessarine.Views.Config;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// A hero's portrait, name, rarity and numbers (maximum health, army size, abilities) with what the next level adds.
/// The upgrade timelines' signals raise its four events so the screen reveals the new values one after another.
/// </summary>
public sealed class HeroInfoUiView : Component
{
    public event Action? OnUpgradeRequestSignalReceived;

    public event Action? OnUpgradeHpRequestSignalReceived;

    public event Action? OnUpgradeArmyRequestSignalReceived;

    public event Action? OnUpgradeAbilitiesRequestSignalReceived;

    public Label HeroName { get; set; } = null!;

    public Label HeroRarity { get; set; } = null!;

    public Label MaxHealthText { get; set; } = null!;

    public Label HealthIncreaseInNextLevelText { get; set; } = null!;

    public Label MaximumNumberOfChampionUnitsText { get; set; } = null!;

    public Label AdditionalChampionUnitsInNextLevelText { get; set; } = null!;

    public Label PassiveAbilityText { get; set; } = null!;

    public Label TriggeredAbilityText { get; set; } = null!;

    public CharacterLevelComponent? CharacterLevelComponent { get; set; }

    /// <summary>The anchor of a tutorial overlay.</summary>
    public SceneObject? NumberOfChampionUnitsBackground { get; set; }

    public Image HeroImage { get; set; } = null!;

    /// <summary>
    /// Both arguments are checked before the first write, so a null leaves the portrait and level
    /// sprite as they were. The name and rarity in the info are not read here; SetHero writes them.
    /// </summary>
    public void Init(HeroViewConfig config, HeroInfoViewData info)
    {
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(info);
        HeroImage.Sprite = config.HeroIconBodySquare;
        CharacterLevelComponent?.SetLevelSprite(info.HeroLevel);
    }

    public void SetHero(string nameHero, string rarity)
    {
        HeroName.Text = nameHero;
        HeroRarity.Text = rarity;
    }

    public void SetHeroDetails(HeroInfoViewData info)
    {
        ArgumentNullException.ThrowIfNull(info);
        // The labels may still be hidden by an earlier call with false. The three setters below
        // write text only and would leave them hidden.
        SetAbilityTextVisibility(true);
        // A missing ability becomes an empty text, so the previous hero's ability does not stay on
        // the label.
        SetAbilityTexts(info.PassiveAbilityText ?? string.Empty, info.TriggeredAbilityText ?? string.Empty);
        SetArmy(info.MaximumNumberOfChampionUnits, info.AdditionalChampionUnitsInNextLevel);
        SetHitpoints(info.MaxHealth, info.HealthIncreaseInNextLevel);
    }

    /// <summary>
    /// The total and its gain are written together so that both belong to the same level: 12 and 3
    /// show as "12" and "+3".
    /// </summary>
    public void SetArmy(int maxArmy, int upgradeArmy)
    {
        MaximumNumberOfChampionUnitsText.Text = maxArmy.ToString(CultureInfo.InvariantCulture);
        AdditionalChampionUnitsInNextLevelText.Text = Gain(upgradeArmy);
    }

    public void SetHitpoints(int maxHitpoints, int upgradeHitpoints)
    {
        MaxHealthText.Text = maxHitpoints.ToString(CultureInfo.InvariantCulture);
        HealthIncreaseInNextLevelText.Text = Gain(upgradeHitpoints);
    }

    public void SetAbilityTexts(string passiveAbility, string triggeredAbility)
    {
        PassiveAbilityText.Text = passiveAbility;
        TriggeredAbilityText.Text = triggeredAbility;
    }

    /// <summary>The numbers and abilities, not the "+" gains.</summary>
    public void SetAbilityTextVisibility(bool visible)
    {
        MaxHealthText.SceneObject.SetActive(visible);
        MaximumNumberOfChampionUnitsText.SceneObject.SetActive(visible);
        PassiveAbilityText.SceneObject.SetActive(visible);
        TriggeredAbilityText.SceneObject.SetActive(visible);
    }

    /// <summary>
    /// Only the visibility changes. SetArmy and SetHitpoints write the gains even while they are
    /// hidden, so enabling them later shows the last values given.
    /// </summary>
    public void EnableIncreaseTexts(bool enable)
    {
        HealthIncreaseInNextLevelText.SceneObject.SetActive(enable);
        AdditionalChampionUnitsInNextLevelText.SceneObject.SetActive(enable);
    }

    /// <summary>
    /// This and the three signal methods below only forward the signal. Without a subscriber
    /// nothing changes on screen, because the listener has to supply the values to show.
    /// </summary>
    [TimelineSignal]
    public void OnSignalUpgradeStatsReceived() => OnUpgradeRequestSignalReceived?.Invoke();

    [TimelineSignal]
    public void OnSignalUpgradeHpReceived() => OnUpgradeHpRequestSignalReceived?.Invoke();

    [TimelineSignal]
    public void OnSignalUpgradeArmyReceived() => OnUpgradeArmyRequestSignalReceived?.Invoke();

    [TimelineSignal]
    public void OnSignalUpgradeAbilitiesReceived() => OnUpgradeAbilitiesRequestSignalReceived?.Invoke();

    /// <summary>
    /// The plus sign is literal text, so a gain of 25 reads "+25" and a gain of 0 reads "+0" rather
    /// than nothing.
    /// </summary>
    private static string Gain(int value) => string.Format(CultureInfo.InvariantCulture, "+{0}", value);
}
