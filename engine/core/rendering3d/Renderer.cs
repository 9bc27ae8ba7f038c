using System.Numerics;
using Engine.Scene;

namespace Engine.Rendering3D;

/// <summary>
/// Something the 3D pass draws. It is drawn while it is enabled on an object active in the hierarchy. Its
/// materials are shared with whoever else holds them; reading <see cref="Material"/> first gives the renderer a copy
/// of its own (named "... (Instance)"), so a change there touches this renderer alone. Renderers draw by ascending
/// <see cref="SortingOrder"/>; transparent ones after the opaque, and among equals the farthest first.
/// </summary>
public abstract class Renderer : Component
{
    internal static readonly Material FallbackMaterial = new(Shader.Lit, "Default");

    private Material[] _materials = [];
    private Material? _instance;

    public Material? SharedMaterial
    {
        get => _materials.Length > 0 ? _materials[0] : null;
        set
        {
            if (value is null) _materials = _materials.Length > 1 ? _materials[1..] : [];
            else if (_materials.Length == 0) _materials = [value];
            else _materials[0] = value;
        }
    }

    /// <summary>A copy of the list of shared materials; the first is the one drawn with, the rest are drawn over it in order.</summary>
    public Material[] SharedMaterials
    {
        get => [.. _materials];
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (Array.IndexOf(value, null) >= 0) throw new ArgumentException("A renderer's material list cannot hold an empty entry", nameof(value));
            _materials = [.. value];
        }
    }

    /// <summary>
    /// This renderer's own material: on first read a copy of the shared one (or of a plain white one) made and put in
    /// its place. Setting it makes the given material the renderer's own, without copying.
    /// </summary>
    public Material Material
    {
        get
        {
            if (_instance is null || SharedMaterial != _instance)
            {
                var source = SharedMaterial ?? DefaultMaterial;
                _instance = new Material(source) { Name = source.Name + " (Instance)" };
                SharedMaterial = _instance;
            }
            return _instance;
        }
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            SharedMaterial = value;
            _instance = value;
        }
    }

    public int SortingOrder { get; set; }

    /// <summary>Drawn this frame: enabled on an object active in the hierarchy.</summary>
    public bool IsVisible => IsActiveAndEnabled;

    /// <summary>The world point whose distance orders this renderer among the transparent ones.</summary>
    public virtual Vector3 SortingCenter => Transform.Position;

    /// <summary>A world radius around <see cref="SortingCenter"/> holding everything drawn, for culling; infinite when unknown.</summary>
    public virtual float CullingRadius => float.PositiveInfinity;

    /// <summary>The material drawn with when none is set.</summary>
    protected virtual Material DefaultMaterial => FallbackMaterial;

    internal Material DrawMaterial => SharedMaterial ?? DefaultMaterial;

    /// <summary>The shared materials without a copy, for drawing.</summary>
    internal ReadOnlySpan<Material> MaterialList => _materials;

    /// <summary>Adds what this renderer draws to a camera's list.</summary>
    internal abstract void Collect(DrawList3D list);

    /// <summary>Adds what this renderer draws to a camera's list unless it lies wholly outside the view; false when culled.</summary>
    internal virtual bool CollectVisible(DrawList3D list, in ViewFrustum frustum)
    {
        if (!frustum.MayContain(Vector3.Transform(SortingCenter, list.View), CullingRadius)) return false;
        Collect(list);
        return true;
    }

    protected internal override void OnEnable() => Engine.EnabledRenderers.Add(this);

    protected internal override void OnDisable() => Engine.EnabledRenderers.Remove(this);

    /// <summary>The largest axis of the world scale, for radii.</summary>
    protected static float MaxScale(Transform transform)
    {
        var scale = Vector3.Abs(transform.LossyScale);
        return MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
    }
}
