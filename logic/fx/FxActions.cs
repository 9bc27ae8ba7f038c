namespace Quenlark.Tessarine.Logic.Fx;

/// <summary>
/// What to do for one effect about to start: stop <see cref="FxToStop"/> first, then play <see cref="FxToPlay"/>.
/// The lists belong to the system that made them and are valid until its next <c>GetActions</c>.
/// </summary>
public readonly record struct FxActions(IReadOnlyList<FxInfo> FxToStop, IReadOnlyList<FxInfo> FxToPlay);
