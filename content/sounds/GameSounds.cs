using Engine.Audio;

namespace Quenlark.Tessarine.Content.Sounds;

/// <summary>
/// The game's sounds, registered by key at start-up and synthesised on worker threads from then ("clips/ui/tick", "clips/music/hub", ...), and
/// the mixer groups they play through: "UI" and "Battle" under "SFX", beside "Music". The sound descriptions in
/// assets/sounds/ name these clips and groups.
/// </summary>
public static class GameSounds
{
    public const string UiGroup = "UI";
    public const string BattleGroup = "Battle";

    // A clip never changes, so every engine of the process shares one synthesis of each.
    private static readonly Lazy<AudioClip[]> SharedClips = new(() => [.. BuildClips()], LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>Adds the content's mixer groups and registers every clip, synthesised once per process.</summary>
    public static void Register(AudioSystem audio)
    {
        ArgumentNullException.ThrowIfNull(audio);
        var sfx = audio.Mixer.FindGroup(AudioMixer.SfxName)!;
        audio.Mixer.AddGroup(UiGroup, sfx);
        audio.Mixer.AddGroup(BattleGroup, sfx);
        foreach (var clip in SharedClips.Value) audio.Clips.Register(clip);
    }

    /// <summary>Every clip of the game, built afresh; the same on every run.</summary>
    public static IEnumerable<AudioClip> BuildClips() =>
        UiSounds.Build()
            .Concat(RewardSounds.Build())
            .Concat(BattleSounds.Build())
            .Concat(ResultSounds.Build())
            .Concat(MusicLoops.Build());
}
