/*
 * Builds the graph node for an added material: CreateNode resolves the renderer and the material
 * through the graph's resolver and passes them to a MaterialAppendBehaviour, which changes the
 * list during playback.
 */
using Engine.Rendering3D;
using Engine.Scene;
using Engine.Timeline;

namespace Quenlark.Timeline;

/// <summary>A clip that adds one material at the end of a renderer's material list while it is active.</summary>
public sealed class MaterialAppendAsset : ClipAsset
{
    public const string RendererName = "renderer";
    public const string MaterialName = "material";

    public ExposedReference<Renderer> Renderer { get; } = new();

    public ExposedReference<Material> MaterialToAppend { get; } = new();

    public override Playable CreateNode(PlayableGraph graph, SceneObject owner)
    {
        // Names are filled in before the Resolve calls below, and only when empty, so an authored
        // name wins over the default.
        if (Renderer.ExposedName.Length == 0) Renderer.ExposedName = RendererName;
        if (MaterialToAppend.ExposedName.Length == 0) MaterialToAppend.ExposedName = MaterialName;
        var node = Playable.Create<MaterialAppendBehaviour>(graph);
        var behaviour = node.GetBehaviour<MaterialAppendBehaviour>();
        // Either result may be null; the behaviour then appends nothing.
        behaviour.Renderer = Renderer.Resolve(graph.Resolver);
        behaviour.Material = MaterialToAppend.Resolve(graph.Resolver);
        return node;
    }
}
