/*
 * Holds one clip's shader-property settings for the mixer, which picks a start value, then writes
 * the blend towards the clip's own value into the animated material. PropertyType decides which
 * start and end pair is used; the other pairs are ignored.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Quenlark.Timeline.Utils;

namespace Quenlark.Timeline;

public sealed class ShaderPropertyBehaviour : TrackBehaviourBase
{
    /// <summary>
    /// The result is multiplied by the clip's weight and may overshoot: at full weight, 1.5 takes a
    /// float going from 2 to 4 up to 5.
    /// </summary>
    public AnimationCurve InterpolationCurve { get; set; } = AnimationCurve.Linear((0f, 0f), (1f, 1f));

    public Color PropertyColor { get; set; }

    public float PropertyFloat { get; set; }

    public Vector4 PropertyVector { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Color FromPropertyColor { get; set; }

    public float FromPropertyFloat { get; set; }

    public Vector4 FromPropertyVector { get; set; }

    public Vector2 FromTextureOffset { get; set; }

    public string PropertyName { get; set; } = "";

    public bool FromDefault { get; set; } = true;

    public SupportedTypes PropertyType { get; set; }

    /// <summary>The shader property id of <see cref="PropertyName"/>; 0 until looked up.</summary>
    public int PropertyId { get; set; }
}
