/*
 * Dresses a card back by rarity and flies it into its slot after a delay. SetLocators places the
 * three points of the path and must run before the delayed timeline starts, since that moves the
 * card along them. The component owns the delay timer and destroys it when it is itself destroyed.
 */
using System.Numerics;
using Engine;
using Engine.Rendering3D;
using Engine.Scene;
using Engine.Timeline;
using Quenlark.Tessarine.Config;
using Timer = Quenlark.Timers.Timer;

namespace Quenlark.Tessarine.Views;

/// <summary>A chest card's face-down back: its rarity frame and glow, and its flight from the chest over a raised middle point into its slot.</summary>
public sealed class ChestRewardBackUiView : Component
{
    public const float MinFlightHeight = 1.2f;
    public const float MaxFlightHeight = 2f;

    private Timer? _playAppearAnimationTimer;

    public SceneObject LocatorStart { get; set; } = null!;

    public SceneObject LocatorMiddle { get; set; } = null!;

    public SceneObject LocatorEnd { get; set; } = null!;

    public SceneObject? FrameRare { get; set; }

    public SceneObject? FrameLegendary { get; set; }

    public SceneObject? FrameMythic { get; set; }

    /// <summary>Moves the card along the three locators.</summary>
    public TimelineDirector AppearTimeline { get; set; } = null!;

    public SpriteRenderer? CardGlowImage { get; set; }

    public void PlayAppearAnimationWithDelay(float delay)
    {
        // Drops a delay still running, so a second call starts the wait afresh instead of playing
        // the timeline twice.
        _playAppearAnimationTimer?.Destroy();
        _playAppearAnimationTimer = Timer.Create(delay);
        _playAppearAnimationTimer.AddListener(_ => AppearTimeline.Play());
        _playAppearAnimationTimer.Start();
    }

    public void SetLocators(Vector3 start, Vector3 end)
    {
        LocatorStart.Transform.Position = start;
        LocatorEnd.Transform.Position = end;
        // Sits above the slot, not halfway along: a slot at height 1 gives a point between 2.2 and
        // 3 with the slot's X and Z.
        LocatorMiddle.Transform.Position = end + new Vector3(0f, ChestRandom.Range(MinFlightHeight, MaxFlightHeight), 0f);
    }

    public void SetCardRarity(Rarity rarity, Color glow)
    {
        // Each frame is set on or off, so a changed rarity leaves no old frame; Common shows none.
        FrameRare?.SetActive(rarity == Rarity.Rare);
        FrameLegendary?.SetActive(rarity == Rarity.Legendary);
        FrameMythic?.SetActive(rarity == Rarity.Mythic);
        if (CardGlowImage is not null) CardGlowImage.Color = glow;
    }

    /// <summary>
    /// A timer still waiting would otherwise call Play after the card is gone.
    /// </summary>
    protected override void OnDestroy() => _playAppearAnimationTimer?.Destroy();
}
