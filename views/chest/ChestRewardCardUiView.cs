using System.Numerics;
using Engine;
using Engine.Rendering3D;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Audio;
using Quenlark.Tessarine.Config;
using Quenlark.Timeline.Utils;
using Timer = Quenlark.Timers.Timer;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// The flip of a chest card: it turns face up once, however it is asked, with the flare, glow and sound of its
/// rarity, and wobbles on one of its idle tracks while it waits.
/// </summary>
public sealed class ChestRewardCardUiView : Component
{
    private const int IdleVariants = 3;

    private Timer? _revealCardTimer;

    public ChestRewardBackUiView CardBackPanel { get; set; } = null!;

    public SceneObject BackgroundPanel { get; set; } = null!;

    public SceneObject IconPanel { get; set; } = null!;

    public TimelineDirector? IdleTimeline { get; set; }

    /// <summary>The idle timeline's alternative tracks, one of which plays.</summary>
    public List<string> IdleTracks { get; set; } = [];

    public ParticleSystem? FlipFlareParticles { get; set; }

    public SceneObject? LegendaryEffects { get; set; }

    public TimelineDirector? FlipMythicTimeline { get; set; }

    public SceneObject? MythicEffects { get; set; }

    public Image CardOverlayGlowImage { get; set; } = null!;

    public Color GlowColorCommon { get; set; }

    public Color GlowColorRare { get; set; }

    public Color GlowColorLegendary { get; set; }

    public Color GlowColorMythic { get; set; }

    public Color GlowColor { get; private set; }

    public AudioEventData? FlipSoundCommon { get; set; }

    public AudioEventData? FlipSoundRare { get; set; }

    public AudioEventData? FlipSoundLegendary { get; set; }

    public AudioEventData? FlipSoundMythic { get; set; }

    public AudioEventData? FlipSound { get; private set; }

    public bool WasIntroAlreadyPlayed { get; set; }

    /// <summary>Turns the card face up; the card's own intro, or the mythic flip for a mythic card.</summary>
    public TimelineDirector? IntroTimeline { get; private set; }

    /// <summary>Flips the card after the delay; a card already flipped, or on its way, is left alone.</summary>
    public void RevealCardWithDelay(float delay)
    {
        if (WasIntroAlreadyPlayed) return;
        WasIntroAlreadyPlayed = true;
        _revealCardTimer?.Destroy();
        _revealCardTimer = Timer.Create(delay);
        _revealCardTimer.AddListener(_ => RevealCard());
        _revealCardTimer.Start();
    }

    public void RevealCard()
    {
        IntroTimeline?.PlayFromStart(rebuildGraph: false);
        if (FlipSound is not null) AudioEventManager.PlayOneShot(FlipSound, SceneObject);
    }

    public void SetCardRarity(Rarity rarity)
    {
        switch (rarity)
        {
            case Rarity.Mythic:
                (FlipSound, GlowColor) = (FlipSoundMythic, GlowColorMythic);
                if (FlipMythicTimeline is not null) IntroTimeline = FlipMythicTimeline;
                break;
            case Rarity.Legendary:
                (FlipSound, GlowColor) = (FlipSoundLegendary, GlowColorLegendary);
                break;
            case Rarity.Rare:
                (FlipSound, GlowColor) = (FlipSoundRare, GlowColorRare);
                break;
            default:
                (FlipSound, GlowColor) = (FlipSoundCommon, GlowColorCommon);
                break;
        }
        LegendaryEffects?.SetActive(rarity == Rarity.Legendary);
        MythicEffects?.SetActive(rarity == Rarity.Mythic);
        CardOverlayGlowImage.Color = GlowColor;
        CardBackPanel.SetCardRarity(rarity, GlowColor);
        if (FlipFlareParticles is not null) FlipFlareParticles.StartColor = GlowColor;
    }

    /// <summary>Called from the card's timelines: true plays one of the idle tracks at random, false stops the wobble.</summary>
    [TimelineSignal]
    public void EnableIdleAnimation(bool enable)
    {
        if (IdleTimeline is null) return;
        if (!enable)
        {
            IdleTimeline.Stop();
            return;
        }
        var chosen = ChestRandom.Range(0, IdleVariants);
        for (var i = 0; i < IdleTracks.Count; i++) IdleTimeline.SetTrackMuteStatus(IdleTracks[i], i != chosen);
        IdleTimeline.Play();
    }

    public void SetCardAppearAnimation(Vector3 start, Vector3 end) => CardBackPanel.SetLocators(start, end);

    public void SetIntroTimeline(TimelineDirector director) => IntroTimeline = director;

    protected override void OnDestroy() => _revealCardTimer?.Destroy();
}
