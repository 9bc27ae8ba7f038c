using System.Numerics;
using Engine;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Views;

/// <summary>How a drag moves the card and the figure, and switches between them.</summary>
public sealed partial class ChampionPanelUiView
{
    /// <summary>Midpoints tried along the ray before the search gives up.</summary>
    public const int MaximumRayIterations = 20;

    /// <summary>How close to the holding height a point must be, in world units.</summary>
    public const float RayHeightTolerance = 0.05f;

    /// <summary>
    /// The point of the ray at <paramref name="targetY"/>, by bisection between two distances along it. The height
    /// must fall with the distance, as it does along a camera's ray looking down on the arena.
    /// </summary>
    /// <exception cref="ArgumentException">No midpoint came within the tolerance.</exception>
    public static Vector3 GetRayPointAtY(Ray ray, float targetY, float minimumDistance, float maximumDistance) =>
        TryGetRayPointAtY(ray, targetY, minimumDistance, maximumDistance, out var point)
            ? point
            : throw new ArgumentException("Unable to get the world point using the provided minimum and maximum distance");

    /// <summary>As <see cref="GetRayPointAtY"/>, false when no midpoint came within the tolerance.</summary>
    public static bool TryGetRayPointAtY(Ray ray, float targetY, float minimumDistance, float maximumDistance, out Vector3 point)
    {
        for (var iteration = 0; iteration < MaximumRayIterations; iteration++)
        {
            point = (ray.GetPoint(minimumDistance) + ray.GetPoint(maximumDistance)) * 0.5f;
            if (MathF.Abs(point.Y - targetY) < RayHeightTolerance) return true;
            var half = (minimumDistance + maximumDistance) * 0.5f;
            if (point.Y > targetY) minimumDistance = half;
            else maximumDistance = half;
        }
        point = default;
        return false;
    }

    private void SwitchToWorld(ChampionDragInfo info, Vector3 dragPosition)
    {
        var card = info.UiView!;
        ResetCardPosition(info, card);
        card.CanShowForeground = false;
        if (info.WorldView is null) InstantiateWorldView(info, dragPosition);
        var figure = info.WorldView!;
        figure.SceneObject.SetActive(true);
        figure.RagdollFxPlayer?.PlayIdleAnimation();
        figure.RotateTowardsCamera();
        SwitchState(info, ChampionDragSource.World);
    }

    private void SwitchToUi(ChampionDragInfo info)
    {
        // The figure stays for the next rise.
        info.WorldView?.SceneObject.SetActive(false);
        info.UiView!.CanShowForeground = true;
        SwitchState(info, ChampionDragSource.Ui);
    }

    private void SwitchState(ChampionDragInfo info, ChampionDragSource newState)
    {
        var previous = info.State;
        info.State = newState;
        OnDragStateChanged?.Invoke(this, previous, newState);
    }

    private void InstantiateWorldView(ChampionDragInfo info, Vector3 dragPosition)
    {
        var key = info.ViewConfig?.ChampionWorldViewTemplate.Key;
        if (string.IsNullOrEmpty(key)) throw new InvalidOperationException($"Champion '{info.ChampionId}' has no figure template");
        var figure = SceneObject.Instantiate(Engine.Assets.GetTemplate(key)).GetComponent<ChampionWorldView>()
            ?? throw new InvalidOperationException($"The figure template '{key}' of champion '{info.ChampionId}' has no champion view");
        info.WorldView = figure;
        figure.RagdollFxPlayer?.PlayIdleAnimation();
        // A figure that finds no place on its first step waits out of sight for one that does.
        if (!MoveWorldView(info, dragPosition)) figure.SceneObject.SetActive(false);
    }

    /// <summary>Holds the figure where the pointer's ray through the world camera meets the holding height; false, and no move, when it meets it nowhere in reach.</summary>
    private bool MoveWorldView(ChampionDragInfo info, Vector3 dragPosition)
    {
        var figure = info.WorldView;
        if (figure is null || WorldCamera is null) return false;
        var screen = RectTransformUtility.WorldToScreenPoint(UiCamera, dragPosition);
        var ray = WorldCamera.ScreenPointToRay(screen);
        if (!TryGetRayPointAtY(ray, WorldDragOffset.Y, 0f, MaximumRayDistance, out var point)) return false;
        figure.Transform.Position = new Vector3(point.X + WorldDragOffset.X, point.Y, point.Z + WorldDragOffset.Z);
        if (!figure.SceneObject.ActiveSelf) figure.SceneObject.SetActive(true);
        return true;
    }

    private bool MoveCard(ChampionDragInfo info, Vector3 dragPosition, float normalized)
    {
        var part = info.UiView!.DraggableChampionCard;
        if (Canvas is not null && part.SceneObject.Parent != Canvas.SceneObject) part.SceneObject.SetParent(Canvas.SceneObject, keepWorldPlacement: true);
        var offset = info.UiView.DragOffset;
        part.Position = dragPosition + new Vector3(offset.X, offset.Y, 0f);
        part.LocalScale = CardTransformer.GetCardScale(normalized);
        return true;
    }

    private static void ResetCardPosition(ChampionDragInfo info, ChampionCardUiView card)
    {
        var part = card.DraggableChampionCard;
        if (part.SceneObject.Parent != card.SceneObject) part.SceneObject.SetParent(card.SceneObject, keepWorldPlacement: true);
        part.LocalPosition = info.PositionBeforeDrag;
        part.LocalScale = info.ScaleBeforeDrag;
    }
}
