using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Simulation.Tests.Specifications.Modifiers;

/// <summary>A test-only modifier kind with no hooks at all.</summary>
public sealed class InertModifier : ModifierSpecificationBase;
