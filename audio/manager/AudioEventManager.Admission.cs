namespace Quenlark.Audio;

public static partial class AudioEventManager
{
    /// <summary>
    /// Whether a new play of <paramref name="eventData"/> may happen: not while the manager is off; at the instance
    /// limit only by stealing a player of the same data; not while a playing copy is within its overlap fraction;
    /// and, with no free player, after evicting a lower-priority one-shot where there is one. A player is stolen
    /// only once every other check has let the new play through, so a refused play never silences a sound.
    /// </summary>
    public static bool CanPlay(AudioEventData? eventData)
    {
        var pools = Pools;
        if (eventData is null || !pools.Enabled) return false;

        AudioEvent? stolen = null;
        if (eventData.InstanceLimit > 0 && eventData.InstanceCounter >= eventData.InstanceLimit)
        {
            if (eventData.StealInstance == StealInstance.Dont) return false;
            stolen = FindSteal(pools, eventData);
            if (stolen is null) return false;
        }

        if (eventData.OverlappingLimitRelativeLength > 0f && eventData.InstanceLimit > 0 && IsOverlapping(pools, eventData))
            return false;

        if (stolen is not null)
        {
            DeleteAudioEvent(stolen);
            return true;
        }
        if (pools.Free.Count > 0) return true;

        var evicted = FindEviction(pools, eventData.Priority);
        if (evicted is not null) DeleteAudioEvent(evicted);
        return true;
    }

    private static AudioEvent? FindSteal(AudioEventPools pools, AudioEventData eventData)
    {
        AudioEvent? oldest = null;
        AudioEvent? newest = null;
        foreach (var player in pools.Used)
        {
            if (!ReferenceEquals(player.EventDataInternal, eventData)) continue;
            oldest ??= player;
            newest = player;
        }
        return eventData.StealInstance switch
        {
            StealInstance.StealOldest => oldest,
            StealInstance.StealNewest => newest,
            _ => null,
        };
    }

    private static bool IsOverlapping(AudioEventPools pools, AudioEventData eventData)
    {
        foreach (var player in pools.Active)
        {
            if (!ReferenceEquals(player.EventDataInternal, eventData)) continue;
            if (player.GetSourceTime() < player.GetSourceLength() * eventData.OverlappingLimitRelativeLength) return true;
        }
        return false;
    }

    /// <summary>The lowest-priority one-shot strictly below <paramref name="priority"/>; of equal ones the oldest.</summary>
    private static AudioEvent? FindEviction(AudioEventPools pools, EPriority priority)
    {
        AudioEvent? lowest = null;
        foreach (var player in pools.Used)
        {
            if (!player.IsAutoDelete || player.EventDataInternal is not { } data || data.Priority >= priority) continue;
            if (lowest is null || data.Priority < lowest.EventDataInternal!.Priority) lowest = player;
        }
        return lowest;
    }
}
