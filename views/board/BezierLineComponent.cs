/*
 * Rebuilds a lifted line between two transforms on every update and hands its points to a line
 * renderer. Points are spaced evenly along the straight segment, and only their Y is raised, by
 * the profile curve plus a linear shift. LineColor works apart from this and only swaps the
 * renderer's material.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Rendering3D;
using Engine.Scene;

namespace Quenlark.Tessarine.Views.Board;

/// <summary>
/// The curved line between two champions that share a synergy while one is dragged: straight between its points,
/// lifted by a profile curve, starting above the start point and ending on the end point.
/// </summary>
public sealed class BezierLineComponent : Component
{
    private Vector3[] _positions = [];

    public LineRenderer? BezierLineRenderer { get; set; }

    public int SegmentsAmount { get; set; } = 16;

    public AnimationCurve BezierLineProfile { get; set; } = AnimationCurve.Constant(0f);

    public float HeightMultiplier { get; set; } = 1f;

    public float HeightShift { get; set; }

    public Transform? StartPoint { get; set; }

    public Transform? EndPoint { get; set; }

    public Material? LineMaterial { get; set; }

    public string MaterialColorPropertyName { get; set; } = "_Color";

    public Color LineColor
    {
        // Tints a fresh copy, so LineMaterial keeps its own colour. With no renderer or material
        // yet the value is dropped, so set those first.
        set
        {
            if (BezierLineRenderer is null || LineMaterial is null) return;
            var material = new Material(LineMaterial);
            material.SetColor(MaterialColorPropertyName, value);
            BezierLineRenderer.SharedMaterial = material;
        }
    }

    protected override void Update() => SetPositionOfBezierCurve();

    public void SetPositionOfBezierCurve()
    {
        if (BezierLineRenderer is null || SegmentsAmount <= 0 || StartPoint is null || EndPoint is null) return;
        // N segments need N + 1 points, so 16 give 17; the array is replaced only when that count
        // changes.
        if (_positions.Length != SegmentsAmount + 1) _positions = new Vector3[SegmentsAmount + 1];
        var start = StartPoint.Position;
        var end = EndPoint.Position;
        // Cancels the profile's height at t = 1: with a profile end of 0.5 and a multiplier of 2
        // this is -1, and the lift there is 1 - 1 = 0.
        var endShift = -(BezierLineProfile.Evaluate(1f) * HeightMultiplier);
        for (var i = 0; i <= SegmentsAmount; i++)
        {
            var t = 1f / SegmentsAmount * i;
            var p = Vector3.Lerp(start, end, t);
            var lift = BezierLineProfile.Evaluate(t) * HeightMultiplier + (HeightShift + (endShift - HeightShift) * t);
            _positions[i] = new Vector3(p.X, p.Y + lift, p.Z);
        }
        BezierLineRenderer.PositionCount = _positions.Length;
        BezierLineRenderer.SetPositions(_positions);
    }
}
