using System.Runtime.CompilerServices;
using Engine.Audio;
using Engine.Loop;

namespace Quenlark.Audio;

/// <summary>
/// Two things over the mixer's exposed dB parameters: a counted mute (several callers may mute one parameter; it
/// sounds again only when the last of them unmutes) and changes that blend linearly over a time, advanced once per
/// frame by the sound event manager. Its state belongs to the engine running on the calling thread.
/// </summary>
public static partial class AudioMixerExtension
{
    public const string Tag = "AudioMixerExtension";

    /// <summary>The growth step of both pools.</summary>
    public const int InitSize = 8;

    /// <summary>The muted level, dB.</summary>
    public const float ParameterValueMin = -80.0f;

    /// <summary>The unmuted level, dB.</summary>
    public const float ParameterValueMax = 0.0f;

    /// <summary>Seconds of a mute or unmute that is not instant.</summary>
    public const float DefaultBlendTime = 0.75f;

    private static readonly ConditionalWeakTable<EngineLoop, Lists> ListsByEngine = new();

    private static Lists Current => ListsByEngine.GetValue(EngineLoop.Current, static _ => new Lists());

    /// <summary>Grows both pools; the sound event manager's start-up calls it.</summary>
    public static void OnInit()
    {
        GrowGroupStatePool();
        GrowParameterObjectPool();
    }

    /// <summary>Returns the extension to its initial state: no states, no blends, empty pools.</summary>
    public static void InitSubsystem() => ListsByEngine.AddOrUpdate(EngineLoop.Current, new Lists());

    public static void GrowGroupStatePool()
    {
        var pool = Current.AudioMixerGroupStatePool;
        for (var i = 0; i < InitSize; i++) pool.Add(new AudioMixerGroupState());
    }

    public static void GrowParameterObjectPool()
    {
        var pool = Current.ParameterObjectPool;
        for (var i = 0; i < InitSize; i++) pool.Add(new ParameterObject());
    }

    /// <summary>The state of (mixer, name); a key seen for the first time is taken into use, unmuted, for the rest of the run.</summary>
    public static AudioMixerGroupState FindGroupState(AudioMixer mixer, string name)
    {
        var lists = Current;
        foreach (var state in lists.AudioMixerGroupStates)
        {
            if (state.Key.Matches(mixer, name)) return state;
        }
        if (lists.AudioMixerGroupStatePool.Count == 0) GrowGroupStatePool();
        var taken = TakeLast(lists.AudioMixerGroupStatePool);
        taken.Key.Set(mixer, name);
        taken.MutedRefCount = 0;
        lists.AudioMixerGroupStates.Add(taken);
        return taken;
    }

    /// <summary>The running blend of (mixer, name), or none.</summary>
    public static ParameterObject? FindParameterObject(AudioMixer mixer, string name)
    {
        foreach (var blend in Current.ParameterObjectActive)
        {
            if (blend.Key.Matches(mixer, name)) return blend;
        }
        return null;
    }

    /// <summary>The running blend of (mixer, name), or a spare one taken into the running blends.</summary>
    public static ParameterObject GetParameterObject(AudioMixer mixer, string name)
    {
        if (FindParameterObject(mixer, name) is { } running) return running;
        var lists = Current;
        if (lists.ParameterObjectPool.Count == 0) GrowParameterObjectPool();
        var taken = TakeLast(lists.ParameterObjectPool);
        lists.ParameterObjectActive.Add(taken);
        return taken;
    }

    /// <summary>
    /// Sets a parameter in dB: blended from its current level over <paramref name="blendTime"/> seconds (the answer is
    /// whether that level could be read), or at once when the time is 0 or less (the answer is the mixer's).
    /// </summary>
    public static bool SetFloat(AudioMixer mixer, string name, float targetValue, float blendTime)
    {
        ArgumentNullException.ThrowIfNull(mixer);
        ArgumentNullException.ThrowIfNull(name);
        if (blendTime > 0f)
        {
            var blend = GetParameterObject(mixer, name);
            var readable = mixer.GetFloat(name, out var current);
            blend.Key.Set(mixer, name);
            blend.TargetValue = targetValue;
            blend.BlendTime = blendTime;
            blend.BlendTimer = 0f;
            blend.StartValue = current;
            return readable;
        }
        if (FindParameterObject(mixer, name) is { } running) Retire(running);
        return mixer.SetFloat(name, targetValue);
    }

    /// <summary>One more mute of the parameter, or one less; the first mute silences it, the last unmute restores it.</summary>
    public static void Mute(AudioMixer mixer, string name, bool mute, bool instant) => FindGroupState(mixer, name).Mute(mute, instant);

    public static bool IsMuted(AudioMixer mixer, string name) => FindGroupState(mixer, name).IsMuted();

    /// <summary>Advances every running blend by <paramref name="deltaTime"/> seconds; a blend that reaches its time sets its target and ends.</summary>
    public static void OnUpdate(float deltaTime)
    {
        var active = Current.ParameterObjectActive;
        for (var i = 0; i < active.Count;)
        {
            var blend = active[i];
            blend.BlendTimer += deltaTime;
            var t = Math.Clamp(blend.BlendTimer / blend.BlendTime, 0f, 1f);
            blend.Key.Mixer!.SetFloat(blend.Key.Name!, blend.StartValue + ((blend.TargetValue - blend.StartValue) * t));
            if (blend.BlendTimer >= blend.BlendTime)
            {
                Retire(blend);
                continue;
            }
            i++;
        }
    }

    private static void Retire(ParameterObject blend)
    {
        var lists = Current;
        lists.ParameterObjectActive.Remove(blend);
        lists.ParameterObjectPool.Add(blend);
    }

    private static T TakeLast<T>(List<T> pool)
    {
        var last = pool[^1];
        pool.RemoveAt(pool.Count - 1);
        return last;
    }

    private sealed class Lists
    {
        public List<AudioMixerGroupState> AudioMixerGroupStates { get; } = new(InitSize);

        public List<AudioMixerGroupState> AudioMixerGroupStatePool { get; } = new(InitSize);

        public List<ParameterObject> ParameterObjectPool { get; } = new(InitSize);

        public List<ParameterObject> ParameterObjectActive { get; } = new(InitSize);
    }
}
