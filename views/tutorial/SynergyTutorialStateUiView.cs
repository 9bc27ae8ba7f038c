using Engine.Rendering;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Data;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// The screen that explains a synergy the player has just activated: the synergy's entry, come from where it sits on
/// the tournament screen, and a continue button. The screen's transitions animate the tournament screen's entry.
/// </summary>
public sealed class SynergyTutorialStateUiView : BaseStateUiView
{
    public const string ActivatedSynergyTrack = "ActivatedSynergyTrack";

    public event Action? OnClickContinue;

    public SynergyUiView? SynergyUiView { get; set; }

    /// <summary>Where the entry comes from: the activated entry's place on the tournament screen.</summary>
    public Transform? FromPositionLocator { get; set; }

    public ButtonComponent? ContinueButton { get; set; }

    public TimelineDirector? TransitionInDirector { get; set; }

    public TimelineDirector? TransitionOutDirector { get; set; }

    public void Init(SynergyViewData synergyViewData, SynergyUiView activatedSynergyUiView)
    {
        ArgumentNullException.ThrowIfNull(activatedSynergyUiView);
        SynergyUiView?.Init(CanvasCamera(), synergyViewData);
        if (FromPositionLocator is not null) FromPositionLocator.Position = activatedSynergyUiView.Transform.Position;
        TransitionInDirector?.SetBinding(ActivatedSynergyTrack, activatedSynergyUiView.SceneObject);
        TransitionOutDirector?.SetBinding(ActivatedSynergyTrack, activatedSynergyUiView.SceneObject);
    }

    protected override void OnEnable() => ContinueButton?.AddClickedListener(FireClickContinue);

    protected override void OnDisable() => ContinueButton?.RemoveClickedListener(FireClickContinue);

    private void FireClickContinue() => OnClickContinue?.Invoke();

    /// <summary>The camera of the canvas this view draws on; none for a canvas drawn straight on the screen.</summary>
    private Camera? CanvasCamera()
    {
        for (var node = SceneObject; node is not null; node = node.Parent)
        {
            if (node.GetComponent<Canvas>() is { } canvas) return canvas.RootCanvas.WorldCamera;
        }
        return null;
    }
}
