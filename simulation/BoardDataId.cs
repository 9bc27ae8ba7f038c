using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Simulation;

/// <summary>The board to create: its catalogue id and its specification.</summary>
public readonly record struct BoardDataId(string Id, BoardSpecification Specification);
