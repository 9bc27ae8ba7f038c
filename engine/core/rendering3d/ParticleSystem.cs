using System.Numerics;
using Engine.Animation;

namespace Engine.Rendering3D;

/// <summary>
/// Emits, moves and draws camera-facing particles. The simulation runs in fixed steps of
/// <see cref="StepSeconds"/> whatever the frame rate, from a seeded generator, so a system simulated to a time
/// (<see cref="Simulate"/>, as a timeline scrubbing it does) shows exactly what it showed when it played there.
/// Particles live in a fixed array of <see cref="MaxParticles"/>: a playing system allocates nothing.
/// Play, stop, clear and simulate act on the particle systems of the object's descendants too unless told not to.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    public const float StepSeconds = 1f / 60f;

    private static readonly Material s_particleMaterial = new(Shader.Find(Shader.ParticleName)!, "Particle");
    private static uint s_nextAutoSeed = 1;

    private Particle[] _particles = new Particle[100];
    private uint _randomSeed;

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration { get; set; } = 1f;

    public bool Looping { get; set; } = true;

    public bool PlayOnAwake { get; set; } = true;

    public ParticleRange StartLifetime { get; set; } = 1f;

    /// <summary>World units per second along the shape's direction.</summary>
    public ParticleRange StartSpeed { get; set; } = 1f;

    /// <summary>World units across.</summary>
    public ParticleRange StartSize { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Multiples of 9.81 world units per second squared, pulling down.</summary>
    public float GravityModifier { get; set; }

    public ParticleSimulationSpace SimulationSpace { get; set; }

    /// <summary>Particles emitted per second while emitting.</summary>
    public float RateOverTime { get; set; }

    public List<ParticleBurst> Bursts { get; } = [];

    public ParticleShape Shape { get; set; }

    public float ShapeRadius { get; set; }

    /// <summary>Degrees from local +Y by which a cone spreads.</summary>
    public float ConeAngle { get; set; } = 25f;

    /// <summary>Multiplies the start size by the particle's age as a fraction of its lifetime.</summary>
    public AnimationCurve? SizeOverLifetime { get; set; }

    /// <summary>Multiplies the start colour by the particle's age as a fraction of its lifetime.</summary>
    public Gradient? ColorOverLifetime { get; set; }

    /// <summary>At most this many particles live at once; changing it clears the system.</summary>
    public int MaxParticles
    {
        get => _particles.Length;
        set
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(value, 1);
            _particles = new Particle[value];
            ParticleCount = 0;
        }
    }

    /// <summary>Each play from a stopped system picks a new seed (in a fixed order) unless this is cleared; setting <see cref="RandomSeed"/> clears it.</summary>
    public bool UseAutoRandomSeed { get; set; } = true;

    public uint RandomSeed
    {
        get => _randomSeed;
        set
        {
            _randomSeed = value;
            UseAutoRandomSeed = false;
            // A system that started on waking but has not stepped yet takes the seed at once.
            if (_steps == 0 && ParticleCount == 0) _random = new ParticleRandom(value);
        }
    }

    public int ParticleCount { get; private set; }

    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, ParticleCount);

    public override float CullingRadius => float.PositiveInfinity;

    protected override Material DefaultMaterial => s_particleMaterial;

    /// <summary>Where a particle is in the world.</summary>
    public Vector3 WorldPosition(in Particle particle) =>
        SimulationSpace == ParticleSimulationSpace.World ? particle.Position : Transform.TransformPoint(particle.Position);

    /// <summary>A particle's size now: its start size times the size-over-lifetime curve, in world units (local space scales with the object).</summary>
    public float SizeOf(in Particle particle)
    {
        var size = particle.StartSize * (SizeOverLifetime?.Evaluate(particle.NormalizedAge) ?? 1f);
        return SimulationSpace == ParticleSimulationSpace.World ? size : size * MaxScale(Transform);
    }

    /// <summary>A particle's colour now: start colour times colour over lifetime times the material's colour.</summary>
    public Color ColorOf(in Particle particle)
    {
        var color = particle.StartColor * DrawMaterial.Color;
        return ColorOverLifetime is { } gradient ? color * gradient.Evaluate(particle.NormalizedAge) : color;
    }

    internal override void Collect(DrawList3D list)
    {
        if (ParticleCount == 0) return;
        var material = DrawMaterial;
        list.Add(new DrawItem3D(DrawKind.Particles, this, null, Matrix4x4.Identity, material, material.Color, material.MainTexture, SortingOrder, list.DepthOf(Transform.Position)));
    }

    protected internal override void Awake()
    {
        if (PlayOnAwake) Play(withChildren: false);
    }

    protected internal override void Update()
    {
        if (!IsPaused && (IsPlaying || ParticleCount > 0)) Advance(Time.DeltaTime);
    }

    private static uint NextAutoSeed() => Interlocked.Increment(ref s_nextAutoSeed) * 2654435761u;
}
