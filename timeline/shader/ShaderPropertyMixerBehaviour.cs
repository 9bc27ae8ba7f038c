using System.Numerics;
using Engine;
using Engine.Rendering3D;
using Engine.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Timeline;

/// <summary>
/// Every frame, swaps the bound component's animated copy in when it is not, then walks the clips in input order:
/// each writes into the copy the unclamped blend from its start value (read from the original material every frame,
/// or its from-value) to its own value by its weight times its curve; the first clip with weight ends the walk.
/// A clip naming a property the original lacks writes nothing. When the mixer stops playing (a pause, a stop) the
/// original material comes back; the next active frame makes a fresh copy.
/// </summary>
public sealed class ShaderPropertyMixerBehaviour : MixerBehaviourBase
{
    public TimelineShaderComponent? TrackBinding { get; private set; }

    public Color DefaultColorValue { get; private set; }

    public float DefaultFloatValue { get; private set; }

    public Vector4 DefaultVectorValue { get; private set; }

    public Vector2 DefaultTextureOffsetValue { get; private set; }

    public override void ProcessFrame(Playable playable, FrameInfo info, object? binding)
    {
        TrackBinding = binding as TimelineShaderComponent is { IsDestroyed: false } component ? component : null;
        if (TrackBinding is null) return;
        for (var i = 0; i < playable.InputCount; i++)
        {
            var weight = playable.GetInputWeight(i);
            var input = playable.GetInput(i)!;
            if (!TrackBinding.IsAnimating()) BindInput(input);
            if (!SetStartValue(input)) continue;
            var clip = input.GetBehaviour<ShaderPropertyBehaviour>();
            var factor = weight * clip.InterpolationCurve.Evaluate((float)clip.NormalizedTime(input));
            Write(TrackBinding.AnimatedMaterial!, clip, factor);
            if (weight > 0) break;
        }
    }

    /// <summary>Swaps the animated copy in, then reads the input's start value.</summary>
    public void BindInput(Playable input)
    {
        TrackBinding?.AssignAnimatedMaterial();
        SetStartValue(input);
    }

    /// <summary>Reads the start value of the input's property; false when the original material has no such property (or there is none).</summary>
    public bool SetStartValue(Playable input)
    {
        var clip = input.GetBehaviour<ShaderPropertyBehaviour>();
        if (clip.PropertyId == 0 && clip.PropertyName.Length > 0) clip.PropertyId = Shader.PropertyToID(clip.PropertyName);
        if (TrackBinding?.OriginalMaterial is not { } original || clip.PropertyId == 0 || !original.HasProperty(clip.PropertyId)) return false;
        switch (clip.PropertyType)
        {
            case SupportedTypes.Color:
                DefaultColorValue = clip.FromDefault ? original.GetColor(clip.PropertyId) : clip.FromPropertyColor;
                break;
            case SupportedTypes.Float:
                DefaultFloatValue = clip.FromDefault ? original.GetFloat(clip.PropertyId) : clip.FromPropertyFloat;
                break;
            case SupportedTypes.Texture:
                DefaultTextureOffsetValue = clip.FromDefault ? original.GetTextureOffset(clip.PropertyId) : clip.FromTextureOffset;
                break;
            case SupportedTypes.Vector:
                DefaultVectorValue = clip.FromDefault ? original.GetVector(clip.PropertyId) : clip.FromPropertyVector;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(input), clip.PropertyType, "Unknown shader property type");
        }
        return true;
    }

    /// <summary>Puts the original material back when the component is animating.</summary>
    public void RevertChanges()
    {
        if (TrackBinding is { IsDestroyed: false } component && component.IsAnimating()) component.RevertMaterial();
    }

    public override void OnBehaviourPause(Playable playable, FrameInfo info) => RevertChanges();

    public override void OnGraphStop(Playable playable) => RevertChanges();

    public override void OnPlayableDestroy(Playable playable) => RevertChanges();

    private void Write(Material animated, ShaderPropertyBehaviour clip, float factor)
    {
        switch (clip.PropertyType)
        {
            case SupportedTypes.Color:
                animated.SetColor(clip.PropertyId, Color.LerpUnclamped(DefaultColorValue, clip.PropertyColor, factor));
                break;
            case SupportedTypes.Float:
                animated.SetFloat(clip.PropertyId, DefaultFloatValue + ((clip.PropertyFloat - DefaultFloatValue) * factor));
                break;
            case SupportedTypes.Texture:
                animated.SetTextureOffset(clip.PropertyId, Vector2.Lerp(DefaultTextureOffsetValue, clip.TextureOffset, factor));
                break;
            case SupportedTypes.Vector:
                animated.SetVector(clip.PropertyId, Vector4.Lerp(DefaultVectorValue, clip.PropertyVector, factor));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(clip), clip.PropertyType, "Unknown shader property type");
        }
    }
}
