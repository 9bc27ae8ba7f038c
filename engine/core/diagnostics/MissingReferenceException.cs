namespace Engine.Diagnostics;

/// <summary>A reference that the authored data should have set (a template field, a list of directors) is missing.</summary>
public sealed class MissingReferenceException(string message) : Exception(message);
