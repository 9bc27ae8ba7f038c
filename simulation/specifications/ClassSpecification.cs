/*
 * Adds nothing to SynergyBase, whose Guid equality lets it match champions.
 */
namespace Quenlark.Tessarine.Simulation.Data;

public sealed class ClassSpecification : SynergyBase
{
}
