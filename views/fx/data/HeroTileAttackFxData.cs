using System.Numerics;

namespace Quenlark.Tessarine.Views.Components.Fx;

public sealed class HeroTileAttackFxData : HeroEventFxData
{
    /// <summary>The attacked tile, in world space.</summary>
    public Vector3 Position { get; set; }
}
