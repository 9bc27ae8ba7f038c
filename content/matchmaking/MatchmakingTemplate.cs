/*
 * Builds the matchmaking screen and the three timelines that drive it. Register stores Build under
 * the template's name; Build lays out the search part and a hidden leaderboard, hands their
 * widgets to the view, and creates one director each for the intro, the searching text and the
 * transition. Timelines and scene are joined by track names, so a name used when a track is added
 * must be the one used when it is bound. Signals go to the view on the root by method name.
 * Nothing here starts playback; that is left to the view.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Assets;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Content.Leaderboard;
using Quenlark.Tessarine.Content.Screens;
using Quenlark.Tessarine.Views;
using Quenlark.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Content.Matchmaking;

/// <summary>
/// The matchmaking screen: the player's hero under the count of players found, seven places that light up one by
/// one as the intro's signals count to eight, then the transition fades the search out and the new leaderboard in.
/// </summary>
public static class MatchmakingTemplate
{
    public const string Ui = "screens/matchmaking/ui";
    /// <summary>
    /// The player is the one not counted. The intro's tracks, the places and the found portraits
    /// are all made from this number, and PlaceCentre is laid out for seven.
    /// </summary>
    public const int Opponents = MatchmakingStateUiView.TournamentSize - 1;
    public const double FirstFoundAt = 0.5;
    public const double FoundEvery = 0.45;
    /// <summary>
    /// The last opponent's time plus half a second to see it: with seven opponents, 0.5 + 0.45 * 6
    /// + 0.5 = 3.7 seconds, the last one lighting up at 3.2.
    /// </summary>
    public const double IntroSeconds = FirstFoundAt + FoundEvery * (Opponents - 1) + 0.5;
    public const double TransitionSeconds = 0.6;
    public const string SignalsTrack = "Signals";
    public const string SearchFadeTrack = "SearchFade";
    public const string LeaderboardFadeTrack = "LeaderboardFade";
    public const string DotsTrack = "Dots";
    public const string SearchingText = "Searching for opponents";

    /// <summary>
    /// The icon template is captured here and used when the screen is built, so it must exist
    /// before this call; null is refused at once rather than during the build.
    /// </summary>
    public static SceneTemplate Register(AssetDatabase assets, SceneTemplate synergyIcon)
    {
        ArgumentNullException.ThrowIfNull(assets);
        ArgumentNullException.ThrowIfNull(synergyIcon);
        return assets.RegisterTemplate(Ui, root => Build(root, synergyIcon));
    }

    /// <summary>The reference point of opponent place <paramref name="i"/>: four above, three below.</summary>
    public static Vector2 PlaceCentre(int i) => i < 4 ? new Vector2(180f + i * 240f, 760f) : new Vector2(300f + (i - 4) * 240f, 540f);

    private static void Build(SceneObject root, SceneTemplate synergyIcon)
    {
        var view = ScreenLook.Screen<MatchmakingStateUiView>(root, ScreenLook.Background);
        // What sits under this object fades as one through the group's alpha. The title goes on
        // the root instead, so it stays when the search fades out.
        var search = root.AddStretched("Search").SceneObject;
        var searchGroup = search.AddComponent<CanvasGroup>();
        ScreenLook.Label(root, "Title", new Vector2(540f, 1780f), new Vector2(960f, 110f), HubKit.Header, ScreenLook.Text, bold: true).Text = "New tournament";
        var searching = ScreenLook.Label(search, "Searching", new Vector2(540f, 1680f), new Vector2(960f, 60f), HubKit.Body, ScreenLook.SecondaryText);
        searching.Text = SearchingText;
        view.PlayerCountText = ScreenLook.Label(search, "PlayerCount", new Vector2(540f, 1530f), new Vector2(600f, 140f), HubKit.Title, ScreenLook.Coin, bold: true);
        view.PlayerHeroUiView = RoundWidgets.HeroPortrait(search, "PlayerHero", Vector2.Zero, new Vector2(540f, 1150f), 320f, ScreenLook.PlayerSide);
        ScreenLook.Label(search, "You", new Vector2(540f, 950f), new Vector2(400f, 60f), HubKit.Body, ScreenLook.Text, bold: true).Text = "You";

        var found = new List<SceneObject>();
        for (var i = 0; i < Opponents; i++)
        {
            var place = search.AddRect($"Place{i}", Vector2.Zero, PlaceCentre(i), new Vector2(180f, 180f)).SceneObject;
            HubKit.Icon(place, "Empty", "ui/circle", new Vector2(0.5f, 0.5f), Vector2.Zero, 170f, ScreenLook.PanelColor);
            HubKit.Label(place, "Unknown", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(170f, 170f), "?", HubKit.Header, ScreenLook.Line, bold: true);
            var hero = RoundWidgets.HeroPortrait(place, "Found", new Vector2(0.5f, 0.5f), Vector2.Zero, 170f, ScreenLook.EnemySide);
            // Found but not yet known: a check mark until the matchmaking result names the hero.
            hero.HeroIconImage.Sprite = Engine.UI.Sprites.Get("icons/check");
            hero.HeroLevelText.Text = "?";
            // Hidden until the intro's activation track for this place turns it on.
            hero.SceneObject.SetActive(false);
            // Both lists are filled in place order, so index i means the same opponent in the
            // view, in the bindings and in the track Found{i}.
            view.OpponentHeroUiViews.Add(hero);
            found.Add(hero.SceneObject);
        }

        // A child of the root and not of the search, so the two can fade separately. It starts
        // invisible and lets clicks through, so it cannot cover the search while hidden.
        var board = LeaderboardListTemplate.Build(root, new Vector2(540f, 900f), synergyIcon);
        var boardGroup = board.SceneObject.AddComponent<CanvasGroup>();
        (boardGroup.Alpha, boardGroup.BlocksRaycasts) = (0f, false);
        view.LeaderboardUiView = board;

        view.MatchmakingIntroDirector = Director(root, "Intro", Intro());
        // The signal track needs the object that carries the view, because its signals name
        // methods of MatchmakingStateUiView.
        view.MatchmakingIntroDirector.SetBinding(SignalsTrack, root);
        for (var i = 0; i < Opponents; i++) view.MatchmakingIntroDirector.SetBinding($"Found{i}", found[i]);

        view.MatchmakingSearchingTextDirector = Director(root, "SearchingText", Dots());
        view.MatchmakingSearchingTextDirector.WrapMode = DirectorWrapMode.Loop;
        // The cast drops the fraction, so a value of 0.9 shows no dot, 1.5 one and 3.2 three.
        // Ending at 3.99 gives the third dot a span of its own; ending at 3 would show it only at
        // the very last value. The text is rebuilt from the constant each time, so dots never pile
        // up.
        view.MatchmakingSearchingTextDirector.GetTweenTrack(DotsTrack,
            dots => searching.Text = SearchingText + new string('.', Math.Clamp((int)dots, 0, 3))).FinalValue = 3.99f;

        var transition = Director(root, "Transition", Transition());
        // Keeps the final frame, so the search stays faded out and the leaderboard visible once
        // the timeline has ended.
        transition.WrapMode = DirectorWrapMode.Hold;
        transition.SetBinding(SignalsTrack, root);
        var fadeOut = transition.GetTweenTrack(SearchFadeTrack, alpha => searchGroup.Alpha = alpha);
        (fadeOut.StartValue, fadeOut.FinalValue) = (1f, 0f);
        transition.GetTweenTrack(LeaderboardFadeTrack, alpha => boardGroup.Alpha = alpha).FinalValue = 1f;
        view.MatchmakingTransitionDirector = transition;
    }

    /// <summary>
    /// Puts each director on its own child object. The asset is set before returning because
    /// callers then bind and fetch its tracks by name.
    /// </summary>
    private static TimelineDirector Director(SceneObject root, string name, TimelineAsset asset)
    {
        var director = HubKit.Child(root, name).AddComponent<TimelineDirector>();
        director.Asset = asset;
        return director;
    }

    /// <summary>One more player found every <see cref="FoundEvery"/> seconds: the count's signal and that place lighting up together.</summary>
    private static TimelineAsset Intro()
    {
        // The fixed length ends the intro half a second after the last signal instead of leaving
        // it to the clips, which run past the end.
        var timeline = new TimelineAsset("matchmaking/intro") { FixedDuration = IntroSeconds };
        var signals = timeline.AddTrack<SignalTrack>(SignalsTrack);
        for (var i = 0; i < Opponents; i++)
        {
            var at = FirstFoundAt + FoundEvery * i;
            signals.AddSignal(at, nameof(MatchmakingStateUiView.IncrementPlayerCountSignal));
            var place = timeline.AddTrack<ActivationTrack>($"Found{i}");
            // Without this the portrait's state after the intro would depend on the track's
            // default; here the found opponents stay lit for the transition.
            place.PostPlaybackState = PostPlaybackState.Active;
            // Past the end, so the place is still lit on the last frame.
            place.CreateClip<ActivationClip>(at, IntroSeconds);
        }
        return timeline;
    }

    private static TimelineAsset Dots()
    {
        var timeline = new TimelineAsset("matchmaking/searching-text") { FixedDuration = 1.6 };
        timeline.AddTrack<TweenValueTrack>(DotsTrack).CreateClip<TweenValueTrackClip>(0, 1.6);
        return timeline;
    }

    private static TimelineAsset Transition()
    {
        var ease = AnimationCurve.EaseInOut((0f, 0f), (1f, 1f));
        // A tenth of a second longer than the fades, so the completion signal at 0.6 lies inside
        // the timeline and not on its edge.
        var timeline = new TimelineAsset("matchmaking/transition") { FixedDuration = TransitionSeconds + 0.1 };
        // The search fades out from 0 to 0.3 seconds and the leaderboard in from 0.3 to 0.6, so
        // they do not overlap. Hold keeps the search at zero alpha after its clip ends, while the
        // other fade is still running.
        timeline.AddTrack<TweenValueTrack>(SearchFadeTrack)
            .CreateClip<TweenValueTrackClip>(0, TransitionSeconds / 2, configure: c => c.TweenBehaviour.InterpolationCurve = ease).PostExtrapolation = ClipExtrapolation.Hold;
        timeline.AddTrack<TweenValueTrack>(LeaderboardFadeTrack)
            .CreateClip<TweenValueTrackClip>(TransitionSeconds / 2, TransitionSeconds / 2, configure: c => c.TweenBehaviour.InterpolationCurve = ease)
            .PostExtrapolation = ClipExtrapolation.Hold;
        timeline.AddTrack<SignalTrack>(SignalsTrack).AddSignal(TransitionSeconds, nameof(MatchmakingStateUiView.MatchmakingTransitionCompletedSignal));
        return timeline;
    }
}
