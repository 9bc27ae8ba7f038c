using Engine.Diagnostics;

namespace Engine.Headless;

/// <summary>One message the engine logged.</summary>
public sealed record LoggedMessage(string Message, string StackTrace, LogType Type);
