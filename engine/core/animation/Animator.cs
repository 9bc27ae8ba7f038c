using Engine.Rendering3D;
using Engine.Scene;

namespace Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object and the descendants its clips name. Parameters and
/// states are addressed by the <see cref="NameHash"/> of their names; a name the controller lacks is ignored when
/// set and reads false. Every update (scaled time) each layer first takes a transition whose conditions hold, then
/// advances, then the layers pose the objects in order, each blended over the ones below by its weight.
/// Disabled, it stands still; unless <see cref="KeepAnimatorStateOnDisable"/> is set it then also goes back to its
/// default states and parameter values.
/// </summary>
public sealed class Animator : Component
{
    private AnimatorController? _controller;
    private bool[] _values = [];
    private AnimatorLayerPlayback[] _layers = [];
    private AnimatorClipTargets? _targets;

    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            Reset();
        }
    }

    public bool KeepAnimatorStateOnDisable { get; set; }

    public AnimatorCullingMode CullingMode { get; set; }

    /// <summary>Multiplies the time every layer advances by.</summary>
    public float Speed { get; set; } = 1f;

    public int LayerCount => _layers.Length;

    public static uint StringToHash(string name) => NameHash.Of(name);

    public bool HasParameter(uint nameHash) => _controller is not null && _controller.IndexOfParameter(nameHash) >= 0;

    public void SetBool(string name, bool value) => SetBool(NameHash.Of(name), value);

    public void SetBool(uint nameHash, bool value) => SetParameter(nameHash, AnimatorParameterType.Bool, value);

    public bool GetBool(string name) => GetBool(NameHash.Of(name));

    public bool GetBool(uint nameHash) => GetParameter(nameHash);

    public void SetTrigger(string name) => SetTrigger(NameHash.Of(name));

    public void SetTrigger(uint nameHash) => SetParameter(nameHash, AnimatorParameterType.Trigger, true);

    public void ResetTrigger(string name) => ResetTrigger(NameHash.Of(name));

    public void ResetTrigger(uint nameHash) => SetParameter(nameHash, AnimatorParameterType.Trigger, false);

    /// <summary>Whether a trigger is set and waiting for a transition.</summary>
    public bool IsTriggerSet(uint nameHash) => GetParameter(nameHash);

    public void Play(string stateName, int layer = 0, float normalizedTime = 0f) => Play(NameHash.Of(stateName), layer, normalizedTime);

    /// <summary>
    /// Switches the layer to the state at once (any cross-fade is dropped) at <paramref name="normalizedTime"/> and
    /// poses the objects; layer -1 takes the first layer that has the state. A state the layer lacks is logged and ignored.
    /// </summary>
    public void Play(uint stateHash, int layer = 0, float normalizedTime = 0f)
    {
        if (_controller is null) return;
        if (layer != -1) CheckLayer(layer);
        for (var i = layer == -1 ? 0 : layer; i < _layers.Length; i++)
        {
            if (_layers[i].Layer.FindState(stateHash) is { } state)
            {
                _layers[i].Play(state, normalizedTime);
                WritePose();
                return;
            }
            if (layer != -1) break;
        }
        Engine.Log.Warning($"Animator on '{SceneObject.Name}' has no state with hash {stateHash} to play on layer {layer}");
    }

    /// <summary>The weight of a layer above the base, 0 to 1; the base layer's stays 1.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        CheckLayer(layer);
        if (layer > 0) _layers[layer].Weight = Math.Clamp(weight, 0f, 1f);
    }

    public float GetLayerWeight(int layer)
    {
        CheckLayer(layer);
        return _layers[layer].Weight;
    }

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer)
    {
        CheckLayer(layer);
        var playback = _layers[layer];
        return playback.Current is { } state ? new AnimatorStateInfo(state.NameHash, playback.NormalizedTime, state.Length) : default;
    }

    public bool IsInTransition(int layer)
    {
        CheckLayer(layer);
        return _layers[layer].InTransition;
    }

    /// <summary>Runs the state machine <paramref name="deltaTime"/> seconds on and poses the objects, as the frame update does.</summary>
    public void Step(float deltaTime)
    {
        if (_controller is null) return;
        var visible = CullingMode == AnimatorCullingMode.AlwaysAnimate || HasShownRenderer(SceneObject);
        if (!visible && CullingMode == AnimatorCullingMode.CullCompletely) return;
        var scaled = deltaTime * Speed;
        foreach (var layer in _layers)
        {
            layer.EvaluateTransitions(_controller, _values);
            layer.Advance(scaled);
        }
        if (visible) WritePose();
    }

    protected internal override void Update() => Step(Time.DeltaTime);

    protected internal override void OnDisable()
    {
        if (!KeepAnimatorStateOnDisable) Reset();
    }

    private void Reset()
    {
        _targets?.Clear();
        if (_controller is null)
        {
            _values = [];
            _layers = [];
            return;
        }
        _values = [.. _controller.Parameters.Select(p => p.DefaultValue)];
        _layers = [.. _controller.Layers.Select(l => new AnimatorLayerPlayback(l))];
    }

    private void WritePose()
    {
        _targets ??= new AnimatorClipTargets(SceneObject);
        for (var i = 0; i < _layers.Length; i++)
        {
            var weight = i == 0 ? 1f : _layers[i].Weight;
            if (weight > 0f) _layers[i].Sample(_targets, weight);
        }
    }

    private void SetParameter(uint nameHash, AnimatorParameterType type, bool value)
    {
        if (_controller is null) return;
        var index = _controller.IndexOfParameter(nameHash);
        if (index >= 0 && _controller.Parameters[index].Type == type) _values[index] = value;
    }

    private bool GetParameter(uint nameHash)
    {
        if (_controller is null) return false;
        var index = _controller.IndexOfParameter(nameHash);
        return index >= 0 && _values[index];
    }

    private void CheckLayer(int layer)
    {
        if (layer < 0 || layer >= _layers.Length)
            throw new ArgumentOutOfRangeException(nameof(layer), layer, $"The animator on '{SceneObject.Name}' has {_layers.Length} layers");
    }

    private static bool HasShownRenderer(SceneObject node)
    {
        if (!node.ActiveInHierarchy) return false;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Renderer { IsVisible: true }) return true;
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (HasShownRenderer(children[i])) return true;
        }
        return false;
    }
}
