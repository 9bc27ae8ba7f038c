using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Engine.Assets;

/// <summary>
/// The config classes that data assets may name in their "$type" member. A JSON object is read as a registered
/// type wherever the declared type is that type or one of its bases (a file's root is read as the type its
/// "$type" names, which reads as <see cref="DataAsset"/> would), so later code adds new polymorphic kinds by
/// registering them. Sealed declared types take no "$type". Register every type before the first load that needs it. The registering assemblies add their
/// compiled contracts (<see cref="AddContracts"/>), so a cold process reads its first assets without building
/// contracts by reflection. Engines with the same registrations share one options object for the whole process,
/// so each type's contract is built once, not once per engine.
/// </summary>
public sealed class AssetTypes
{
    /// <summary>The member that names an object's registered type.</summary>
    public const string TypeMember = "$type";

    private static readonly ConcurrentDictionary<string, (JsonSerializerOptions Options, AssetContractResolver Resolver)> SharedOptions =
        new(StringComparer.Ordinal);

    private readonly Dictionary<string, Type> _byName = new(StringComparer.Ordinal);
    private readonly Dictionary<Type, string> _byType = [];
    private readonly List<JsonSerializerContext> _contexts = [AssetJsonContext.Default];
    private (JsonSerializerOptions Options, AssetContractResolver Resolver)? _shared;

    public void Register<T>(string? name = null) where T : class => Register(typeof(T), name);

    /// <summary>Registers <paramref name="type"/> under <paramref name="name"/> (its class name by default).</summary>
    public void Register(Type type, string? name = null)
    {
        ArgumentNullException.ThrowIfNull(type);
        name ??= type.Name;
        if (type.IsAbstract || type.IsInterface || type.IsValueType || type.IsGenericTypeDefinition)
            throw new ArgumentException($"Asset type '{type}' must be a concrete class", nameof(type));
        if (string.IsNullOrWhiteSpace(name)) throw new ArgumentException("Asset type name is not set", nameof(name));
        if (_byName.TryGetValue(name, out var existing))
            throw new ArgumentException($"Asset type name '{name}' is already registered for {existing}", nameof(name));
        if (_byType.TryGetValue(type, out var existingName))
            throw new ArgumentException($"Asset type {type} is already registered as '{existingName}'", nameof(type));
        _byName.Add(name, type);
        _byType.Add(type, name);
        _shared = null;
    }

    /// <summary>Adds the compiled contracts of a registering assembly's asset types; the context's generation options
    /// are not used, only its contracts, under <see cref="SerializerOptions"/>.</summary>
    public void AddContracts(JsonSerializerContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        if (_contexts.Any(added => added.GetType() == context.GetType())) return;
        _contexts.Add(context);
        _shared = null;
    }

    /// <summary>The same registrations without compiled contracts: every contract built by reflection, the reader
    /// the compiled one must match.</summary>
    public AssetTypes WithoutContracts()
    {
        var copy = new AssetTypes();
        copy._contexts.Clear();
        foreach (var (type, name) in _byType) copy.Register(type, name);
        return copy;
    }

    /// <summary>
    /// Builds the serializer settings of the registrations so far now, and the contracts of every registered type on
    /// a worker thread: a cold process's first reads then find most of them built while its main thread does the rest
    /// of its start-up. A read that needs a contract still being built waits for it; a contract that cannot be built
    /// fails the read that needs it, as it would without this.
    /// </summary>
    public void PrepareContracts()
    {
        var options = SerializerOptions;
        var registered = _byType.Keys.ToArray();
        _ = Task.Run(() =>
        {
            foreach (var type in registered)
            {
                try
                {
                    options.GetTypeInfo(type);
                }
                catch (Exception e) when (e is InvalidOperationException or NotSupportedException or ArgumentException)
                {
                    // The read that needs this contract reports the problem.
                }
            }
        });
    }

    public bool IsRegistered(string name) => _byName.ContainsKey(name);

    internal bool TryGetType(string name, out Type type) => _byName.TryGetValue(name, out type!);

    /// <summary>The serializer settings for data assets: camel-case members, comments and trailing commas allowed,
    /// unknown members rejected, enumerations by name or number, "$type" anywhere in an object.</summary>
    public JsonSerializerOptions SerializerOptions => Shared.Options;

    /// <summary>The types that no added context holds, whose contracts <see cref="SerializerOptions"/> built by
    /// reflection so far.</summary>
    public IReadOnlyCollection<Type> ReflectedContracts => Shared.Resolver.ReflectedTypes;

    private (JsonSerializerOptions Options, AssetContractResolver Resolver) Shared =>
        _shared ??= SharedOptions.GetOrAdd(RegistrationKey(), _ => BuildOptions());

    /// <summary>What the options depend on: every registered name and type, and the contexts in their order.</summary>
    private string RegistrationKey()
    {
        var key = new StringBuilder();
        // Names sorted as an array of strings: the framework's code for that is precompiled, unlike an ordering of pairs.
        var names = _byName.Keys.ToArray();
        Array.Sort(names, StringComparer.Ordinal);
        foreach (var name in names) key.Append(name).Append('=').Append(_byName[name].AssemblyQualifiedName).Append('\n');
        foreach (var context in _contexts) key.Append("+ ").Append(context.GetType().AssemblyQualifiedName).Append('\n');
        return key.ToString();
    }

    private (JsonSerializerOptions, AssetContractResolver) BuildOptions()
    {
        var resolver = new AssetContractResolver(_contexts.ToArray());
        var registered = _byType.ToArray();
        var options = new JsonSerializerOptions
        {
            TypeInfoResolver = resolver.WithAddedModifier(info => Customize(info, registered)),
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            AllowOutOfOrderMetadataProperties = true,
            WriteIndented = true,
        };
        options.Converters.Add(new JsonStringEnumConverter());
        options.MakeReadOnly();
        return (options, resolver);
    }

    private static void Customize(JsonTypeInfo info, KeyValuePair<Type, string>[] registered)
    {
        if (info.Kind != JsonTypeInfoKind.Object) return;
        if (typeof(DataAsset).IsAssignableFrom(info.Type)) info.OnDeserializing = AssetReadContext.OnDataAssetCreated;
        if (info.Type.IsSealed || info.Type == typeof(object)) return;
        JsonPolymorphismOptions? polymorphism = null;
        foreach (var (type, name) in registered)
        {
            if (!info.Type.IsAssignableFrom(type)) continue;
            polymorphism ??= new JsonPolymorphismOptions
            {
                TypeDiscriminatorPropertyName = TypeMember,
                UnknownDerivedTypeHandling = JsonUnknownDerivedTypeHandling.FailSerialization,
            };
            polymorphism.DerivedTypes.Add(new JsonDerivedType(type, name));
        }
        if (polymorphism is not null) info.PolymorphismOptions = polymorphism;
    }
}
