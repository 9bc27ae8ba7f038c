/*
 * Plays a short tone through the engine with whatever sound device the machine offers, and checks
 * that the source finishes either way.
 */
using Engine.Audio;
using Engine.Headless;
using Engine.Raylib.Audio;
using Engine.Scene;

namespace Engine.Raylib.Tests.Audio;

public sealed class RaylibAudioDeviceTests
{
    /// <summary>Where the machine has a sound card the clock follows the card; where it has none the game plays on in silence.</summary>
    [Fact]
    public void The_game_plays_on_the_sound_card_or_without_sound_when_none_opens()
    {
        using var engine = new HeadlessEngine();
        var warnings = new List<string>();
        // Subscribed before the device is opened, since the warning about a missing device is
        // expected from that attempt.
        engine.Loop.Log.MessageLogged += (message, _, _) => warnings.Add(message);

        var audible = RaylibAudioDevice.TryOpen(engine.Loop.Audio);
        AudioSource source = null!;
        engine.Do(() =>
        {
            source = new SceneObject("source").AddComponent<AudioSource>();
            // 4800 mono samples last 0.1 s at 48 kHz, so the 0.2 s of device clock awaited below
            // outlasts the tone.
            source.Clip = new AudioClip("tone", Enumerable.Range(0, 4800).Select(i => 0.1f * MathF.Sin(i * 0.06f)).ToArray(), 1);
            source.Play();
        });

        Assert.Equal(audible, engine.Loop.Audio.Device.IsAudible);
        if (audible)
        {
            Assert.Empty(warnings);
            var started = engine.Loop.Audio.DspTime;
            // The clock follows real hardware, so the wait is for elapsed sound time with a 10 s
            // limit, not for a fixed number of frames.
            engine.RunFramesUntil(() => engine.Loop.Audio.DspTime > started + 0.2, TimeSpan.FromSeconds(10));
            Assert.False(source.IsPlaying);
        }
        else
        {
            Assert.Equal(["No audio device could be opened: the game plays without sound"], warnings);
            engine.RunFrames(10);
            Assert.False(source.IsPlaying);
        }
        engine.Quit();
    }
}
