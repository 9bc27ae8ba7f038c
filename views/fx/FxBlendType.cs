namespace Quenlark.Tessarine.Views.Components.Fx;

/// <summary>How an effect combines with the others of its character.</summary>
public enum FxBlendType
{
    Override = 0,
    Additive = 1,
}
