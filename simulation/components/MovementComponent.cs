using System.Runtime.CompilerServices;
using Quenlark.FixedPoint;

namespace Quenlark.Tessarine.Simulation.Components;

/// <summary>Motion of a champion or projectile. Nothing is cleared on reset: the factory or the battle start sets both fields.</summary>
public sealed class MovementComponent : DataComponent
{
    /// <summary>Seconds before the entity starts moving.</summary>
    public Fix InitialDelay;

    /// <summary>World units per second.</summary>
    public Fix Speed;

    public bool Enabled => InitialDelay <= Fix.Zero;

    private HashedValues _hashed;
    private int _hash;

    /// <summary>
    /// The fold of the component's terms, kept with the values it was folded from: speed and delay stay put for most
    /// of a battle, and comparing them is cheaper than folding them one after the other.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public override int GetVerificationHash() => _hashed.Matches(this) ? _hash : Refold();

    // Out of line, so the frame hash inlines the comparison alone.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private int Refold()
    {
        _hashed = new HashedValues(this);
        _hash = StartHash()
            .Add(Enabled)
            .Add(Speed)
            .Add(InitialDelay)
            .Value;
        return _hash;
    }

    /// <summary>The values the kept hash was folded from (whether it is enabled follows from the delay); the default matches nothing.</summary>
    private readonly struct HashedValues(MovementComponent movement)
    {
        private readonly bool _set = true;
        private readonly int _componentId = movement.ComponentId;
        private readonly int _entityId = movement.EntityId;
        private readonly int _speed = movement.Speed.Raw;
        private readonly int _initialDelay = movement.InitialDelay.Raw;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool Matches(MovementComponent movement) =>
            _set
            & ((_componentId ^ movement.ComponentId) | (_entityId ^ movement.EntityId)
               | (_speed ^ movement.Speed.Raw) | (_initialDelay ^ movement.InitialDelay.Raw)) == 0;
    }
}
