namespace Engine.Raylib.Rendering3D;

/// <summary>
/// What the 3D pass did in one frame over all cameras: the items drawn, the mesh draw calls they took once gathered,
/// the mesh vertices sent, and the seconds spent building and submitting them.
/// </summary>
public readonly record struct FrameStatistics3D(int Items, int MeshDrawCalls, int MeshVertices, double Seconds);
