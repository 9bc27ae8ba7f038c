/*
 * Lets view systems ask for the current state when they run.
 */
using Quenlark.Tessarine.Simulation;

namespace Quenlark.Tessarine.Controllers.ViewSystems;

public delegate SimulationState GetSimulationStateDelegate();
