/*
 * Pairs the striking hero with the struck tile; both feed the verification hash and are cleared on
 * reset.
 */
using Engine.Ecs;

namespace Quenlark.Tessarine.Simulation.Components.Events;

/// <summary>A hero struck a tile.</summary>
public sealed class HeroTileAttackEventComponent : DataComponent, IEcsOneFrame
{
    public HeroComponent Instigator = null!;

    /// <summary>The tile struck.</summary>
    public BoardTile Position = null!;

    /// <summary>
    /// The hero goes in through AddReference, the tile through AddOwn.
    /// </summary>
    public override int GetVerificationHash() =>
        StartHash()
            .AddReference(Instigator)
            .AddOwn(Position)
            .Value;

    protected override void OnReset()
    {
        Instigator = null!;
        Position = null!;
    }
}
