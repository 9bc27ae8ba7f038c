/*
 * Registers the leaderboard screen as a template and builds its scene. Register captures the
 * synergy icon and the optional reward chest, and Build uses them to fill a
 * TournamentLeaderboardStateUiView, with the rows coming from LeaderboardListTemplate. Two
 * directors drive it: one on the root plays the rows' own round-result directors through a track
 * per row, and one on a child fades the root's canvas group.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Assets;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Content.Screens;
using Quenlark.Tessarine.Views;
using Quenlark.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Content.Leaderboard;

/// <summary>
/// The leaderboard screen: the title, the eight places and a close button for the popup. Each screen builds its
/// own round-result timeline (rows left empty are muted on it) and its own popup fade.
/// </summary>
public static class TournamentLeaderboardTemplate
{
    public const string Ui = "screens/leaderboard/ui";
    public const string PopUpFadeTrack = "PopUpFade";
    public const double PopUpSeconds = 0.25;

    public static readonly Vector2 CloseButtonCentre = new(960f, 1790f);

    public static SceneTemplate Register(AssetDatabase assets, SceneTemplate synergyIcon, ChestCatalogEntry? roundRewardChest = null)
    {
        ArgumentNullException.ThrowIfNull(assets);
        ArgumentNullException.ThrowIfNull(synergyIcon);
        HubTimelines.Register(assets);
        return assets.RegisterTemplate(Ui, root => Build(root, synergyIcon, roundRewardChest));
    }

    private static void Build(SceneObject root, SceneTemplate synergyIcon, ChestCatalogEntry? roundRewardChest)
    {
        var view = ScreenLook.Screen<TournamentLeaderboardStateUiView>(root, ScreenLook.Background);
        view.RoundRewardChest = roundRewardChest;
        ScreenLook.Label(root, "Title", new Vector2(540f, 1790f), new Vector2(700f, 110f), HubKit.Header, ScreenLook.Text, bold: true).Text = "Leaderboard";
        view.CloseButton = ScreenLook.IconButton(root, "Close", CloseButtonCentre, "icons/cross", ScreenLook.RaisedPanelColor);
        // At 996 by 1376 the list spans y 212 to 1588, below the title, whose lower edge is at
        // 1735.
        view.LeaderboardUiView = LeaderboardListTemplate.Build(root, new Vector2(540f, 900f), synergyIcon);

        // Row0 to Row7, in row order. The same names create the tracks, go to the view and key the
        // bindings below, so position i must mean the same row in all three.
        var rowTracks = view.LeaderboardUiView.LeaderboardRowUiViews.Select((_, i) => $"Row{i}").ToList();
        view.LeaderboardRowTimelineTracks.AddRange(rowTracks);
        var roundResult = root.AddComponent<TimelineDirector>();
        roundResult.Asset = LeaderboardTimelines.RoundResult(rowTracks);
        // Held at its end, so the rows stay on their new places until the screen leaves.
        roundResult.WrapMode = DirectorWrapMode.Hold;
        for (var i = 0; i < rowTracks.Count; i++) roundResult.SetBinding(rowTracks[i], view.LeaderboardUiView.LeaderboardRowUiViews[i].RoundResultDirector);
        // The completion signal goes to the root at 2.45 s, after the row clips end at 2.1 s.
        roundResult.SetBinding(LeaderboardTimelines.SignalsTrack, root);
        view.RoundResultDirector = roundResult;

        var group = root.AddComponent<CanvasGroup>();
        var popUp = HubKit.Child(root, "PopUp").AddComponent<TimelineDirector>();
        popUp.Asset = PopUpFade();
        // The setter writes the alpha of the whole screen, so the end value of 1 is full opacity;
        // the track name has to match the one PopUpFade adds.
        popUp.GetTweenTrack(PopUpFadeTrack, alpha => group.Alpha = alpha).FinalValue = 1f;
        view.PopUpDirector = popUp;
    }

    private static TimelineAsset PopUpFade()
    {
        var timeline = new TimelineAsset("leaderboard/popup");
        timeline.AddTrack<TweenValueTrack>(PopUpFadeTrack)
            .CreateClip<TweenValueTrackClip>(0, PopUpSeconds, configure: c => c.TweenBehaviour.InterpolationCurve = AnimationCurve.EaseInOut((0f, 0f), (1f, 1f)))
            .PostExtrapolation = ClipExtrapolation.Hold;
        return timeline;
    }
}
