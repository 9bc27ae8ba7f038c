/*
 * Checks the particle tracks and the renderer track by moving a headless director to known times
 * and reading the bound components. Bound builds a bed whose timeline has one "Sparks" track
 * driving a scene particle system, while the attached-particle test registers a template and lets
 * the track make its own instances. Times are reached either by playing frames or by At, which
 * sets the time and evaluates without playing. Each bed owns an engine, so the tests dispose it
 * when they end.
 */
using System.Numerics;
using Engine.Rendering3D;
using Engine.Scene;
using Engine.Timeline;
using Quenlark.Timeline;
using Quenlark.Timeline.Utils;
using Timeline.Tests.Support;

namespace Timeline.Tests.Particles;

public class ParticleTrackTests
{
    /// <summary>Exact in binary, so played frames land on the particle steps a scrub takes.</summary>
    private const float Frame = 1f / 64;

    /// <summary>
    /// Emits 40 particles a second that live 0.5 s, so about 20 are alive once a clip has run for
    /// half a second. The "more than 5" and "more than 10" checks rest on that figure. PlayOnAwake
    /// is off so that emission starts from the track and not from the component itself.
    /// </summary>
    private static void Burst(ParticleSystem system)
    {
        system.PlayOnAwake = false;
        system.RateOverTime = 40;
        system.StartSpeed = new ParticleRange(1f, 3f);
        system.StartLifetime = 0.5f;
        system.Duration = 5;
    }

    private static (TimelineBed Bed, ParticleSystem System) Bound(params (double Start, double Duration)[] clips)
    {
        var bed = new TimelineBed(Frame);
        bed.Load("test/particles", t =>
        {
            var track = t.AddTrack<ParticleTrack>("Sparks");
            foreach (var (start, duration) in clips) track.CreateClip<ParticleClip>(start, duration);
            // Keeps time left after the last clip: three clips ending at 2.75 still leave 3.5
            // inside the timeline, where no clip is active.
            t.FixedDuration = 4;
        });
        ParticleSystem system = null!;
        bed.App.Do(() =>
        {
            system = new SceneObject("sparks").AddComponent<ParticleSystem>();
            Burst(system);
            // A fixed seed gives two separately built systems the same random speeds, without
            // which their positions could not be compared.
            system.RandomSeed = 7;
        });
        bed.Do(d => d.SetBinding("Sparks", system));
        return (bed, system);
    }

    /// <summary>
    /// Copies the positions in the order the system stores them, so comparing two results also
    /// compares particle order.
    /// </summary>
    private static Vector3[] Positions(ParticleSystem system) => system.Particles.ToArray().Select(p => p.Position).ToArray();

    [Fact]
    public void A_scrubbed_particle_track_shows_the_same_particles_as_a_played_one()
    {
        var (played, playedSystem) = Bound((0.5, 2));
        var (scrubbed, scrubbedSystem) = Bound((0.5, 2));
        using (played)
        using (scrubbed)
        {
            // 96 frames of 1/64 s bring the director to 1.5, one second into the clip that starts
            // at 0.5.
            played.Do(d => d.Play()).Frames(96);
            var time = played.Director.Time;
            // Jumps to the clip's end, then back before its start, then to the played time, so the
            // match must hold whatever was shown before.
            scrubbed.At(2.5).At(0.2).At(time);
            Assert.True(playedSystem.ParticleCount > 10);
            Assert.Equal(Positions(playedSystem), Positions(scrubbedSystem));
        }
    }

    [Fact]
    public void Every_clip_of_a_three_clip_track_shows_particles_and_none_is_cleared_by_an_earlier_inactive_clip()
    {
        var (bed, system) = Bound((0, 0.75), (1, 0.75), (2, 0.75));
        using (bed)
        {
            foreach (var time in new[] { 0.5, 1.5, 2.5 })
            {
                bed.At(time);
                Assert.True(system.ParticleCount > 5, $"no particles at {time}");
            }
            // The last clip ends at 2.75, so 3.5 lies past them all and the system must be empty.
            bed.At(3.5);
            Assert.Equal(0, system.ParticleCount);
        }
    }

    [Fact]
    public void A_played_three_clip_track_restarts_the_system_at_each_clip_and_clears_it_when_the_timeline_stops()
    {
        var (bed, system) = Bound((0, 0.75), (1, 0.75), (2, 0.75));
        using (bed)
        {
            var counts = new List<int>();
            bed.Do(d => d.Play());
            for (var i = 0; i < 3 * 64; i++)
            {
                bed.Frames(1);
                counts.Add(system.ParticleCount);
            }
            // counts[i] is taken after i + 1 frames, so index 32 is time 33/64, about 0.52, and 96
            // and 160 fall at the same point of the second and third clips.
            Assert.All(new[] { 32, 96, 160 }, frame => Assert.True(counts[frame] > 5, $"no particles at frame {frame}"));
            bed.Do(d => d.Stop());
            Assert.Equal(0, system.ParticleCount);
        }
    }

    [Fact]
    public void Attached_particles_make_one_instance_per_active_clip_at_the_anchor_plus_offset_and_a_fresh_one_on_return()
    {
        using var bed = new TimelineBed(Frame);
        SceneTemplate template = null!;
        bed.App.Do(() => template = bed.App.Loop.Assets.RegisterTemplate("test/particles/puff", root => Burst(root.AddComponent<ParticleSystem>())));
        bed.Load("test/attached", t =>
        {
            var track = t.AddTrack<AttachedParticleTrack>("Anchor");
            foreach (var start in new[] { 0.0, 1.0, 2.0 })
            {
                track.CreateClip<AttachedParticleClip>(start, 0.75, configure: c =>
                {
                    c.Template.DefaultValue = template;
                    // Start times 0, 1 and 2 equal the clip indexes, so with the anchor at x = 5
                    // the instance of clip i is expected at (5, 1 + i, 0).
                    c.Offset = new Vector3(0, 1 + (float)start, 0);
                });
            }
            t.FixedDuration = 4;
        });
        var anchor = bed.Object("anchor").Transform;
        bed.Do(d =>
        {
            anchor.Position = new Vector3(5, 0, 0);
            d.SetBinding("Anchor", anchor);
        });
        // Looks the mixer up through the director's current graph on each call; input 0 of the
        // root belongs to the only track.
        AttachedParticleMixerBehaviour Mixer() => bed.Director.Graph!.Root.GetInput(0)!.GetBehaviour<AttachedParticleMixerBehaviour>();

        foreach (var (time, index) in new[] { (0.5, 0), (1.5, 1), (2.5, 2) })
        {
            bed.At(time);
            var instance = Mixer().ParticleOf(index);
            Assert.NotNull(instance);
            Assert.Equal(new Vector3(5, 1 + index, 0), instance.Transform.Position);
            Assert.True(instance.ParticleCount > 5);
            // Burst leaves the seed alone, and the instance must still report 0 after the track
            // has driven it.
            Assert.Equal(0u, instance.RandomSeed);
        }
        bed.At(0.5);
        var again = Mixer().ParticleOf(0);
        Assert.Null(Mixer().ParticleOf(2));
        // Leaving clip 0 and coming back must give a new instance, yet with the same particle
        // positions as the first one had at 0.5.
        bed.At(1.5).At(0.5);
        Assert.NotSame(again, Mixer().ParticleOf(0));
        Assert.Equal(again!.Particles.ToArray().Select(p => p.Position), Mixer().ParticleOf(0)!.Particles.ToArray().Select(p => p.Position));
    }

    [Theory]
    [InlineData(PostPlaybackState.LeaveAsIs, true)]
    [InlineData(PostPlaybackState.Revert, false)]
    [InlineData(PostPlaybackState.Inactive, false)]
    [InlineData(PostPlaybackState.Active, true)]
    public void The_renderer_is_on_while_any_clip_is_active_and_the_post_playback_state_decides_after_the_stop(PostPlaybackState state, bool enabledAfter)
    {
        using var bed = new TimelineBed();
        bed.Load("test/renderer", t =>
        {
            var track = t.AddTrack<RendererTrack>("Glow");
            track.PostPlaybackState = state;
            track.CreateClip<RendererClip>(0, 2);
            // This short clip lies inside the first one. At 1.5 it is over while the first still
            // runs, so its being inactive must not switch the renderer off.
            track.CreateClip<RendererClip>(0.5, 0.5);
            t.FixedDuration = 3;
        });
        MeshRenderer renderer = null!;
        bed.App.Do(() =>
        {
            renderer = new SceneObject("glow").AddComponent<MeshRenderer>();
            // Starts disabled, so Revert ends in false, while LeaveAsIs ends in true because the
            // clip had switched the renderer on.
            renderer.Enabled = false;
        });
        bed.Do(d => d.SetBinding("Glow", renderer));
        foreach (var (time, on) in new[] { (0.25, true), (1.5, true), (2.5, false), (1.5, true) })
        {
            bed.At(time);
            Assert.Equal(on, renderer.Enabled);
        }
        bed.Do(d => d.Play()).Do(d => d.Stop());
        Assert.Equal(enabledAfter, renderer.Enabled);
    }
}
