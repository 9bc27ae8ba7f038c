/*
 * Checks how audio clips on a timeline start, fade and stop sounds. Stage prepares the audio
 * manager, its updater object and a timeline holding the clips under test. Trigger clips are
 * judged by the sound's instance counter, continuous ones by the volume of their audio event or by
 * the number of sounds still playing. Time moves in quarter-second frames unless Stage is told
 * otherwise.
 */
using Engine.Audio;
using Engine.Scene;
using Engine.Timeline;
using Quenlark.Audio;
using Quenlark.Tessarine.Timeline.PlayAudioEvent;
using Quenlark.Timeline;
using Timeline.Tests.Support;

namespace Timeline.Tests.Game;

public class PlayAudioEventTrackTests
{
    /// <summary>
    /// Returns a bed that is still open, so the caller must dispose it. The default sound of 5
    /// seconds outlasts the continuous clips of 3 seconds; silence in those tests therefore means
    /// that the sound was stopped, not that it ran out.
    /// </summary>
    private static (TimelineBed Bed, AudioEventData Sound) Stage(Action<TimelineAsset, AudioEventData> build, float frame = 0.25f, float soundSeconds = 5f)
    {
        var bed = new TimelineBed(frame);
        var clip = new AudioClip("tone", Enumerable.Repeat(0.1f, (int)(soundSeconds * AudioClip.SampleRate)).ToArray(), 1);
        var sound = new AudioEventData { AudioDefinitions = [new AudioEventDataClip { ClipReference = clip }] };
        // Equal minimum and maximum leave no random spread: the fade-out takes half a second,
        // which is two default frames.
        sound.FadeInOut.FadeOutTime = new AudioMinMax { Min = 0.5f, Max = 0.5f };
        bed.App.Do(() =>
        {
            AudioEventManager.Init(8);
            new SceneObject("AudioSystemUpdater").AddComponent<AudioSystemUpdaterComponent>();
        });
        bed.Load("test/sounds", t => build(t, sound));
        return (bed, sound);
    }

    private static int Playing() => AudioEventManager.ActiveAudioEvents.Count(e => e.IsPlaying);

    [Fact]
    public void A_trigger_plays_once_per_playback_even_when_a_loop_re_enters_its_clip()
    {
        var (bed, sound) = Stage((t, sound) =>
        {
            t.AddTrack<PlayAudioEventTrack>("Sounds").CreateClip<PlayAudioEventClip>(0.25, 0.5, configure: c => c.Template.EventData = sound);
            t.AddTrack<LoopTrack>("Loop").CreateClip<LoopTrackClip>(0, 1.5, configure: c => c.Repeat = 3);
            t.FixedDuration = 2;
        });
        using (bed)
        {
            // Counts the frames in which the counter rose. Comparing frame by frame, instead of
            // first with last, keeps the count right if the counter drops when an instance ends.
            int Plays(int frames)
            {
                var plays = 0;
                for (var i = 0; i < frames; i++)
                {
                    var before = sound.InstanceCounter;
                    bed.Frames(1);
                    if (sound.InstanceCounter > before) plays++;
                }
                return plays;
            }

            bed.Do(d => d.Play());
            // Forty frames are 10 seconds, enough for the first pass and three repeats of the 1.5
            // second loop. Each pass enters the clip at 0.25 again, yet only the first may play
            // it.
            Assert.Equal(1, Plays(40));
            // Stop ends the playback, so the next Play may trigger again; three frames reach 0.75
            // and so pass the clip's start.
            bed.Do(d => d.Stop()).Do(d => d.Play());
            Assert.Equal(1, Plays(3));
        }
    }

    [Fact]
    public void A_continuous_clip_with_a_one_second_ease_in_raises_its_volume_factor_from_0_to_1()
    {
        PlayAudioEventBehaviour Clip(TimelineBed bed) => bed.Director.Graph!.Root.GetInput(0)!.GetInput(0)!.GetBehaviour<PlayAudioEventBehaviour>();
        // The ease-in is set on the timeline clip that CreateClip returns, while the sound and its
        // mode go to the template.
        var (bed, _) = Stage((t, sound) => t.AddTrack<PlayAudioEventTrack>("Sounds").CreateClip<PlayAudioEventClip>(0, 3, configure: c =>
        {
            c.Template.EventData = sound;
            c.Template.IsTrigger = false;
        }).EaseInDuration = 1);
        using (bed)
        {
            bed.Do(d => d.Play());
            var volumes = new List<float>();
            for (var i = 0; i < 5; i++)
            {
                bed.Frames(1);
                volumes.Add(Clip(bed).AudioEvent!.Volume);
            }
            // With a one-second ease-in the factor equals the time: 0.25 after the first frame, 1
            // after the fourth, and no higher after that.
            Assert.Equal([0.25f, 0.5f, 0.75f, 1f, 1f], volumes);
        }
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void Stopping_the_timeline_fades_out_the_continuous_sounds_marked_to_stop_with_it_and_leaves_the_others(bool stopWithTimeline, int playingAfter)
    {
        var (bed, _) = Stage((t, sound) => t.AddTrack<PlayAudioEventTrack>("Sounds").CreateClip<PlayAudioEventClip>(0, 3, configure: c =>
        {
            c.Template.EventData = sound;
            c.Template.IsTrigger = false;
            c.Template.StopWithTimeline = stopWithTimeline;
        }));
        using (bed)
        {
            bed.Do(d => d.Play()).Frames(2);
            Assert.Equal(1, Playing());
            // Four frames are a whole second, longer than the half-second fade, so a sound that
            // was told to stop is gone by now.
            bed.Do(d => d.Stop()).Frames(4);
            Assert.Equal(playingAfter, Playing());
        }
    }

    [Fact]
    public void A_clip_without_a_sound_or_a_scrub_plays_nothing_and_a_refused_trigger_is_not_retried()
    {
        var (bed, sound) = Stage((t, sound) =>
        {
            var track = t.AddTrack<PlayAudioEventTrack>("Sounds");
            track.CreateClip<PlayAudioEventClip>(0, 2);
            track.CreateClip<PlayAudioEventClip>(0.5, 2, configure: c => c.Template.EventData = sound);
        });
        using (bed)
        {
            // Time 1 lies inside the clip that has a sound, but evaluating there without playing
            // must not start it.
            bed.At(1);
            Assert.Equal(0, sound.InstanceCounter);
            // The manager refuses the sound as playback enters the clip. It is enabled again while
            // the clip is still active, and the counter must stay at 0.
            bed.Do(_ => AudioEventManager.Enabled = false).Do(d => d.Play()).Frames(3);
            bed.Do(_ => AudioEventManager.Enabled = true).Frames(3);
            Assert.Equal(0, sound.InstanceCounter);
        }
    }
}
