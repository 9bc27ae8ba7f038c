namespace Engine.Prefs;

/// <summary>A preference file that could not be read and was moved aside to <see cref="MovedTo"/>.</summary>
public sealed record DamagedPreferences(string MovedTo, string Reason);
