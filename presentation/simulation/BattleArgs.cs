using Quenlark.Tessarine.Config;

namespace Quenlark.Tessarine.Controllers.Simulation;

/// <summary>How one battle starts: a plain battle, or tutorial battle <see cref="TutorialMatchCount"/> (from 1) of <see cref="TutorialConfig"/>.</summary>
public readonly record struct BattleArgs(int TutorialMatchCount, bool IsTutorial, TutorialConfig? TutorialConfig);
