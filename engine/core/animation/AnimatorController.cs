namespace Engine.Animation;

/// <summary>
/// An animator's state machine, built in code and shared by every animator that plays it: the parameters and the
/// layers (the first added is the base layer). It holds no run-time state; each <see cref="Animator"/> keeps its own.
/// </summary>
public sealed class AnimatorController(string name = "AnimatorController")
{
    private readonly List<AnimatorParameter> _parameters = [];
    private readonly List<AnimatorLayer> _layers = [];

    public string Name { get; } = name ?? throw new ArgumentNullException(nameof(name));

    public IReadOnlyList<AnimatorParameter> Parameters => _parameters;

    public IReadOnlyList<AnimatorLayer> Layers => _layers;

    public AnimatorController AddParameter(string name, AnimatorParameterType type, bool defaultValue = false)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        var parameter = new AnimatorParameter(name, type, defaultValue);
        if (_parameters.Exists(p => p.NameHash == parameter.NameHash)) throw new ArgumentException($"The controller already has a parameter '{name}'", nameof(name));
        _parameters.Add(parameter);
        return this;
    }

    /// <summary>Adds a layer; the first is the base layer, whose weight is always 1.</summary>
    public AnimatorLayer AddLayer(string name, float defaultWeight = 1f)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        var layer = new AnimatorLayer(name, _layers.Count == 0 ? 1f : Math.Clamp(defaultWeight, 0f, 1f));
        _layers.Add(layer);
        return layer;
    }

    /// <summary>The parameter's index, or -1 when the controller has none of that hash.</summary>
    public int IndexOfParameter(uint nameHash)
    {
        for (var i = 0; i < _parameters.Count; i++)
        {
            if (_parameters[i].NameHash == nameHash) return i;
        }
        return -1;
    }
}
