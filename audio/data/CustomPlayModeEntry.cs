namespace Quenlark.Audio;

/// <summary>
/// One step of the <see cref="EPlayMode.Custom"/> programme. For a <see cref="EPlayMode.UserDefined"/> step
/// <see cref="Value"/> is the clip index and the programme moves on after one play; for the other modes it is the
/// number of plays on this step (0 and 1 both mean one); a negative value keeps the programme here for ever.
/// </summary>
public sealed class CustomPlayModeEntry
{
    public EPlayMode PlayMode { get; set; }

    public int Value { get; set; }
}
