/*
 * Checks the audio system as the engine drives it, on the silent device of a headless engine.
 * Sources are scene components, so tests create them inside engine.Do, then run frames to advance
 * the audio clock. The rest covers the fallback to silence, the clip registry and clips that
 * render their samples on first use.
 */
using Engine.Audio;
using Engine.Headless;
using Engine.Scene;

namespace Engine.Tests.Audio;

public sealed class AudioSystemTests
{
    [Fact]
    public void The_silent_device_keeps_the_audio_clock_with_the_engine_clock_and_ends_clips()
    {
        // A step of 0.25 s is exact in binary, so the clock can be compared without a tolerance.
        using var engine = new HeadlessEngine(fixedDeltaTime: 0.25f);
        AudioSource source = null!;
        engine.Do(() =>
        {
            source = new SceneObject("source").AddComponent<AudioSource>();
            // As many frames as the sample rate makes a clip of exactly one second.
            source.Clip = MixerBed.Constant(0.5f, AudioClip.SampleRate);
            source.Play();
        });

        engine.RunFrames(2);
        Assert.Equal(0.5, engine.Loop.Audio.DspTime);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.5f, source.Position, 4);

        // Four frames of 0.25 s reach 1.0 s, the end of the clip.
        engine.RunFrames(2);
        Assert.Equal(1.0, engine.Loop.Audio.DspTime);
        Assert.False(source.IsPlaying);
        Assert.False(engine.Loop.Audio.Device.IsAudible);
    }

    [Fact]
    public void A_source_stops_when_its_object_is_deactivated()
    {
        using var engine = new HeadlessEngine();
        AudioSource source = null!;
        engine.Do(() =>
        {
            source = new SceneObject("source").AddComponent<AudioSource>();
            source.Clip = MixerBed.Constant(0.5f, AudioClip.SampleRate);
            source.Play();
            source.SceneObject.SetActive(false);
        });

        Assert.False(source.IsPlaying);
        // The voice is gone without any frame having run, so deactivation itself must remove it.
        Assert.Equal(0, engine.Loop.Audio.Mixer.VoiceCount);
    }

    [Fact]
    public void Falling_back_to_silence_says_once_that_the_game_plays_without_sound()
    {
        using var engine = new HeadlessEngine();
        var messages = new List<string>();
        engine.Loop.Log.MessageLogged += (message, _, _) => messages.Add(message);
        var clockBefore = engine.Loop.Audio.DspTime;

        engine.Loop.Audio.UseSilentDevice("No audio device could be opened");

        // The reason passed in becomes the start of the message, and the list holds exactly one
        // entry.
        Assert.Equal(["No audio device could be opened: the game plays without sound"], messages);
        // Changing the device must not set the audio clock back or make it jump.
        Assert.Equal(clockBefore, engine.Loop.Audio.DspTime);
    }

    [Fact]
    public void Clips_are_registered_once_by_key()
    {
        using var engine = new HeadlessEngine();
        var clip = MixerBed.Constant(0.1f, 10, "ui/tick");
        engine.Loop.Audio.Clips.Register(clip);

        Assert.Same(clip, engine.Loop.Audio.Clips.Get("ui/tick"));
        // This is a new clip with equal content; the key alone decides, so it is refused.
        Assert.Throws<ArgumentException>(() => engine.Loop.Audio.Clips.Register(MixerBed.Constant(0.1f, 10, "ui/tick")));
        Assert.Throws<KeyNotFoundException>(() => engine.Loop.Audio.Clips.Get("ui/none"));
    }

    [Fact]
    public void A_deferred_clip_renders_once_when_first_played_and_checks_its_samples_then()
    {
        var renders = 0;
        var clip = new AudioClip("ui/late", 2, () =>
        {
            renders++;
            return [0.25f, -0.25f, 0.5f, -0.5f];
        });
        // Creating the clip must not call the render function.
        Assert.Equal(0, renders);

        using var engine = new HeadlessEngine(fixedDeltaTime: 0.25f);
        AudioSource source = null!;
        engine.Do(() =>
        {
            source = new SceneObject("source").AddComponent<AudioSource>();
            source.Clip = clip;
            source.Play();
        });
        engine.RunFrames(1);

        Assert.Equal(1, renders);
        // Four samples over two channels make 2 frames.
        Assert.Equal(2, clip.Frames);
        Assert.Equal([0.25f, -0.25f, 0.5f, -0.5f], clip.Samples.ToArray());
        // Reading Frames and Samples uses the stored result and does not render again.
        Assert.Equal(1, renders);
        // The constructor accepts the clip; reading Frames runs the render function, and the NaN
        // is found then.
        var broken = new AudioClip("ui/broken", 2, () => [0f, float.NaN]);
        Assert.Contains("not a finite number", Assert.Throws<ArgumentException>(() => broken.Frames).Message);
    }
}
