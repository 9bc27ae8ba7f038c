/*
 * Builds the graph node for a material swap: CreateNode resolves both scene references through the
 * graph's resolver and hands the results to a ChangeMaterialBehaviour, which does the swapping and
 * reverting.
 */
using Engine.Rendering3D;
using Engine.Scene;
using Engine.Timeline;

namespace Quenlark.Timeline.ClipAssets.ChangeMaterial;

/// <summary>A clip that swaps a renderer's material while it is active and puts the old one back afterwards.</summary>
public sealed class ChangeMaterialAsset : ClipAsset
{
    public const string TargetName = "target";
    public const string NewMaterialName = "newMaterial";

    public ExposedReference<Renderer> Target { get; } = new();

    public ExposedReference<Material> NewMaterial { get; } = new();

    public override Playable CreateNode(PlayableGraph graph, SceneObject owner)
    {
        // The default name is written to the clip itself and stays there for later builds; a name
        // already set is kept.
        if (Target.ExposedName.Length == 0) Target.ExposedName = TargetName;
        if (NewMaterial.ExposedName.Length == 0) NewMaterial.ExposedName = NewMaterialName;
        var node = Playable.Create<ChangeMaterialBehaviour>(graph);
        var behaviour = node.GetBehaviour<ChangeMaterialBehaviour>();
        // A null target or material is passed on as it is; the behaviour then skips the swap.
        behaviour.Target = Target.Resolve(graph.Resolver);
        behaviour.NewMaterial = NewMaterial.Resolve(graph.Resolver);
        return node;
    }
}
