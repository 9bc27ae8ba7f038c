using Engine;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Engine.UI.Events;
using Quenlark.Audio;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Views.Components;

/// <summary>
/// The button every screen view uses: pressed, released and clicked events over the engine's button on the same
/// object, with a pressed timeline and sound for the enabled and for the disabled state. A disabled button never
/// raises its click; it plays its disabled feedback instead.
/// </summary>
public sealed class ButtonComponent : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    /// <summary>The track of the pressed timelines that animates the button's own object.</summary>
    public const string PressedTrack = "PressedTrack";

    private readonly UiEvent _onClicked = new();
    private readonly UiEvent _onPressed = new();
    private readonly UiEvent _onReleased = new();
    private Button? _button;
    private Label? _text;
    private Image? _background;
    private Color _initialBackgroundColor = Color.White;

    public TimelineDirector? OnPressedTimeline { get; set; }

    public TimelineDirector? OnPressedDisabledTimeline { get; set; }

    public AudioEventData? OnPressedAudio { get; set; }

    public AudioEventData? OnPressedDisabledAudio { get; set; }

    /// <summary>True between an accepted pointer-down and the next pointer-up.</summary>
    public bool IsPressing { get; private set; }

    /// <summary>The engine button's interactable flag.</summary>
    public new bool Enabled
    {
        get => UiButton.Interactable;
        set => UiButton.Interactable = value;
    }

    public Color BackgroundColor
    {
        get => _background?.Color ?? _initialBackgroundColor;
        set
        {
            if (_background is not null) _background.Color = value;
            _initialBackgroundColor = value;
        }
    }

    /// <exception cref="InvalidOperationException">The button has no label among its children.</exception>
    public string Text
    {
        get => (_text ?? throw NoText()).Text;
        set => (_text ?? throw NoText()).Text = value;
    }

    private Button UiButton => _button ??= GetComponent<Button>() ?? SceneObject.AddComponent<Button>();

    /// <summary>Shows or hides the button's look (image and label) while it keeps taking touches.</summary>
    public void SetButtonRendered(bool render)
    {
        if (_background is not null) _background.Color = render ? _initialBackgroundColor : Color.Clear;
        if (_text is not null) _text.Enabled = render;
    }

    public void AddClickedListener(Action listener) => _onClicked.AddListener(listener);

    public void RemoveClickedListener(Action listener) => _onClicked.RemoveListener(listener);

    public void AddPressedListener(Action listener) => _onPressed.AddListener(listener);

    public void RemovePressedListener(Action listener) => _onPressed.RemoveListener(listener);

    public void AddReleaseListener(Action listener) => _onReleased.AddListener(listener);

    public void RemoveReleasedListener(Action listener) => _onReleased.RemoveListener(listener);

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!UiButton.Interactable) return;
        _onPressed.Invoke();
        IsPressing = true;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (IsPressing) _onReleased.Invoke();
        IsPressing = false;
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (UiButton.Interactable)
        {
            _onClicked.Invoke();
            OnPressedTimeline?.PlayFromStart(rebuildGraph: false);
            if (OnPressedAudio is not null) AudioEventManager.PlayOneShot(OnPressedAudio, null);
            return;
        }
        OnPressedDisabledTimeline?.PlayFromStart(rebuildGraph: false);
        if (OnPressedDisabledAudio is not null) AudioEventManager.PlayOneShot(OnPressedDisabledAudio, null);
    }

    protected override void Awake()
    {
        _button = UiButton;
        _text = SceneObject.FindInChildren<Label>(includeInactive: true);
        _background = GetComponent<Image>();
        OnPressedTimeline?.SetBinding(PressedTrack, SceneObject);
        OnPressedDisabledTimeline?.SetBinding(PressedTrack, SceneObject);
        _initialBackgroundColor = _background?.Color ?? Color.White;
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused) IsPressing = false;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) IsPressing = false;
    }

    protected override void OnDisable() => IsPressing = false;

    private static InvalidOperationException NoText() => new("Button doesn't have text component");
}
