namespace Engine.Raylib.Rendering3D;

/// <summary>
/// What the 3D pass did in one frame over all cameras: the items drawn, the mesh draw calls they took once gathered,
/// the mesh vertices sent, the seconds spent building and submitting them, and of those the seconds building the
/// draw lists (hierarchy walks, culling, sorting): the rest is the GL calls.
/// </summary>
public readonly record struct FrameStatistics3D(int Items, int MeshDrawCalls, int MeshVertices, double Seconds, double BuildSeconds);
