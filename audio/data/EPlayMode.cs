namespace Quenlark.Audio;

/// <summary>How a sound event chooses its clip on each play.</summary>
public enum EPlayMode
{
    Sequential = 0,
    Probability = 1,
    RandomNoRepeat = 2,
    UserDefined = 3,
    Custom = 4,
    RandomNoRepeatGlobal = 5,
}
