/*
 * Pairs a synergy's simulation data with its look, which may be null.
 */
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Views.Config;

namespace Quenlark.Tessarine.Views.Data;

public record struct SynergyViewData(SynergyViewConfig? ViewConfig, SynergyData SynergyData);
