/*
 * Shows an artifact's activation at a point on the screen and in the world. ShowArtifactActivated
 * plays the sound, sets the icon, places both parts and starts every director from the beginning.
 * With AutoDestroy on, it also starts a timer as long as the longest timeline, whose end destroys
 * the scene object.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Audio;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Timeline.Utils;
using Timer = Quenlark.Timers.Timer;

namespace Quenlark.Tessarine.Views.Battle;

/// <summary>The pop-up of an artifact that fires or is equipped: a sound, its icon, a 2D and a 3D part and their timelines.</summary>
public sealed class ArtifactActivatedView : Component
{
    /// <summary>
    /// The pending self-removal; null when none is running.
    /// </summary>
    private Timer? _timer;

    public Image? ArtifactIcon { get; set; }

    public RectTransform? UiView { get; set; }

    public Transform? Worldview { get; set; }

    public TimelineDirector[] ActivateTimelineList { get; set; } = [];

    /// <summary>Removes itself once its longest timeline has had time to finish.</summary>
    public bool AutoDestroy { get; set; }

    public void ShowArtifactActivated(Camera? canvasCamera, ArtifactViewConfig artifactViewConfig, Vector2 screenPos, Vector3 worldPosition)
    {
        ArgumentNullException.ThrowIfNull(artifactViewConfig);
        PlayActivationSfx(artifactViewConfig);
        if (ArtifactIcon is not null) ArtifactIcon.Sprite = artifactViewConfig.ArtifactIcon;
        // The screen point is converted into the parent's space, which AnchoredPosition is set in.
        // Without a parent rect, or if the conversion fails, the part stays where it was.
        if (UiView?.ParentRect is { } parent
            && RectTransformUtility.ScreenPointToLocalPoint(parent, screenPos, canvasCamera, out var local))
            UiView!.AnchoredPosition = local;
        if (Worldview is not null) Worldview.Position = worldPosition;
        // The directors play side by side, so the longest counts, not the sum: 1.5 and 2 seconds
        // give a timer of 2.
        var duration = 0.0;
        foreach (var director in ActivateTimelineList)
        {
            director.PlayFromStart(rebuildGraph: false);
            duration = Math.Max(duration, director.Duration);
        }
        if (!AutoDestroy) return;
        // Showing again drops the earlier countdown, which would otherwise remove the object in
        // the middle of the new playback.
        _timer?.Destroy();
        _timer = Timer.Create((float)duration);
        _timer.AddListener(OnTimerElapsed);
        _timer.Start();
    }

    public void SetVisibility(bool visibility) => SceneObject.SetActive(visibility);

    public void SetTimelineBindings(string trackName, object? objectToBind)
    {
        foreach (var director in ActivateTimelineList) director.SetBinding(trackName, objectToBind);
    }

    public void PlayActivationSfx(ArtifactViewConfig artifactViewConfig)
    {
        ArgumentNullException.ThrowIfNull(artifactViewConfig);
        if (artifactViewConfig.ArtifactActivatedAudioEvent is { } sound) AudioEventManager.PlayOneShot(sound, null);
    }

    protected override void OnDestroy()
    {
        // Stops a countdown still running when the object is destroyed some other way, so that it
        // cannot fire on a destroyed view.
        _timer?.Destroy();
        _timer = null;
    }

    private void OnTimerElapsed(Timer timer)
    {
        // Cleared before the object is destroyed, so that OnDestroy does not destroy the elapsed
        // timer again.
        _timer = null;
        SceneObject.Destroy();
    }
}
