namespace Quenlark.Tessarine.Logic.Fx;

/// <summary>How an effect meets the others a character plays.</summary>
public enum BlendType
{
    /// <summary>Replaces weaker or equal overriding effects and is blocked by stronger ones.</summary>
    Override = 0,

    /// <summary>Plays on top of everything.</summary>
    Additive = 1,
}
