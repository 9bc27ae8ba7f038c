namespace Engine.Animation;

/// <summary>Where a layer stands: its state's name hash, the passes played (1 = one whole clip), and the state's length in seconds.</summary>
public readonly record struct AnimatorStateInfo(uint ShortNameHash, float NormalizedTime, float Length)
{
    public bool IsName(string name) => NameHash.Of(name) == ShortNameHash;
}
