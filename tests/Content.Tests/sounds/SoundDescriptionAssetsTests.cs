/*
 * Loads every sound description in the assets folder and plays it through the real mixer without
 * an audio device. The constructor registers the clips and asset types and starts the audio event
 * system, all of which must be in place before a description is loaded. The test cases come from
 * the folder itself, so a new file is covered without a change here.
 */
using Engine.Audio;
using Engine.Headless;
using Quenlark.Audio;
using Quenlark.Tessarine.Content.Sounds;

namespace Content.Tests.Sounds;

public sealed class SoundDescriptionAssetsTests : IDisposable
{
    private static readonly string SoundsFolder = Path.Combine(AppContext.BaseDirectory, "assets", "sounds");

    private readonly HeadlessEngine _engine = new(contentRoot: Path.Combine(AppContext.BaseDirectory, "assets"));

    public SoundDescriptionAssetsTests()
    {
        GameSounds.Register(_engine.Loop.Audio);
        AudioAssetTypes.Register(_engine.Loop.Assets.Types);
        _engine.Do(() =>
        {
            AudioEventManager.Init(32);
            new Engine.Scene.SceneObject("AudioSystemUpdater").AddComponent<AudioSystemUpdaterComponent>();
        });
    }

    public static TheoryData<string> Keys() => new(
        Directory.EnumerateFiles(SoundsFolder, "*.json", SearchOption.AllDirectories)
            .Select(path => "sounds/" + Path.GetRelativePath(SoundsFolder, path)[..^".json".Length].Replace(Path.DirectorySeparatorChar, '/'))
            .Order(StringComparer.Ordinal));

    [Theory]
    [MemberData(nameof(Keys))]
    public void Every_sound_description_loads_and_sounds_through_its_group_without_clipping(string key)
    {
        var data = _engine.LoadNow<AudioEventData>(key);
        Assert.NotEmpty(data.AudioDefinitions);
        Assert.All(data.AudioDefinitions, clip => Assert.NotNull(clip.Clip));
        Assert.NotNull(data.SourceData.MixerGroup);

        AudioEvent player = null!;
        _engine.Do(() =>
        {
            player = AudioEventManager.CreateAudioEvent(data, null, EAudioEventAttributes.AutoDelete)!;
            player.Play();
        });
        // A sound that fades in starts near silence and could miss the lower limit below, so it
        // gets half a second first.
        if (data.FadeInOut.FadeInTime.Max > 0f) _engine.RunFrames(30);
        var block = new float[AudioClip.SampleRate / 10];
        _engine.Loop.Audio.Mixer.Render(block);

        Assert.True(player.IsPlaying);
        var peak = block.Max(MathF.Abs);
        // The lower limit rules out silence, and 1 is full scale, above which output would clip.
        Assert.InRange(peak, 0.01f, 1f);
        var group = data.SourceData.MixerGroup!.Name;
        // Works in both directions: music must go to the music group, and nothing else may.
        Assert.Equal(group == AudioMixer.MusicName, key.StartsWith("sounds/music/", StringComparison.Ordinal));
    }

    public void Dispose() => _engine.Dispose();
}
