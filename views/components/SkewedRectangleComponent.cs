using System.Numerics;
using System.Runtime.InteropServices;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Quenlark.Tessarine.Views.Utils;

namespace Quenlark.Tessarine.Views.Components;

/// <summary>
/// A parallelogram that fills its rectangle from the left edge up to <see cref="FillAmount"/>: a progress bar with
/// slanted ends. A positive <see cref="SkewAngle"/> leans the top to the right.
/// </summary>
public sealed class SkewedRectangleComponent : Graphic
{
    private readonly List<UiVertex> _vertexBuffer = new(4);
    private readonly List<int> _indexBuffer = new(6);
    private bool _meshValid;
    private Vector2 _builtSize;
    private float _skewAngle;

    /// <summary>Degrees.</summary>
    public float SkewAngle
    {
        get => _skewAngle;
        set
        {
            _skewAngle = value;
            _meshValid = false;
        }
    }

    public float FillAmount { get; private set; } = 1f;

    /// <summary>The smallest visible fill: a fill above 0 is never drawn thinner than this.</summary>
    public float MinWidthPercentage { get; set; } = 0.05f;

    /// <summary>The mask shown and hidden with the bar.</summary>
    public RectMask? Mask { get; set; }

    public IReadOnlyList<UiVertex> Vertices
    {
        get
        {
            RebuildIfNeeded();
            return _vertexBuffer;
        }
    }

    public void SetEnabled(bool enabled)
    {
        Enabled = enabled;
        if (Mask is not null) Mask.Enabled = enabled;
    }

    public void SetFillAmount(float amount)
    {
        FillAmount = amount > 0f && amount < MinWidthPercentage ? MinWidthPercentage : amount;
        _meshValid = false;
    }

    protected override void Populate(UiDrawContext context)
    {
        RebuildIfNeeded();
        var centre = RectTransform.Rect.Center;
        Span<UiVertex> vertices = stackalloc UiVertex[4];
        for (var i = 0; i < 4; i++)
        {
            var v = _vertexBuffer[i];
            vertices[i] = v with { Position = v.Position + centre };
        }
        context.AddMesh(vertices, CollectionsMarshal.AsSpan(_indexBuffer), null, Color);
    }

    private void RebuildIfNeeded()
    {
        var size = RectTransform.Rect.Size;
        if (_meshValid && size == _builtSize) return;
        _vertexBuffer.Clear();
        _indexBuffer.Clear();
        var w = size.X;
        var h = size.Y;
        var b = new Vector2(0f, h * 0.5f).Rotate(-_skewAngle);
        var f = float.Lerp(-w * 0.5f, w * 0.5f, Math.Clamp(FillAmount, 0f, 1f));
        _vertexBuffer.Add(Vertex(-w * 0.5f - b.X, -b.Y));
        _vertexBuffer.Add(Vertex(b.X - w * 0.5f, b.Y));
        _vertexBuffer.Add(Vertex(f + b.X, b.Y));
        _vertexBuffer.Add(Vertex(f - b.X, -b.Y));
        _indexBuffer.AddRange([0, 1, 2, 2, 3, 0]);
        _builtSize = size;
        _meshValid = true;
    }

    private static UiVertex Vertex(float x, float y) => new(new Vector2(x, y), Vector2.Zero, Color.White);
}
