/*
 * Registers the tournament reward screen and builds its scene and animation. Register makes the
 * exit timeline once, to be shared, while each Build call gets a fresh timeline from Meltdown.
 * Meltdown only lays out named tracks and their times; Build then looks up the melt and glow
 * tracks on the director, gives them setters and end values, and stores the directors on the view.
 * The spot tracks are named by a prefix and the spot index, so both methods must form those names
 * alike.
 */
using System.Numerics;
using Engine;
using Engine.Assets;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Content.Screens;
using Quenlark.Tessarine.Views;
using Quenlark.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Content.Leaderboard;

/// <summary>
/// The tournament reward screen: the placement over its glow (gold for first place, blue otherwise), the coins won
/// counting up, the artifact spots and the continue button. Each screen builds its own meltdown timeline, so the
/// glow chosen on one screen never carries over to the next.
/// </summary>
public static class TournamentRewardTemplate
{
    public const string Ui = "screens/tournamentreward/ui";
    public const string MeltdownKey = "leaderboard/tournament-reward/meltdown";
    public const string TransitionKey = "leaderboard/tournament-reward/exit";

    /// <summary>
    /// Sets both the number of spot tracks and the number of spots. The positions in Build suit
    /// four: centres at 234, 438, 642 and 846 lie evenly about 540, so another count needs a new
    /// start or step.
    /// </summary>
    public const int ArtifactSpots = 4;
    public const double GlowSeconds = 0.6;
    public const double CoinCountStart = 0.4;
    public const double CoinCountSeconds = 1.4;
    public const float GlowAlpha = 0.18f;
    public const double MeltStart = 0.9;
    /// <summary>
    /// Shorter than MeltSeconds, so neighbours overlap by 0.15 s: the spots start at 0.9, 1.15, 1.4
    /// and 1.65 s, and the last one ends at 2.05 s.
    /// </summary>
    public const double MeltEvery = 0.25;
    public const double MeltSeconds = 0.4;
    public const string SpotMeltTrack = "SpotMelt";

    /// <summary>The shader property an icon's glow raises.</summary>
    public const string GlowProperty = "_GlowAmount";

    /// <summary>
    /// Registers the screen; <paramref name="artifactEntry"/> is the template of the artifact entry placed on each spot
    /// and <paramref name="meltdownCurrency"/> the currency the artifacts melt into.
    /// </summary>
    public static SceneTemplate Register(AssetDatabase assets, SceneTemplate artifactEntry, CurrencyCatalogEntry? meltdownCurrency = null)
    {
        ArgumentNullException.ThrowIfNull(assets);
        ArgumentNullException.ThrowIfNull(artifactEntry);
        // Given no tracks here, only a length of 0.3 s.
        var exit = assets.RegisterTimeline(TransitionKey, t => t.FixedDuration = 0.3);
        return assets.RegisterTemplate(Ui, root =>
        {
            var view = Build(root, exit, artifactEntry);
            view.ArtifactMeltdownCurrency = meltdownCurrency;
        });
    }

    /// <summary>
    /// The meltdown of one screen: both glows fade in together (the screen mutes one), the coins count up, and the
    /// artifacts, one after the other, glow and melt away on their spots.
    /// </summary>
    public static TimelineAsset Meltdown()
    {
        var timeline = new TimelineAsset(MeltdownKey);
        for (var i = 0; i < ArtifactSpots; i++)
        {
            var at = MeltStart + MeltEvery * i;
            var name = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // No hold is set on the glow, unlike the melt over the same interval, which has
            // brought the spot to alpha 0 by the time the glow clip ends.
            timeline.AddTrack<ShaderPropertyTrack>(TournamentRewardStateUiView.IconGlowTrack + name).CreateClip<ShaderPropertyClip>(at, MeltSeconds, configure: c =>
            {
                (c.TrackShaderPropertyName, c.TrackShaderPropertyType, c.TrackFloat) = (GlowProperty, SupportedTypes.Float, 1f);
            });
            timeline.AddTrack<TweenValueTrack>(SpotMeltTrack + name).CreateClip<TweenValueTrackClip>(at, MeltSeconds).PostExtrapolation = ClipExtrapolation.Hold;
        }
        timeline.AddTrack<TweenValueTrack>(TournamentRewardStateUiView.NormalGlowTrack).CreateClip<TweenValueTrackClip>(0, GlowSeconds).PostExtrapolation = ClipExtrapolation.Hold;
        timeline.AddTrack<TweenValueTrack>(TournamentRewardStateUiView.FirstGlowTrack).CreateClip<TweenValueTrackClip>(0, GlowSeconds).PostExtrapolation = ClipExtrapolation.Hold;
        // Counts from 0.4 to 1.8 s. Build sets no end value for this track, since the amount won
        // is not among its inputs.
        timeline.AddTrack<TweenValueTrack>(TournamentRewardStateUiView.CoinsAwardedTrack).CreateClip<TweenValueTrackClip>(CoinCountStart, CoinCountSeconds).PostExtrapolation = ClipExtrapolation.Hold;
        return timeline;
    }

    private static TournamentRewardStateUiView Build(SceneObject root, TimelineAsset exit, SceneTemplate artifactEntry)
    {
        var view = ScreenLook.Screen<TournamentRewardStateUiView>(root, ScreenLook.Background);
        ScreenLook.Label(root, "Title", new Vector2(540f, 1740f), new Vector2(960f, 100f), 64f, ScreenLook.Text, bold: true).Text = "Tournament over";
        ScreenLook.Label(root, "Caption", new Vector2(540f, 1640f), new Vector2(960f, 60f), 34f, ScreenLook.SecondaryText).Text = "Your final place";

        var normalGlow = Glow(root, "NormalGlow", ScreenLook.SecondaryAction);
        var firstGlow = Glow(root, "FirstGlow", ScreenLook.Coin);
        view.PlacementText = ScreenLook.Label(root, "Placement", new Vector2(540f, 1380f), new Vector2(600f, 160f), 96f, ScreenLook.Text, bold: true);
        // Shares the spot of PlacementText, so the two would overlap if shown together. Its text
        // is fixed, whereas PlacementText is given none here.
        view.FirstPlacementText = ScreenLook.Label(root, "FirstPlacement", new Vector2(540f, 1380f), new Vector2(600f, 160f), 96f, ScreenLook.Coin, bold: true);
        view.FirstPlacementText.Text = "1st!";

        var coins = ScreenLook.Panel(root, "Coins", new Vector2(540f, 1000f), new Vector2(640f, 180f), ScreenLook.PanelColor).SceneObject;
        coins.AddRect("Icon", Vector2.Zero, new Vector2(150f, 90f), new Vector2(110f, 110f)).AddImage(ScreenLook.Coin, "icons/coin").RaycastTarget = false;
        view.CoinsAwardedText = ScreenLook.Label(coins, "Amount", new Vector2(440f, 90f), new Vector2(400f, 130f), 96f, ScreenLook.Coin, TextAlignment.Left, bold: true);
        // Stands until the count starts at 0.4 s.
        view.CoinsAwardedText.Text = "0";

        ScreenLook.Label(root, "ArtifactsCaption", new Vector2(540f, 800f), new Vector2(960f, 60f), 34f, ScreenLook.SecondaryText).Text = "Artifacts melt into coins";
        for (var i = 0; i < ArtifactSpots; i++)
        {
            var spot = root.AddRect($"ArtifactSpot{i}", Vector2.Zero, new Vector2(234f + i * 204f, 660f), new Vector2(170f, 190f));
            // Lets the melt fade whatever is placed on the spot as a whole; the binding loop below
            // relies on finding this group and does not check for null.
            spot.SceneObject.AddComponent<CanvasGroup>();
            view.ArtifactSpots.Add(spot);
        }
        view.ContinueButton = ScreenLook.Button(root, "Continue", new Vector2(540f, 300f), new Vector2(560f, 150f), ScreenLook.MainAction, "Continue");

        view.ArtifactUiViewTemplate = artifactEntry;
        var meltdown = root.AddComponent<TimelineDirector>();
        meltdown.Asset = Meltdown();
        foreach (var (spot, i) in view.ArtifactSpots.Select((s, i) => (s, i)))
        {
            var group = spot.SceneObject.GetComponent<CanvasGroup>()!;
            meltdown.GetTweenTrack(SpotMeltTrack + i.ToString(System.Globalization.CultureInfo.InvariantCulture), melted =>
            {
                // As melted rises to 1 the spot fades and shrinks together: at 0.5 it has alpha
                // 0.5 and scale 0.7, at 1 alpha 0 and scale 0.4, so it vanishes by fading, not by
                // shrinking to nothing.
                group.Alpha = 1f - melted;
                spot.Transform.LocalScale = Vector3.One * (1f - 0.6f * melted);
            }).FinalValue = 1f;
        }
        // Only the alpha changes; the setter copies the current colour, so the red, green and blue
        // given to Glow survive. Both glows end at 0.18.
        meltdown.GetTweenTrack(TournamentRewardStateUiView.NormalGlowTrack, alpha => normalGlow.Color = normalGlow.Color with { A = alpha }).FinalValue = GlowAlpha;
        meltdown.GetTweenTrack(TournamentRewardStateUiView.FirstGlowTrack, alpha => firstGlow.Color = firstGlow.Color with { A = alpha }).FinalValue = GlowAlpha;
        view.ArtifactsMeltdownTimeline = meltdown;
        // On a child of its own, as the root already carries the meltdown director.
        var transition = root.AddStretched("Exit").SceneObject.AddComponent<TimelineDirector>();
        transition.Asset = exit;
        view.ScreenTransitionTimeline = transition;
        return view;
    }

    /// <summary>A soft disc behind the placement, invisible until its glow track fades it in.</summary>
    private static Image Glow(SceneObject root, string name, Color color)
    {
        // Shares its centre with both placement texts. Whatever alpha the colour brings is
        // dropped, so the disc's visibility is left to its track.
        var image = root.AddRect(name, Vector2.Zero, new Vector2(540f, 1380f), new Vector2(420f, 420f)).AddImage(color with { A = 0f }, "ui/circle");
        image.RaycastTarget = false;
        return image;
    }
}
