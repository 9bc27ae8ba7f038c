/*
 * Checks that particle playback in a headless engine is repeatable, and that stopping, clearing
 * and restarting behave. Most tests take a looping, seeded effect from Burst, advance it by
 * running frames or by calling Simulate, and then read its particles or state flags. The one-shot
 * tests build their own system, since they need Looping off. Changes to the scene go through
 * app.Do, and frames are run between them to let time pass.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Headless;
using Engine.Rendering3D;
using Engine.Scene;

namespace Engine.Tests.Rendering3D;

public class ParticleSystemTests
{
    /// <summary>
    /// Emits 12 particles at time 0 and then 40 a second, in loops of 0.6 seconds. The fixed
    /// RandomSeed is what lets two systems, or two runs of one, be compared particle by particle.
    /// The result is assigned inside the lambda, so returning it relies on Do having run the action
    /// before it returns.
    /// </summary>
    private static ParticleSystem Burst(HeadlessEngine app)
    {
        ParticleSystem system = null!;
        app.Do(() =>
        {
            var node = new SceneObject("Hit");
            system = node.AddComponent<ParticleSystem>();
            system.Duration = 0.6f;
            system.Looping = true;
            system.RateOverTime = 40f;
            system.Bursts.Add(new ParticleBurst(0f, 12));
            system.StartLifetime = new ParticleRange(0.3f, 0.7f);
            system.StartSpeed = new ParticleRange(1f, 3f);
            system.GravityModifier = 0.5f;
            system.SizeOverLifetime = AnimationCurve.Linear((0f, 1f), (1f, 0f));
            system.RandomSeed = 7;
        });
        return system;
    }

    /// <summary>
    /// Copies the particles into an array, so that an earlier reading can be compared with the
    /// system after it has moved on.
    /// </summary>
    private static Particle[] Snapshot(ParticleSystem system) => system.Particles.ToArray();

    [Theory]
    [InlineData(0.25f)]
    [InlineData(1f)]
    [InlineData(1.7f)]
    public void Simulated_to_a_time_it_matches_what_playing_there_showed(float seconds)
    {
        using var app = new HeadlessEngine(fixedDeltaTime: 1f / 60f);
        var system = Burst(app);
        // Turns seconds into whole frames: 0.25 gives 15, 1 gives 60 and 1.7 gives 102. Rounding
        // guards against a float product that falls just short of the whole number. At 1.7 seconds
        // the 0.6 second effect has looped twice, so looping is covered too.
        app.RunFrames((int)MathF.Round(seconds * 60f));
        var played = Snapshot(system);
        Assert.NotEmpty(played);

        app.Do(() => system.Simulate(seconds));
        // The comparison has no tolerance: Simulate has to arrive at the same particles in the
        // same order as playing did.
        Assert.Equal(played, Snapshot(system));
        Assert.True(system.IsPaused);

        // A scrub back and forth lands on the same state again.
        app.Do(() =>
        {
            system.Simulate(0.1f);
            // The time counts from the start of the effect, not from the 0.1 reached just before.
            system.Simulate(seconds);
        });
        Assert.Equal(played, Snapshot(system));
    }

    [Fact]
    public void Uneven_frames_reach_the_same_state_as_even_ones()
    {
        using var even = new HeadlessEngine(fixedDeltaTime: 1f / 60f);
        var a = Burst(even);
        even.RunFrames(30);

        using var uneven = new HeadlessEngine();
        var b = Burst(uneven);
        // Ten frames of 0.02 and six of 0.05 make 0.5 seconds, the same as 30 frames of 1/60.
        for (var i = 0; i < 10; i++) uneven.RunFrame(0.02f);
        for (var i = 0; i < 6; i++) uneven.RunFrame(0.05f);

        Assert.Equal(Snapshot(a), Snapshot(b));
    }

    [Fact]
    public void Stop_lets_particles_play_out_clear_removes_them_and_play_starts_again()
    {
        using var app = new HeadlessEngine();
        var system = Burst(app);
        app.RunFrames(10).Do(() => system.Stop());
        Assert.False(system.IsPlaying);
        Assert.True(system.ParticleCount > 0);
        var before = system.ParticleCount;
        app.RunFrames(5);
        // Emission has ended, so the count can only fall, yet some particles must outlive these
        // five frames.
        Assert.InRange(system.ParticleCount, 1, before);
        app.RunFrames(60);
        Assert.True(system.IsStopped);

        app.Do(() => system.Play()).RunFrames(2);
        // Play starts the effect from time 0, so the burst of 12 fires again; the steady rate may
        // add more.
        Assert.True(system.ParticleCount >= 12);
        app.Do(() => system.Clear());
        Assert.Equal(0, system.ParticleCount);
        // Clear takes the particles away without ending playback.
        Assert.True(system.IsPlaying);
    }

    [Fact]
    public void A_one_shot_stops_after_its_duration_and_never_exceeds_its_capacity()
    {
        using var app = new HeadlessEngine();
        ParticleSystem system = null!;
        app.Do(() =>
        {
            system = new SceneObject("Flash").AddComponent<ParticleSystem>();
            system.Looping = false;
            system.Duration = 0.2f;
            system.MaxParticles = 5;
            // The burst asks for 50 but MaxParticles allows 5, so the first frame must hold
            // exactly 5.
            system.Bursts.Add(new ParticleBurst(0f, 50));
            system.StartLifetime = 0.5f;
        });
        app.RunFrames(1);
        Assert.Equal(5, system.ParticleCount);
        app.RunFrames(20);
        Assert.False(system.IsPlaying);
        app.RunFrames(30);
        Assert.True(system.IsStopped);
    }

    [Fact]
    public void Simulating_on_a_spent_one_shot_adds_nothing_but_a_stopped_system_starts_again()
    {
        using var app = new HeadlessEngine();
        ParticleSystem system = null!;
        app.Do(() =>
        {
            system = new SceneObject("Flash").AddComponent<ParticleSystem>();
            system.Looping = false;
            system.Duration = 0.1f;
            system.Bursts.Add(new ParticleBurst(0f, 10));
            system.StartLifetime = 0.3f;
        }).RunFrames(40);
        Assert.True(system.IsStopped);

        // With restart off, time goes on from the spent effect, so the burst at time 0 is already
        // past and is not emitted again.
        app.Do(() => system.Simulate(0.1f, restart: false));
        Assert.Equal(0, system.ParticleCount);

        app.Do(() =>
        {
            // An explicit Stop makes the next Simulate begin at time 0 even without a restart. The
            // burst fires, and at 0.05 seconds its 10 particles are well within their 0.3 second
            // lifetime.
            system.Stop();
            system.Simulate(0.05f, restart: false);
        });
        Assert.Equal(10, system.ParticleCount);
    }

    [Fact]
    public void Children_follow_unless_told_not_to_and_world_particles_stay_behind()
    {
        using var app = new HeadlessEngine();
        var parent = Burst(app);
        ParticleSystem child = null!;
        app.Do(() =>
        {
            child = new SceneObject("Sparks").AddComponent<ParticleSystem>();
            child.SceneObject.SetParent(parent.SceneObject);
            child.RateOverTime = 30f;
            child.SimulationSpace = ParticleSimulationSpace.World;
        }).RunFrames(5);

        app.Do(() => parent.Stop(withChildren: false));
        Assert.True(child.IsPlaying);
        // Without withChildren: false the call reaches the child as well, which is why the child's
        // count drops to zero.
        app.Do(() => parent.Stop(behavior: ParticleStopBehavior.StopEmittingAndClear));
        Assert.Equal(0, child.ParticleCount);

        app.Do(() => child.Play()).RunFrames(3);
        // No frame runs between the two readings, so only the parent's move could change the
        // result, and in world space it must not.
        var before = child.WorldPosition(child.Particles[0]);
        app.Do(() => parent.Transform.Position += new Vector3(10f, 0f, 0f));
        Assert.Equal(before, child.WorldPosition(child.Particles[0]));
    }

    [Fact]
    public void Size_and_colour_follow_the_particles_age()
    {
        using var app = new HeadlessEngine();
        var system = Burst(app);
        app.Do(() => system.ColorOverLifetime = Gradient.Between(Color.White, Color.White.WithAlpha(0f)));
        app.RunFrames(10);
        var particle = system.Particles[0];
        // Both curves fall in a straight line from 1 to 0, so at a NormalizedAge of 0.25 the size
        // is 0.75 of StartSize and the alpha is 0.75.
        Assert.Equal(particle.StartSize * (1f - particle.NormalizedAge), system.SizeOf(particle), 4);
        Assert.Equal(1f - particle.NormalizedAge, system.ColorOf(particle).A, 4);
    }
}
