namespace Quenlark.Tessarine.Logic.Fx;

/// <summary>
/// One effect as the priority rules see it: the effect component's id, blend type and priority (a smaller
/// number is a stronger effect). Equal when all three are (the id ordinally).
/// </summary>
public readonly record struct FxInfo(string Id, BlendType BlendType, int Priority);
