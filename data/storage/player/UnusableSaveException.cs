namespace Quenlark.Tessarine.Logic;

/// <summary>A stored player that reads but cannot be played: a part the rules need names something the catalogues do not hold.</summary>
public sealed class UnusableSaveException(string message) : Exception(message);
