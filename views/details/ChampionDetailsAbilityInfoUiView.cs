/*
 * Fills the labels of a champion's battle numbers and ability. Init takes the levelled numbers
 * from ChampionLevelStats and the level-independent ones straight from the specification, then
 * shows or hides the upgrade gains. The ability texts arrive separately through SetAbilityText, so
 * refreshing the numbers leaves them as they were.
 */
using System.Globalization;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Views;

/// <summary>A champion's battle numbers at its level, with what the next level adds when it can be upgraded, and its ability.</summary>
public sealed class ChampionDetailsAbilityInfoUiView : Component
{
    public Label HealthText { get; set; } = null!;

    public Label DefenseText { get; set; } = null!;

    public Label AttackSpeedText { get; set; } = null!;

    public Label DamageText { get; set; } = null!;

    public Label DpsText { get; set; } = null!;

    public Label HealthUpgradeText { get; set; } = null!;

    public Label DamageUpgradeText { get; set; } = null!;

    public Label DpsUpgradeText { get; set; } = null!;

    public Label AttackRangeText { get; set; } = null!;

    public Label AbilityNameText { get; set; } = null!;

    public Label AbilityDescriptionText { get; set; } = null!;

    public void Init(ChampionSpecification spec, int championLevel, bool isUpgradable)
    {
        ArgumentNullException.ThrowIfNull(spec);
        var now = ChampionLevelStats.Of(spec, championLevel);
        HealthText.Text = Plain(now.Health);
        DefenseText.Text = Plain(spec.Defense);
        AttackSpeedText.Text = spec.AttackRatePerSecond.AsFloatUnsafe.ToString("0.00", CultureInfo.InvariantCulture);
        DamageText.Text = Plain(now.Damage);
        DpsText.Text = Plain(now.Dps);
        AttackRangeText.Text = Plain(spec.AttackRange);
        // Set on both paths, so a view reused after an upgrade hides gains that no longer apply.
        HealthUpgradeText.SceneObject.SetActive(isUpgradable);
        DamageUpgradeText.SceneObject.SetActive(isUpgradable);
        DpsUpgradeText.SceneObject.SetActive(isUpgradable);
        if (!isUpgradable) return;
        // ChampionLevelStats shows level 0 as level 1, so the next level must be counted from 1
        // too: level 0 compares 1 with 2, not 1 with 1.
        var next = ChampionLevelStats.Of(spec, Math.Max(championLevel, 1) + 1);
        // The gain is taken between rounded numbers so that it adds up on screen: health 104.4 and
        // 114.6 show as 104 and +11, reaching 115.
        HealthUpgradeText.Text = Gain(next.Health - now.Health);
        DamageUpgradeText.Text = Gain(next.Damage - now.Damage);
        DpsUpgradeText.Text = Gain(next.Dps - now.Dps);
    }

    public void SetAbilityText(string abilityDescription, string abilityName)
    {
        AbilityDescriptionText.Text = abilityDescription;
        AbilityNameText.Text = abilityName;
    }

    private static string Plain(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Gain(int value) => string.Format(CultureInfo.InvariantCulture, "+{0}", value);
}
