namespace Engine.Raylib;

/// <summary>
/// Where the last window frame's drawing time went: building the render list, issuing the draw calls, the GL flushes
/// (at clip changes and at the end; with a software GL these fill the pixels) and presenting (the swap and the
/// frame-rate wait). The rest of a frame is the engine's own work.
/// </summary>
public readonly record struct WindowFrameTimings(TimeSpan RenderList, TimeSpan DrawCalls, TimeSpan Flushes, TimeSpan Present);
