using Engine.Audio;
using Engine.Scene;

namespace Quenlark.Audio;

/// <summary>
/// Layered music: a fixed number of numbered tracks, each a sound event player of its own that lives for the rest of
/// the process (the manager's pool never takes them back), played, stitched, stopped and retuned by index; a track or
/// a short sting can start exactly on the next bar line of a playing track. Every operation ignores a track index
/// outside 0 to <see cref="MaxTracks"/> - 1. A volume or pitch of -1 (or less) keeps the player's own.
/// </summary>
public sealed class AudioEventMusicController : Component
{
    public const string Tag = "AudioEventMusicController";

    /// <summary>A wait to the next bar line must lie within 0 to this many seconds, or the timed call does nothing.</summary>
    private const float MaxBarWaitSeconds = 100f;

    public int MaxTracks { get; set; } = 3;

    public AudioEvent[]? Tracks { get; private set; }

    public AudioEventInfo[]? TrackInfos { get; private set; }

    /// <summary>The sting players now handed out; the manager takes each back when it stops.</summary>
    public List<AudioEvent> Stings { get; } = new(4);

    public void Init()
    {
        Tracks = new AudioEvent[MaxTracks];
        TrackInfos = new AudioEventInfo[MaxTracks];
        for (var i = 0; i < MaxTracks; i++)
        {
            Tracks[i] = AudioEventManager.CreateAudioEventInstance();
            TrackInfos[i] = new AudioEventInfo();
        }
    }

    /// <summary>Gives the track new data: its player is stopped at once and initialised with it; the same data changes nothing.</summary>
    public void MusicSetTrackData(int track, AbstractAudioEventData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (PlayerOf(track) is not { } player) return;
        var eventData = data.GetAudioEventData();
        if (eventData == player.EventDataInternal) return;
        player.Stop(true);
        player.Initialize(eventData);
    }

    /// <summary>The track's player with the given volume and pitch applied; none for an invalid index.</summary>
    public AudioEvent? PrepareForTrack(int track, float volume, float pitch)
    {
        if (PlayerOf(track) is not { } player) return null;
        Tune(player, volume, pitch);
        return player;
    }

    public void MusicPlay(int track, float volume, float pitch) => PrepareForTrack(track, volume, pitch)?.Play();

    /// <summary>Plays track 1 (with its fade-in, after <paramref name="delay"/>), then track 2 without fade-in so that it starts where track 1's clip ends.</summary>
    public void MusicPlayStitch(int track1, int track2, float volume, float pitch, float delay)
    {
        if (track1 == track2) return;
        var first = PrepareForTrack(track1, volume, pitch);
        var second = PrepareForTrack(track2, volume, pitch);
        if (first is null || second is null) return;
        var info = TrackInfos![track1];
        first.PlayFullArg(true, 0, info, delay, false, false);
        second.PlayFullArg(false, 0, null, (info.CurrentClip?.Length ?? 0f) + delay, false, false);
    }

    public void MusicTweak(int track, float volume, float pitch) => PrepareForTrack(track, volume, pitch);

    public void MusicStop(int track, bool immediate) => PlayerOf(track)?.Stop(immediate);

    public void MusicStopAll(bool immediate)
    {
        for (var i = 0; i < MaxTracks; i++) MusicStop(i, immediate);
    }

    /// <summary>
    /// Starts <paramref name="trackToPlay"/> so that its downbeat (the end of its clip's lead-in) falls on the next bar
    /// line of <paramref name="trackToStop"/> when that one plays (at once otherwise), and with <paramref name="stopMusic"/>
    /// ends the old track on that bar line, fading out to it unless <paramref name="stopMusicImmediate"/>.
    /// </summary>
    public void MusicPlayOnMusicBeat(int trackToStop, bool stopMusic, bool stopMusicImmediate, int trackToPlay, float volume, float pitch, bool resetplaymode)
    {
        if (!IsValid(trackToStop) || PlayerOf(trackToPlay) is not { } next) return;
        var wait = 0f;
        if (PlayerOf(trackToStop) is { IsPlaying: true } current)
        {
            if (!TryWaitForNextBar(current, out wait)) return;
            if (stopMusic) current.StopDelayed(wait, stopMusicImmediate);
        }
        Tune(next, volume, pitch);
        next.PrepareMainClip(0, resetplaymode);
        next.PlayFullArg(!stopMusicImmediate, 0, null, wait - (next.ClipDataMain?.LeadInLength ?? 0f), resetplaymode, true);
    }

    /// <summary>Plays <paramref name="data"/> once as a sting.</summary>
    public void StingPlay(AbstractAudioEventData data, float volume, float pitch)
    {
        ArgumentNullException.ThrowIfNull(data);
        var sting = AudioEventManager.CreateAudioEvent(data.GetAudioEventData(), null, EAudioEventAttributes.AutoDelete);
        if (sting is null) return;
        Tune(sting, volume, pitch);
        sting.Play();
        Keep(sting);
    }

    /// <summary>
    /// Plays <paramref name="data"/> as a sting whose downbeat falls on the next bar line of <paramref name="track"/>.
    /// When that track still waits for its delayed start and <paramref name="prevTracks"/> plays, the waiting track is
    /// stopped, the sting is timed on <paramref name="prevTracks"/> and the answer is false. False also when no bar
    /// line can be found (no tempo, a wait outside 0 to 100 s) or the track index is invalid.
    /// </summary>
    public bool StingPlayOnNextMusicBeat(AbstractAudioEventData? data, int track, int prevTracks, bool stopMusic, bool stopMusicImmediate, float volume, float pitch)
    {
        if (!IsValid(track) || data is null) return false;
        var result = true;
        var wait = 0f;
        if (PlayerOf(track) is { IsPlaying: true } current)
        {
            var timing = current;
            if ((current.EventState & (EAudioEventState.DelayedPlay | EAudioEventState.DelayedFade)) != 0 && PlayerOf(prevTracks) is { IsPlaying: true } previous)
            {
                current.Stop(true);
                result = false;
                timing = previous;
            }
            if (!TryWaitForNextBar(timing, out wait)) return false;
            if (stopMusic) timing.StopDelayed(wait, stopMusicImmediate);
        }
        var sting = AudioEventManager.CreateAudioEvent(data.GetAudioEventData(), null, EAudioEventAttributes.AutoDelete);
        if (sting is null) return result;
        Tune(sting, volume, pitch);
        sting.PrepareMainClip(0, true);
        sting.PlayFullArg(!stopMusicImmediate, 0, null, wait - (sting.ClipDataMain?.LeadInLength ?? 0f), false, true);
        Keep(sting);
        return result;
    }

    /// <summary>Stops every sting at once; the manager takes them back, which removes them from <see cref="Stings"/>.</summary>
    public void StopAllStings()
    {
        for (var i = Stings.Count - 1; i >= 0; i--) Stings[i].Stop(true);
    }

    public bool IsStingPlaying(AbstractAudioEventData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var eventData = data.GetAudioEventData();
        foreach (var sting in Stings)
        {
            if (sting.EventDataInternal == eventData) return sting.IsPlaying;
        }
        return false;
    }

    public void OnEventDestroyed(AudioEvent ae)
    {
        Stings.Remove(ae);
        ae.OnEventDestroy -= OnEventDestroyed;
    }

    public static void MixerMute(AudioMixer? mixer, string parameterName, bool mute)
    {
        if (mixer is not null) AudioMixerExtension.Mute(mixer, parameterName, mute, false);
    }

    public static void SetMixerSnapshot(AudioMixerSnapshot? snapshot, float blendTime) => snapshot?.TransitionTo(blendTime);

    /// <summary>
    /// Seconds from <paramref name="player"/>'s position to its next bar line (a whole bar when it is on one), with a bar
    /// of four beats at the tempo of its active clip record; false without a usable tempo or for a wait outside 0 to 100 s.
    /// </summary>
    public static bool TryWaitForNextBar(AudioEvent player, out float wait)
    {
        var bar = player.GetActiveAudioEventDataClip().GetBeatsPerMinuteTimer();
        wait = 0f;
        if (!(bar > 0f)) return false;
        var position = player.GetSourceTime();
        wait = (bar * (MathF.Floor(position / bar) + 1f)) - position;
        return wait is >= 0f and <= MaxBarWaitSeconds;
    }

    private static void Tune(AudioEvent player, float volume, float pitch)
    {
        if (volume > -1f) player.Volume = volume;
        if (pitch > -1f) player.Pitch = pitch;
    }

    private void Keep(AudioEvent sting)
    {
        sting.OnEventDestroy += OnEventDestroyed;
        Stings.Add(sting);
    }

    private bool IsValid(int track) => Tracks is not null && track >= 0 && track < Tracks.Length;

    private AudioEvent? PlayerOf(int track) => IsValid(track) ? Tracks![track] : null;
}
