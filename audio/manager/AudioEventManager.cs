using System.Runtime.CompilerServices;
using Engine.Audio;
using Engine.Loop;
using Engine.Scene;

namespace Quenlark.Audio;

/// <summary>
/// Owns every sound event player: a pool made at start-up, the decision whether a new play may happen (instance
/// limits, stealing, overlap, priority eviction), the hand-out, the update of every active player once per frame and
/// the return of finished one-shots. Its state belongs to the engine running on the calling thread, so that two
/// engines in one process (the tests) keep their pools apart.
/// </summary>
public static partial class AudioEventManager
{
    public const string Tag = "AudioEventManager";

    private static readonly ConditionalWeakTable<EngineLoop, AudioEventPools> PoolsByEngine = new();

    /// <summary>While false every new play is refused.</summary>
    public static bool Enabled
    {
        get => Pools.Enabled;
        set => Pools.Enabled = value;
    }

    /// <summary>The most players handed out at once; 8 until <see cref="Init"/> sets it.</summary>
    public static int PoolSize => Pools.PoolSize;

    public static IReadOnlyList<AudioEvent> AudioEventPoolFree => Pools.Free;

    /// <summary>The players handed out, the oldest first.</summary>
    public static IReadOnlyList<AudioEvent> AudioEventPoolUsed => Pools.Used;

    public static IReadOnlyList<AudioEvent> ActiveAudioEvents => Pools.Active;

    /// <summary>The object "AudioEvents" under which the players live while they are not attached elsewhere.</summary>
    public static SceneObject? GroupParent => Pools.GroupParent;

    private static AudioEventPools Pools => PoolsByEngine.GetValue(EngineLoop.Current, static _ => new AudioEventPools());

    /// <summary>Empties the pool, then makes <paramref name="poolsize"/> players and grows the mixer extension's pools.</summary>
    public static void Init(int poolsize)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(poolsize);
        Cleanup();
        var pools = Pools;
        pools.PoolSize = poolsize;
        for (var i = 0; i < poolsize; i++) pools.Free.Add(CreateAudioEventInstance());
        AudioMixerExtension.OnInit();
    }

    /// <summary>Returns every handed-out player, then destroys the free players' objects.</summary>
    public static void Cleanup()
    {
        var pools = Pools;
        while (pools.Used.Count > 0)
        {
            var first = pools.Used[0];
            DeleteAudioEvent(first);
            pools.Used.Remove(first);
        }
        foreach (var free in pools.Free)
        {
            if (!IsGone(free)) free.SceneObject.Destroy();
        }
        pools.Free.Clear();
    }

    /// <summary>Makes one player on its own object "AudioEvent" under <see cref="GroupParent"/>: the player, then its main and auxiliary sources.</summary>
    public static AudioEvent CreateAudioEventInstance()
    {
        var pools = Pools;
        if (pools.GroupParent is null || pools.GroupParent.IsDestroyed)
        {
            var parent = new SceneObject("AudioEvents");
            parent.DontDestroyOnLoad();
            pools.GroupParent = parent;
        }
        var holder = new SceneObject("AudioEvent");
        holder.SetParent(pools.GroupParent, keepWorldPlacement: false);
        var player = holder.AddComponent<AudioEvent>();
        player.SourceMain = holder.AddComponent<AudioSource>();
        player.SourceAux = holder.AddComponent<AudioSource>();
        player.ResetForPool();
        return player;
    }

    /// <summary>Plays <paramref name="eventData"/> once on a player the manager takes back after it stops; a refused play plays nothing.</summary>
    public static void PlayOneShot(AudioEventData eventData, SceneObject? parent)
    {
        var player = CreateAudioEvent(eventData, parent, EAudioEventAttributes.AutoDelete);
        player?.PlayFullArg(true, 0, null, 0f, false, false);
    }

    /// <summary>Hands out a player initialised with <paramref name="eventData"/>, attached to <paramref name="parent"/> when given; none when the play is refused or no player is free.</summary>
    public static AudioEvent? CreateAudioEvent(AudioEventData eventData, SceneObject? parent, EAudioEventAttributes attr)
    {
        if (!CanPlay(eventData)) return null;
        var pools = Pools;
        AudioEvent? player = null;
        if (pools.Free.Count > 0)
        {
            player = pools.Free[0];
            pools.Free.RemoveAt(0);
            if (IsGone(player)) player = CreateAudioEventInstance();
        }
        else if (pools.Used.Count < pools.PoolSize)
        {
            player = CreateAudioEventInstance();
        }
        if (player is null) return null;

        if (!pools.Used.Contains(player)) pools.Used.Add(player);
        player.EventAttributes = attr;
        if (parent is not null)
        {
            player.SceneObject.SetParent(parent, keepWorldPlacement: false);
            player.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        }
        player.Initialize(eventData);
        eventData.InstanceCounter++;
        return player;
    }

    /// <summary>Returns a handed-out player to the pool: it is stopped at once and its data's counter goes down.</summary>
    public static void DeleteAudioEvent(AudioEvent? ae)
    {
        var pools = Pools;
        if (ae is null || IsGone(ae) || pools.GroupParent is null || pools.GroupParent.IsDestroyed) return;
        ae.RaiseEventDestroy();
        ae.Stop(true);
        if (ae.EventDataInternal is { } data) data.InstanceCounter--;
        ae.SceneObject.SetParent(pools.GroupParent, keepWorldPlacement: true);
        ae.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        ae.ResetForPool();
        pools.Used.Remove(ae);
        pools.Free.Add(ae);
    }

    /// <summary>Run while a player's object is destroyed: it is stopped, its data's counter goes down and it leaves the used list for good.</summary>
    public static void DestroyAudioEvent(AudioEvent? ae)
    {
        if (!EngineLoop.HasCurrent) return;
        var pools = Pools;
        if (ae is null || ae.SceneObject.IsDestroyed || pools.GroupParent is null) return;
        ae.RaiseEventDestroy();
        ae.Stop(true);
        if (ae.EventDataInternal is { } data) data.InstanceCounter--;
        pools.Used.Remove(ae);
        pools.Active.Remove(ae);
    }

    public static void RegisterActiveAudioEvent(AudioEvent ae)
    {
        var active = Pools.Active;
        if (!active.Contains(ae)) active.Add(ae);
    }

    public static void UnregisterActiveAudioEvent(AudioEvent ae) => Pools.Active.Remove(ae);

    private static bool IsGone(AudioEvent ae) => ae.IsDestroyed || ae.SceneObject.IsDestroyed;
}
