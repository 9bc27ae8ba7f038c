using Engine.Rendering;
using System.Numerics;

namespace Engine.Rendering3D;

/// <summary>
/// How a renderer draws: a <see cref="Rendering3D.Shader"/> and values for named shader properties (colours, floats,
/// vectors, textures with offset and scale) and keywords. A material is shared by every renderer that holds it; a
/// renderer's <see cref="Renderer.Material"/> gives it a copy of its own. Reading a property the material has no
/// value for gives the shader's default, or zero (no texture) when the shader has none.
/// </summary>
public sealed class Material
{
    private readonly Dictionary<int, MaterialValue> _values = [];
    private readonly HashSet<string> _keywords = new(StringComparer.Ordinal);
    private BlendMode? _blend;

    public Material(Shader shader, string name = "Material")
    {
        ArgumentNullException.ThrowIfNull(shader);
        ArgumentNullException.ThrowIfNull(name);
        Shader = shader;
        Name = name;
    }

    /// <summary>A copy of <paramref name="source"/>: its shader, values, keywords and blend, under the same name.</summary>
    public Material(Material source)
        : this((source ?? throw new ArgumentNullException(nameof(source))).Shader, source.Name)
    {
        CopyPropertiesFrom(source);
    }

    /// <summary>A lit opaque material of one colour.</summary>
    public static Material Colored(Color color, string name = "Material") => new(Shader.Lit, name) { Color = color };

    public string Name { get; set; }

    public Shader Shader { get; }

    /// <summary>The shader's blending unless set for this material.</summary>
    public BlendMode Blend
    {
        get => _blend ?? Shader.Blend;
        set => _blend = value;
    }

    public bool IsTransparent => Blend != BlendMode.Opaque || Color.A < 1f;

    /// <summary>"_Color".</summary>
    public Color Color
    {
        get => GetColor(Shader.ColorId);
        set => SetColor(Shader.ColorId, value);
    }

    /// <summary>"_MainTex".</summary>
    public Texture? MainTexture
    {
        get => GetTexture(Shader.MainTexId);
        set => SetTexture(Shader.MainTexId, value);
    }

    public Vector2 MainTextureOffset
    {
        get => GetTextureOffset(Shader.MainTexId);
        set => SetTextureOffset(Shader.MainTexId, value);
    }

    public IReadOnlyCollection<string> ShaderKeywords => _keywords;

    /// <summary>Whether the shader reads the property or a value has been set for it.</summary>
    public bool HasProperty(int id) => _values.ContainsKey(id) || Shader.HasProperty(id);

    public bool HasProperty(string name) => HasProperty(Shader.PropertyToID(name));

    public Color GetColor(int id) => Read(id).Color;

    public Color GetColor(string name) => GetColor(Shader.PropertyToID(name));

    public void SetColor(int id, Color color) => _values[id] = MaterialValue.Of(color);

    public void SetColor(string name, Color color) => SetColor(Shader.PropertyToID(name), color);

    public float GetFloat(int id) => Read(id).Value.X;

    public float GetFloat(string name) => GetFloat(Shader.PropertyToID(name));

    public void SetFloat(int id, float value) => _values[id] = MaterialValue.Of(value);

    public void SetFloat(string name, float value) => SetFloat(Shader.PropertyToID(name), value);

    public Vector4 GetVector(int id) => Read(id).Value;

    public void SetVector(int id, Vector4 value) => _values[id] = MaterialValue.Of(value);

    public Texture? GetTexture(int id) => Read(id).Texture;

    public void SetTexture(int id, Texture? texture) =>
        _values[id] = _values.TryGetValue(id, out var old) && old.Type == ShaderPropertyType.Texture
            ? old with { Texture = texture }
            : MaterialValue.Of(texture);

    public Vector2 GetTextureOffset(int id) => Read(id).Offset;

    public void SetTextureOffset(int id, Vector2 offset) => _values[id] = ReadTexture(id) with { Offset = offset };

    public Vector2 GetTextureScale(int id) => Read(id).Scale;

    public void SetTextureScale(int id, Vector2 scale) => _values[id] = ReadTexture(id) with { Scale = scale };

    public void EnableKeyword(string keyword)
    {
        ArgumentException.ThrowIfNullOrEmpty(keyword);
        _keywords.Add(keyword);
    }

    public void DisableKeyword(string keyword) => _keywords.Remove(keyword);

    public bool IsKeywordEnabled(string keyword) => _keywords.Contains(keyword);

    /// <summary>Takes every value, keyword and the blending of <paramref name="source"/>, keeping this material's name and shader.</summary>
    public void CopyPropertiesFrom(Material source)
    {
        ArgumentNullException.ThrowIfNull(source);
        _values.Clear();
        foreach (var (id, value) in source._values) _values[id] = value;
        _keywords.Clear();
        _keywords.UnionWith(source._keywords);
        _blend = source._blend;
    }

    public override string ToString() => Name;

    private MaterialValue Read(int id) =>
        _values.TryGetValue(id, out var value) ? value
        : Shader.Defaults.TryGetValue(id, out var fallback) ? fallback
        : new MaterialValue(ShaderPropertyType.Float, Vector4.Zero, null, Vector2.Zero, Vector2.One);

    private MaterialValue ReadTexture(int id)
    {
        var value = Read(id);
        return value.Type == ShaderPropertyType.Texture ? value : MaterialValue.Of((Texture?)null);
    }
}
