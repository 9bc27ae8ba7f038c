using System.Runtime.CompilerServices;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Simulation.Components;

/// <summary>An attack in progress or waiting: a champion's own, or a one-shot instant attack.</summary>
public sealed class AttackComponent : DataComponent
{
    private static readonly Fix Idle = -1;

    public AttackSpecification Specification = null!;

    public ModifierActorDataComponent Instigator = null!;

    /// <summary>Seconds until the running attack lands; -1 when idle.</summary>
    public Fix TimerInSeconds = Idle;

    /// <summary>The entity exists for one attack only.</summary>
    public bool OneTimeOnly;

    private HashedValues _hashed;
    private int _hash;

    /// <summary>
    /// The fold of the component's terms, kept with the values it was folded from: an idle attack's timer stays put,
    /// and comparing the values is cheaper than folding them one after the other.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public override int GetVerificationHash() => _hashed.Matches(this) ? _hash : Refold();

    // Out of line, so the frame hash inlines the comparison alone.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private int Refold()
    {
        _hashed = new HashedValues(this);
        _hash = StartHash()
            .AddReference(Instigator)
            .Add(TimerInSeconds)
            .Add(OneTimeOnly)
            .Value;
        return _hash;
    }

    /// <summary>
    /// The values the kept hash was folded from; the default matches nothing. The instigator's term is its serial
    /// number (which changes when its pool hands the same instance out again), or none without an instigator.
    /// </summary>
    private readonly struct HashedValues(AttackComponent attack)
    {
        private readonly bool _set = true;
        private readonly bool _oneTimeOnly = attack.OneTimeOnly;
        private readonly bool _hasInstigator = attack.Instigator is not null;
        private readonly int _instigatorId = attack.Instigator?.ComponentId ?? 0;
        private readonly int _componentId = attack.ComponentId;
        private readonly int _entityId = attack.EntityId;
        private readonly int _timer = attack.TimerInSeconds.Raw;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool Matches(AttackComponent attack) =>
            _set
            & ((_componentId ^ attack.ComponentId) | (_entityId ^ attack.EntityId) | (_timer ^ attack.TimerInSeconds.Raw)
               | (_instigatorId ^ (attack.Instigator?.ComponentId ?? 0))) == 0
            & _hasInstigator == (attack.Instigator is not null)
            & _oneTimeOnly == attack.OneTimeOnly;
    }

    protected override void OnReset()
    {
        Specification = null!;
        Instigator = null!;
        OneTimeOnly = false;
        TimerInSeconds = Idle;
    }
}
