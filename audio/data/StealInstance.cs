namespace Quenlark.Audio;

/// <summary>What a new play does when its event's instance limit is reached.</summary>
public enum StealInstance
{
    Dont = 0,
    StealOldest = 1,
    StealNewest = 2,
}
