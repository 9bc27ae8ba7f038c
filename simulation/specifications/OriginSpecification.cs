/*
 * Inherits equality by Guid, so it can equal a ClassSpecification.
 */
namespace Quenlark.Tessarine.Simulation.Data;

public sealed class OriginSpecification : SynergyBase
{
}
