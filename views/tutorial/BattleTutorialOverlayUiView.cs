using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Views;

/// <summary>A text over the first battle with a continue button; the button plays the way out, after which the overlay closes itself.</summary>
public sealed class BattleTutorialOverlayUiView : Component
{
    private bool _closing;

    public event Action? OnClose;

    public ButtonComponent? ContinueButton { get; set; }

    public TimelineDirector? TransitionOutDirector { get; set; }

    public Label? DescriptionText { get; set; }

    /// <summary>Shows a text the caller has already localised.</summary>
    public void SetDescription(string text)
    {
        if (DescriptionText is not null) DescriptionText.Text = text;
    }

    /// <summary>Plays the way out once: a second tap on the way out does nothing.</summary>
    public void PlayTransitionOut()
    {
        ContinueButton?.RemoveClickedListener(PlayTransitionOut);
        if (_closing) return;
        _closing = true;
        if (TransitionOutDirector is null)
        {
            Close(null);
            return;
        }
        TransitionOutDirector.Stopped += Close;
        TransitionOutDirector.Play();
    }

    // Start, not Awake: the template sets the button after adding the view.
    protected override void Start()
    {
        if (!_closing) ContinueButton?.AddClickedListener(PlayTransitionOut);
    }

    private void Close(TimelineDirector? director)
    {
        if (director is not null) director.Stopped -= Close;
        OnClose?.Invoke();
        SceneObject.Destroy();
    }
}
