/*
 * Prints the values of a ChampionDetailsData into labels, one label per number. Init does no
 * rounding, levelling or clamping, so the data must arrive ready to show, and each call overwrites
 * all seven labels.
 */
using System.Globalization;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Views;

/// <summary>A plain panel of a champion's seven numbers.</summary>
public sealed class ChampionDetailsUiView : Component
{
    public Label HealthText { get; set; } = null!;

    public Label DefenseText { get; set; } = null!;

    public Label AttackSpeedText { get; set; } = null!;

    public Label DamageText { get; set; } = null!;

    public Label DpsText { get; set; } = null!;

    public Label AttackRangeText { get; set; } = null!;

    public Label AbilityText { get; set; } = null!;

    public void Init(ChampionDetailsData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        HealthText.Text = Plain(data.Health);
        DefenseText.Text = Plain(data.Defense);
        // A whole number here, unlike ChampionDetailsAbilityInfoUiView, which prints attacks per
        // second with two decimals.
        AttackSpeedText.Text = Plain(data.AttackSpeed);
        DamageText.Text = Plain(data.Damage);
        DpsText.Text = Plain(data.Dps);
        AttackRangeText.Text = Plain(data.AttackRange);
        AbilityText.Text = Plain(data.Ability);
    }

    /// <summary>
    /// The invariant culture keeps the digits and minus sign the same whatever the device's
    /// language.
    /// </summary>
    private static string Plain(int value) => value.ToString(CultureInfo.InvariantCulture);
}
