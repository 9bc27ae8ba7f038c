using Engine.Rendering;
using System.Collections.Concurrent;
using System.Numerics;

namespace Engine.Rendering3D;

/// <summary>
/// A way of drawing, known by name, and the properties it reads with their defaults. The backend implements each
/// built-in shader; materials hold values for their properties. Property names map to process-wide ids
/// (<see cref="PropertyToID"/>) that are never 0, so 0 can mean "not looked up yet".
/// </summary>
public sealed class Shader
{
    public const string LitName = "Tessarine/Lit";
    public const string UnlitName = "Tessarine/Unlit";
    public const string TransparentName = "Tessarine/Transparent";
    public const string ParticleName = "Tessarine/Particle";

    // Declared before the ids below: static fields initialise in text order.
    private static readonly ConcurrentDictionary<string, int> s_ids = new(StringComparer.Ordinal);
    private static readonly ConcurrentDictionary<int, string> s_names = new();
    private static int s_lastId;

    public static readonly int ColorId = PropertyToID("_Color");
    public static readonly int MainTexId = PropertyToID("_MainTex");
    public static readonly int EmissionColorId = PropertyToID("_EmissionColor");

    private static readonly Dictionary<string, Shader> s_builtIn = new(StringComparer.Ordinal)
    {
        [LitName] = new(LitName, BlendMode.Opaque, lit: true),
        [UnlitName] = new(UnlitName, BlendMode.Opaque, lit: false),
        [TransparentName] = new(TransparentName, BlendMode.Transparent, lit: false),
        [ParticleName] = new(ParticleName, BlendMode.Additive, lit: false),
    };

    private readonly Dictionary<int, MaterialValue> _defaults = [];

    private Shader(string name, BlendMode blend, bool lit)
    {
        Name = name;
        Blend = blend;
        IsLit = lit;
        _defaults[ColorId] = MaterialValue.Of(Color.White);
        _defaults[MainTexId] = MaterialValue.Of((Texture?)null);
        if (lit) _defaults[EmissionColorId] = MaterialValue.Of(Color.Black);
    }

    public string Name { get; }

    public BlendMode Blend { get; }

    /// <summary>Whether the shader shades by the scene's light (else it shows its colour flat).</summary>
    public bool IsLit { get; }

    public static Shader Lit => s_builtIn[LitName];

    /// <summary>The built-in shader of that name; null when there is none.</summary>
    public static Shader? Find(string name) => s_builtIn.GetValueOrDefault(name);

    public static int PropertyToID(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        return s_ids.GetOrAdd(name, static key =>
        {
            var id = Interlocked.Increment(ref s_lastId);
            s_names[id] = key;
            return id;
        });
    }

    /// <summary>The name an id was made from; null for an id no name made.</summary>
    public static string? PropertyName(int id) => s_names.GetValueOrDefault(id);

    public bool HasProperty(int id) => _defaults.ContainsKey(id);

    internal IReadOnlyDictionary<int, MaterialValue> Defaults => _defaults;

    internal static Vector4 ToVector(Color color) => new(color.R, color.G, color.B, color.A);
}
