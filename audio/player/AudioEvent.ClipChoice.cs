namespace Quenlark.Audio;

public sealed partial class AudioEvent
{
    [ThreadStatic]
    private static List<byte>? t_randomizerIndexFill;

    /// <summary>
    /// Index into the description's clips: for <see cref="EPlayMode.Sequential"/> the next clip to play, for the other
    /// modes the clip last chosen.
    /// </summary>
    public int PlayModeIndex { get; private set; }

    /// <summary>The shuffle bag of the two random-no-repeat modes; clip indices are bytes, so an event has at most 255 clips.</summary>
    public List<byte>? PlayModeIndexPool { get; private set; }

    public int CustomPlayModeIndex { get; private set; }

    public int CustomPlayModeValue { get; private set; }

    /// <summary>The scratch list of the shuffle, shared by the players of this thread's engine.</summary>
    private static List<byte> RandomizerIndexFill => t_randomizerIndexFill ??= new List<byte>(32);

    /// <summary>Chooses the main clip of the next play; nothing while the main source plays.</summary>
    public void PrepareMainClip(int playmodeindex, bool resetplaymode)
    {
        if (SourceMain.IsPlaying) return;
        if (resetplaymode) ResetPlaybackMode();
        InitClipFromPlayMode(playmodeindex, ClipSlot.Main);
    }

    public void ResetPlaybackMode()
    {
        PlayModeIndex = 0;
        PlayModeIndexPool = null;
        CustomPlayModeIndex = 0;
        CustomPlayModeValue = 0;
    }

    /// <summary>The record at <see cref="PlayModeIndex"/> (for <see cref="EPlayMode.Sequential"/> the next clip's).</summary>
    public AudioEventDataClip GetActiveAudioEventDataClip() =>
        (EventDataInternal ?? throw new InvalidOperationException("EventDataInternal is null")).AudioDefinitions[PlayModeIndex];

    /// <summary><paramref name="playmodeindex"/> is read by the <see cref="EPlayMode.UserDefined"/> mode only.</summary>
    internal void InitClipFromPlayMode(int playmodeindex, ClipSlot slot)
    {
        var data = EventDataInternal ?? throw new InvalidOperationException("EventDataInternal is null");
        switch (data.PlayMode)
        {
            case EPlayMode.Sequential:
                InitClipSequential(data, slot);
                break;
            case EPlayMode.Probability:
                InitClipProbability(data, slot);
                break;
            case EPlayMode.RandomNoRepeat:
                InitClipRandomNoRepeat(data, slot);
                break;
            case EPlayMode.RandomNoRepeatGlobal:
                InitClipRandomNoRepeatGlobal(data, slot);
                break;
            case EPlayMode.UserDefined:
                InitClipUserDefined(data, playmodeindex, slot);
                break;
            case EPlayMode.Custom:
                InitClipCustom(data, slot);
                break;
            default:
                throw new NotImplementedException($"Play mode {data.PlayMode} is not handled");
        }
    }

    private void InitClipSequential(AudioEventData data, ClipSlot slot)
    {
        var chosen = data.AudioDefinitions[PlayModeIndex];
        PlayModeIndex++;
        if (PlayModeIndex >= data.AudioDefinitions.Count) PlayModeIndex = 0;
        SetClipData(slot, chosen);
    }

    private void InitClipProbability(AudioEventData data, ClipSlot slot)
    {
        var clips = data.AudioDefinitions;
        var total = 0f;
        foreach (var clip in clips) total += clip.Probability;
        var remainder = total * AudioRandom.Range(0f, 1f);
        for (var i = 0; i < clips.Count; i++)
        {
            remainder -= clips[i].Probability;
            if (remainder > 0f) continue;
            PlayModeIndex = i;
            SetClipData(slot, clips[i]);
            return;
        }
    }

    private void InitClipRandomNoRepeat(AudioEventData data, ClipSlot slot)
    {
        var count = data.AudioDefinitions.Count;
        var bag = PlayModeIndexPool ??= new List<byte>(count);
        if (bag.Count <= 1) RandomRepopulator(bag, count);
        PlayModeIndex = bag[0];
        bag.RemoveAt(0);
        SetClipData(slot, data.AudioDefinitions[PlayModeIndex]);
    }

    /// <summary>The same shuffle as <see cref="InitClipRandomNoRepeat"/>; the bag belongs to this player.</summary>
    private void InitClipRandomNoRepeatGlobal(AudioEventData data, ClipSlot slot) => InitClipRandomNoRepeat(data, slot);

    private void InitClipUserDefined(AudioEventData data, int playmodeindex, ClipSlot slot)
    {
        PlayModeIndex = Math.Max(0, Math.Min(playmodeindex, data.AudioDefinitions.Count - 1));
        SetClipData(slot, data.AudioDefinitions[PlayModeIndex]);
    }

    /// <summary>One play of the current programme step; a user-defined step plays once, a negative count keeps the step for ever.</summary>
    private void InitClipCustom(AudioEventData data, ClipSlot slot)
    {
        var step = data.CustomPlayModeList[CustomPlayModeIndex];
        switch (step.PlayMode)
        {
            case EPlayMode.Sequential:
                InitClipSequential(data, slot);
                break;
            case EPlayMode.Probability:
                InitClipProbability(data, slot);
                break;
            case EPlayMode.RandomNoRepeat:
                InitClipRandomNoRepeat(data, slot);
                break;
            case EPlayMode.UserDefined:
                InitClipUserDefined(data, step.Value, slot);
                break;
        }
        CustomPlayModeValue++;
        var userStep = step.PlayMode == EPlayMode.UserDefined;
        if (step.Value < 0 && !userStep) return;
        if (CustomPlayModeValue < step.Value && !userStep) return;
        CustomPlayModeIndex = (CustomPlayModeIndex + 1) % data.CustomPlayModeList.Count;
        CustomPlayModeValue = 0;
    }

    /// <summary>Refills the bag with a shuffle of every index; an index left from the last refill stays first, so no clip plays twice in a row.</summary>
    private static void RandomRepopulator(List<byte> bag, int count)
    {
        var scratch = RandomizerIndexFill;
        scratch.Clear();
        for (var i = 0; i < count; i++) scratch.Add((byte)i);
        while (scratch.Count > 0)
        {
            var at = AudioRandom.Range(0, scratch.Count);
            var index = scratch[at];
            scratch.RemoveAt(at);
            if (!bag.Contains(index)) bag.Add(index);
        }
    }

    private void SetClipData(ClipSlot slot, AudioEventDataClip dataClip)
    {
        var target = slot == ClipSlot.Main ? SourceMain : SourceAux;
        if (slot == ClipSlot.Main) ClipDataMain = dataClip;
        else ClipDataAux = dataClip;
        target.Clip = dataClip.Clip;
        StartPoint = dataClip.GetRandomStartPoint();
        if (EventDataInternal!.LoopMode == ELoopMode.LoopCycle && target.Clip is null)
        {
            throw new InvalidOperationException(string.Format(System.Globalization.CultureInfo.InvariantCulture,
                "targetSource.clip == null, Name: {0}, PlayModeIndex: {1}, dataClip: {2}, targetDataClip: {3}",
                SceneObject.Name, PlayModeIndex, dataClip, slot == ClipSlot.Main ? ClipDataMain : ClipDataAux));
        }
    }
}
