using System.Globalization;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// The end-of-tournament screen: the final placement with its glow, the coins won counting up and the artifacts
/// melting down, then the exit. A tap during the meltdown only skips it to its end; the continue event is raised
/// when the exit transition has stopped.
/// </summary>
public sealed class TournamentRewardStateUiView : BaseStateUiView
{
    public const string CoinsAwardedTrack = "CoinsAwardedTweenTrack";
    public const string NormalGlowTrack = "BackgroundGlowTrackNormal";
    public const string FirstGlowTrack = "BackgroundGlowTrackFirst";

    /// <summary>The glow track of artifact i is this name followed by i (from 0).</summary>
    public const string IconGlowTrack = "IconGlowTrack";

    private FloatTweenTrack? _coinsAwardedTweenTrack;

    public event Action? OnContinueButton;

    public ButtonComponent ContinueButton { get; set; } = null!;

    public Label PlacementText { get; set; } = null!;

    public Label FirstPlacementText { get; set; } = null!;

    public Label CoinsAwardedText { get; set; } = null!;

    /// <summary>The placement glow, the coin count and the meltdown; the template gives each screen its own timeline asset, so muting its glow tracks never reaches another screen.</summary>
    public TimelineDirector ArtifactsMeltdownTimeline { get; set; } = null!;

    public TimelineDirector ScreenTransitionTimeline { get; set; } = null!;

    public CurrencyCatalogEntry? ArtifactMeltdownCurrency { get; set; }

    public List<RectTransform> ArtifactSpots { get; } = [];

    public int ArtifactSpotsCount => ArtifactSpots.Count;

    public SceneTemplate ArtifactUiViewTemplate { get; set; } = null!;

    public List<TournamentChestRewardConfig> TournamentPlacementRewardConfigs { get; } = [];

    public void FireContinueButtonEvent()
    {
        if (ArtifactsMeltdownTimeline.State == DirectorState.Playing)
        {
            ArtifactsMeltdownTimeline.Time = ArtifactsMeltdownTimeline.Duration;
            return;
        }
        ScreenTransitionTimeline.Play();
    }

    /// <summary>Shows the placement and chooses its glow: both glow tracks are set every time, so a later placement never keeps an earlier one's choice.</summary>
    public void SetPlacementText(int placement)
    {
        var first = placement == 1;
        FirstPlacementText.SceneObject.SetActive(first);
        PlacementText.SceneObject.SetActive(!first);
        PlacementText.Text = "#" + placement.ToString(CultureInfo.InvariantCulture);
        ArtifactsMeltdownTimeline.SetTrackMuteStatus(NormalGlowTrack, first);
        ArtifactsMeltdownTimeline.SetTrackMuteStatus(FirstGlowTrack, !first);
    }

    public void SetCoinsAwarded(int coinsAwarded)
    {
        var tween = _coinsAwardedTweenTrack ?? throw new InvalidOperationException("The coin count runs only while the reward screen is enabled");
        tween.StartValue = 0f;
        tween.FinalValue = coinsAwarded;
    }

    /// <summary>The coins counted so far, rounded half to even as the tween passes.</summary>
    public void UpdateCoinsAwardedText(float value) =>
        CoinsAwardedText.Text = ((long)Math.Round(value, MidpointRounding.ToEven)).ToString(CultureInfo.InvariantCulture);

    /// <summary>Places one artifact on each spot, in order, each icon glowing on its own track of the meltdown.</summary>
    /// <exception cref="ArgumentException">More artifacts than spots; nothing is placed then.</exception>
    public void InstantiateArtifactUiViews(IReadOnlyList<ArtifactViewConfig> artifacts)
    {
        ArgumentNullException.ThrowIfNull(artifacts);
        if (artifacts.Count > ArtifactSpots.Count)
            throw new ArgumentException($"{artifacts.Count} artifacts do not fit {ArtifactSpots.Count} spots.", nameof(artifacts));
        for (var i = 0; i < artifacts.Count; i++)
        {
            var artifact = SceneObject.Instantiate(ArtifactUiViewTemplate, ArtifactSpots[i].SceneObject).GetComponent<ArtifactUiView>()
                ?? throw new InvalidOperationException("The reward screen's artifact template holds no artifact view");
            artifact.SetIcon(artifacts[i].ArtifactIcon);
            ArtifactsMeltdownTimeline.SetBinding(IconGlowTrack + i.ToString(CultureInfo.InvariantCulture), artifact.GetIconShaderComponent());
        }
    }

    /// <summary>Plays the meltdown on a graph built now, so the glow chosen by <see cref="SetPlacementText"/> is the one played.</summary>
    public void PlayArtifactsMeltdown() => ArtifactsMeltdownTimeline.PlayFromStart(rebuildGraph: true);

    protected override void Awake()
    {
        base.Awake();
        ScreenTransitionTimeline.Stopped += _ => OnContinueButton?.Invoke();
    }

    protected override void OnEnable()
    {
        ContinueButton.AddClickedListener(FireContinueButtonEvent);
        _coinsAwardedTweenTrack = ArtifactsMeltdownTimeline.GetTweenTrack(CoinsAwardedTrack, UpdateCoinsAwardedText);
    }

    protected override void OnDisable() => ContinueButton.RemoveClickedListener(FireContinueButtonEvent);
}
