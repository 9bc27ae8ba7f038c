/*
 * Moves the system on by one fixed step per Step call, which Advance repeats until the step count
 * catches up with the clock. Live particles fill the first ParticleCount slots of the array, in no
 * lasting order, since a death moves the last one into the gap. Births from the rate, the bursts
 * or a direct Emit go through EmitOne, which gets its start from ShapePoint. Random values come
 * from one seeded sequence, so adding or reordering a draw changes what a seed shows.
 */
using System.Numerics;

namespace Engine.Rendering3D;

public sealed partial class ParticleSystem
{
    private static readonly Vector3 s_gravity = new(0f, -9.81f, 0f);

    /// <summary>One fixed step: age and move the live particles, drop the dead, then emit what this step of the cycle asks for.</summary>
    private void Step()
    {
        // Taken before the count goes up, so the first step covers time 0 and a burst at 0 fires
        // in it.
        var cycleStart = (float)(_steps * (double)StepSeconds);
        _steps++;
        var pull = s_gravity * (GravityModifier * StepSeconds);
        for (var i = 0; i < ParticleCount; i++)
        {
            ref var particle = ref _particles[i];
            particle.Age += StepSeconds;
            if (particle.Age >= particle.Lifetime)
            {
                // Swap-remove: the last particle takes this slot and is looked at again.
                _particles[i--] = _particles[--ParticleCount];
                continue;
            }
            particle.Velocity += pull;
            particle.Position += particle.Velocity * StepSeconds;
        }
        // Checked only after the move, so live particles play out once emission has ended.
        if (!IsEmitting) return;

        var time = cycleStart;
        // With a Duration of 1, the step at index 60 wraps to 0 or ends the run; a Duration of 0
        // or less never ends.
        if (Duration > 0f && time >= Duration)
        {
            if (!Looping)
            {
                IsEmitting = false;
                IsPlaying = false;
                return;
            }
            time %= Duration;
        }
        // The fraction left over carries to the next step: a rate of 90 adds about 1.5, giving 1
        // particle, then 2.
        _emitDebt += RateOverTime * StepSeconds;
        var due = (int)_emitDebt;
        _emitDebt -= due;
        for (var b = 0; b < Bursts.Count; b++)
        {
            if (Bursts[b].Time >= time && Bursts[b].Time < time + StepSeconds) due += Bursts[b].Count;
        }
        for (var i = 0; i < due; i++) EmitOne();
    }

    private void EmitOne()
    {
        // A birth that finds the array full is dropped without a random draw and is not made up
        // later.
        if (ParticleCount >= _particles.Length) return;
        var (position, direction) = ShapePoint();
        if (SimulationSpace == ParticleSimulationSpace.World)
        {
            position = Transform.TransformPoint(position);
            // Rotated but not scaled, so the object's scale leaves the speed alone.
            direction = Vector3.Transform(direction, Transform.Rotation);
        }
        _particles[ParticleCount++] = new Particle
        {
            Position = position,
            Velocity = direction * _random.Range(StartSpeed.Min, StartSpeed.Max),
            Lifetime = _random.Range(StartLifetime.Min, StartLifetime.Max),
            StartSize = _random.Range(StartSize.Min, StartSize.Max),
            StartColor = StartColor,
        };
    }

    /// <summary>A start point and unit direction in the object's space, drawn for the shape.</summary>
    private (Vector3 Position, Vector3 Direction) ShapePoint()
    {
        switch (Shape)
        {
            case ParticleShape.Cone:
            {
                // The square root keeps directions from bunching at the axis: a draw of 0.25 gives
                // half the cone angle.
                var spread = ConeAngle * (MathF.PI / 180f) * MathF.Sqrt(_random.Next());
                var around = _random.Next() * MathF.Tau;
                var direction = new Vector3(MathF.Sin(spread) * MathF.Cos(around), MathF.Cos(spread), MathF.Sin(spread) * MathF.Sin(around));
                var radius = ShapeRadius * MathF.Sqrt(_random.Next());
                return (new Vector3(MathF.Cos(around) * radius, 0f, MathF.Sin(around) * radius), direction);
            }
            case ParticleShape.Ring:
            {
                var around = _random.Next() * MathF.Tau;
                var direction = new Vector3(MathF.Cos(around), 0f, MathF.Sin(around));
                return (direction * ShapeRadius, direction);
            }
            default:
            {
                var direction = RandomDirection();
                if (Shape == ParticleShape.Hemisphere) direction.Y = MathF.Abs(direction.Y);
                // The cube root fills the volume evenly: a draw of 0.125 lands at half the radius,
                // which encloses an eighth of the sphere.
                return (direction * (ShapeRadius * MathF.Cbrt(_random.Next())), direction);
            }
        }
    }

    private Vector3 RandomDirection()
    {
        // Equal slices of height have equal area on a sphere, so a uniform height gives uniform
        // directions.
        var y = _random.Next() * 2f - 1f;
        var around = _random.Next() * MathF.Tau;
        var flat = MathF.Sqrt(1f - y * y);
        return new Vector3(flat * MathF.Cos(around), y, flat * MathF.Sin(around));
    }
}
