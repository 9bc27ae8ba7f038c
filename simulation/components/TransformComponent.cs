using System.Runtime.CompilerServices;
using Quenlark.FixedPoint;

namespace Quenlark.Tessarine.Simulation.Components;

public sealed class TransformComponent : DataComponent
{
    /// <summary>World units.</summary>
    public FixVec2 Position;

    /// <summary>Facing and direction of motion.</summary>
    public FixVec2 Forward;

    /// <summary>No rule writes it, so it stays 0.</summary>
    public Fix Interpolation;

    public bool IsEnabled = true;

    /// <summary>Faces the point: <c>Forward</c> = (point - <c>Position</c>) normalised.</summary>
    public void LookAt(FixVec2 atPosition) => Forward = (atPosition - Position).Normalize();

    private HashedValues _hashed;
    private int _hash;

    /// <summary>
    /// The fold of the component's terms, kept with the values it was folded from: a champion that stands and fights
    /// keeps its place and facing, and comparing the values is cheaper than folding them one after the other.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public override int GetVerificationHash() => _hashed.Matches(this) ? _hash : Refold();

    // Out of line, so the frame hash inlines the comparison alone.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private int Refold()
    {
        _hashed = new HashedValues(this);
        _hash = StartHash()
            .Add(Position)
            .Add(Forward)
            .Add(Interpolation)
            .Add(IsEnabled)
            .Value;
        return _hash;
    }

    /// <summary>The values the kept hash was folded from; the default matches nothing, so the first call folds.</summary>
    private readonly struct HashedValues(TransformComponent transform)
    {
        private readonly bool _set = true;
        private readonly bool _isEnabled = transform.IsEnabled;
        private readonly int _componentId = transform.ComponentId;
        private readonly int _entityId = transform.EntityId;
        private readonly FixVec2 _position = transform.Position;
        private readonly FixVec2 _forward = transform.Forward;
        private readonly int _interpolation = transform.Interpolation.Raw;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool Matches(TransformComponent transform) =>
            _set
            & ((_componentId ^ transform.ComponentId) | (_entityId ^ transform.EntityId)
               | (_position.X.Raw ^ transform.Position.X.Raw) | (_position.Y.Raw ^ transform.Position.Y.Raw)
               | (_forward.X.Raw ^ transform.Forward.X.Raw) | (_forward.Y.Raw ^ transform.Forward.Y.Raw)
               | (_interpolation ^ transform.Interpolation.Raw)) == 0
            & _isEnabled == transform.IsEnabled;
    }

    protected override void OnReset() => IsEnabled = true;
}
