using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Rendering3D;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Views;

/// <summary>One pip of a synergy entry: one champion of the synergy, lit once the side fields that many.</summary>
public sealed class SynergyTierUnitUiView : Component
{
    /// <summary>Its object is shown while the pip is lit.</summary>
    public Image ActiveTierUnitImage { get; set; } = null!;

    public TimelineDirector? PotentialActiveTimeline { get; set; }

    public TimelineDirector? ActivatedTimeline { get; set; }

    /// <summary>Where the activation animation starts: moved under the given screen point before it plays.</summary>
    public RectTransform? ActivatedFromTransformPosition { get; set; }

    public List<ParticleSystem> ParticleSystemsToChangeColor { get; set; } = [];

    public Camera? CanvasCamera { get; private set; }

    public bool IsActive => ActiveTierUnitImage.SceneObject.ActiveSelf;

    public void Init(Camera? uiCamera) => CanvasCamera = uiCamera;

    public void SetColor(Color color)
    {
        ActiveTierUnitImage.Color = color;
        foreach (var particles in ParticleSystemsToChangeColor) particles.StartColor = color;
    }

    public void SetActiveStatus(bool isActive) => ActiveTierUnitImage.SceneObject.SetActive(isActive);

    /// <summary>Starts the potential animation unless it runs; stopping it shows its first frame, the pip at rest.</summary>
    public void SetPotentialActiveStatus(bool isActive)
    {
        if (PotentialActiveTimeline is not { } timeline) return;
        if (isActive)
        {
            if (timeline.State != DirectorState.Playing) timeline.Play();
            return;
        }
        if (timeline.State == DirectorState.Stopped) return;
        // A stopped timeline leaves what it animated where its last frame put it: a pulse would stay swollen.
        timeline.Stop();
        timeline.Time = 0;
        timeline.Evaluate();
    }

    public void PlayActivatedTimeline(Vector2 fromPosition)
    {
        if (ActivatedFromTransformPosition is { ParentRect: { } parent } from
            && RectTransformUtility.ScreenPointToLocalPoint(parent, fromPosition, CanvasCamera, out var local))
        {
            from.AnchoredPosition = local;
        }
        ActivatedTimeline?.PlayFromStart(rebuildGraph: false);
    }
}
