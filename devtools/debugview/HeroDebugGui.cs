/*
 * Turns the hero held in HeroComponent into a short status and a longer, line-by-line one. Both
 * texts are built afresh from the component's current values, so nothing accumulates and another
 * hero can be assigned at any time without a reset. With no hero assigned, both are empty and
 * IsValid is false.
 */
using System.Globalization;
using System.Text;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Controllers.ViewSystems.DebugView;

/// <summary>A hero's overlay: its levels, attack and health; a hero keeps no logs.</summary>
public sealed class HeroDebugGui : SimulationDebugGui
{
    private readonly StringBuilder detailsString = new();
    private readonly StringBuilder statusString = new();

    public HeroComponent? HeroComponent { get; set; }

    public override string GetSimpleStatus()
    {
        if (HeroComponent is not { } hero) return "";
        // Clearing first drops the previous call's text; base level 2 and level 3 begin "bL: 2, L:
        // 3, ".
        statusString.Clear()
            .AppendFormat(CultureInfo.InvariantCulture, "bL: {0}, ", hero.BaseStatus.Level)
            .AppendFormat(CultureInfo.InvariantCulture, "L: {0}, ", hero.Level)
            .AppendFormat(CultureInfo.InvariantCulture, "ATK: {0}, ", hero.ModifiedStatus.Attack)
            .AppendFormat(CultureInfo.InvariantCulture, "H: {0}, ", hero.Health)
            .AppendFormat(CultureInfo.InvariantCulture, "mH: {0}, ", hero.ModifiedStatus.MaxHealth);
        return statusString.ToString();
    }

    public override string GetDetailedStatus()
    {
        if (HeroComponent is not { } hero) return "";
        // Shows the same five values as the short status, with full labels and a line break after
        // each.
        detailsString.Clear()
            .AppendFormat(CultureInfo.InvariantCulture, "Base Level: {0}, ", hero.BaseStatus.Level).AppendLine()
            .AppendFormat(CultureInfo.InvariantCulture, "Boosted Level: {0}, ", hero.Level).AppendLine()
            .AppendFormat(CultureInfo.InvariantCulture, "Attack: {0}, ", hero.ModifiedStatus.Attack).AppendLine()
            .AppendFormat(CultureInfo.InvariantCulture, "Health: {0}, ", hero.Health).AppendLine()
            .AppendFormat(CultureInfo.InvariantCulture, "Max Health: {0}, ", hero.ModifiedStatus.MaxHealth).AppendLine();
        return detailsString.ToString();
    }

    /// <summary>
    /// The null-conditional access makes this false both without a hero and for a hero whose
    /// Specification is null.
    /// </summary>
    public override bool IsValid() => HeroComponent?.Specification is not null;
}
