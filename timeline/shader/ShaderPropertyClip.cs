/*
 * Stores the authored settings of a shader-property clip and turns them into an input for the
 * mixer. CreateTrackBehaviour copies them into a new ShaderPropertyBehaviour, and CreateScriptNode
 * wraps such a behaviour in a playable. Only the values that match TrackShaderPropertyType take
 * effect, and the from-values count only while FromDefault is false.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Timeline;

/// <summary>One property animated from its original (or from-) value to the clip's value along a curve.</summary>
public sealed class ShaderPropertyClip : TimelineClipBase
{
    /// <summary>Used only while authoring.</summary>
    public TimelineShaderComponent? TrackBinding { get; set; }

    public Color TrackColor { get; set; }

    public float TrackFloat { get; set; }

    public Vector4 TrackVector { get; set; }

    public Vector2 TrackTextureOffset { get; set; }

    public Color FromTrackColor { get; set; }

    public float FromTrackFloat { get; set; }

    public Vector4 FromTrackVector { get; set; }

    public Vector2 FromTrackTextureOffset { get; set; }

    /// <summary>Start from the original material's value rather than the from-value.</summary>
    public bool FromDefault { get; set; } = true;

    public AnimationCurve TrackInterpolation { get; set; } = AnimationCurve.Linear((0f, 0f), (1f, 1f));

    /// <summary>
    /// When this is empty the property id stays 0, so the mixer skips the clip without writing.
    /// </summary>
    public string TrackShaderPropertyName { get; set; } = "";

    public SupportedTypes TrackShaderPropertyType { get; set; }

    /// <summary>
    /// A setting added to the clip must also be copied here, or the mixer sees the behaviour's
    /// default. PropertyId is left at 0 so that the mixer looks it up from the name on first use.
    /// </summary>
    public override TrackBehaviourBase CreateTrackBehaviour() => new ShaderPropertyBehaviour
    {
        InterpolationCurve = TrackInterpolation,
        PropertyColor = TrackColor,
        PropertyFloat = TrackFloat,
        PropertyVector = TrackVector,
        TextureOffset = TrackTextureOffset,
        FromPropertyColor = FromTrackColor,
        FromPropertyFloat = FromTrackFloat,
        FromPropertyVector = FromTrackVector,
        FromTextureOffset = FromTrackTextureOffset,
        PropertyName = TrackShaderPropertyName,
        FromDefault = FromDefault,
        PropertyType = TrackShaderPropertyType,
    };

    /// <summary>
    /// The cast throws for a behaviour of another type than CreateTrackBehaviour makes.
    /// </summary>
    public override Playable CreateScriptNode(PlayableGraph graph, TrackBehaviourBase behaviour) =>
        Playable.Create(graph, (ShaderPropertyBehaviour)behaviour);
}
