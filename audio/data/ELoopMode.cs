namespace Quenlark.Audio;

public enum ELoopMode
{
    /// <summary>Plays the chosen clip once.</summary>
    OneShot = 0,

    /// <summary>The source loops the one clip.</summary>
    LoopSingle = 1,

    /// <summary>A new clip is chosen and stitched on at the end of each clip.</summary>
    LoopCycle = 2,
}
