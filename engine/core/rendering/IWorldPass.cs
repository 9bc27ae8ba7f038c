namespace Engine.Rendering;

/// <summary>
/// The hook for the 3D scene: a pass registered in <see cref="RenderPipeline.WorldPasses"/> is called once per enabled
/// camera, in camera depth order, after that camera's clear and before any canvas draws. A pass draws (or records)
/// the meshes, lines, trails and particles that camera sees; each backend registers its own passes, and a backend
/// with none draws only the clear and the UI.
/// </summary>
public interface IWorldPass
{
    void Draw(Camera camera);
}
