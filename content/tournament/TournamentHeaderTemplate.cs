/*
 * Build lays out the header's widgets and stores each one the view needs in a field of the
 * TournamentHeaderUiView it returns. The band object carries only that view and the two animation
 * directors; the portrait, opponent panel, reward and leaderboard button are children of the root,
 * so hiding or moving the band leaves them as they are. Names, health and results are left blank
 * or hidden here. Pop makes the directors last, since they need the finished panel and portrait as
 * targets.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Content.Screens;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Content.Tournament;

/// <summary>
/// The Tournament screen's header, a band across the top: the previous opponent's portrait with the last result,
/// the next opponent's panel (portrait, name, health), the coming reward and the leaderboard button.
/// </summary>
public static class TournamentHeaderTemplate
{
    /// <summary>
    /// The height shared by the band and its four widgets, measured from the bottom of the screen;
    /// the settings button's centre uses it too, so changing it moves them all together.
    /// </summary>
    public const float Top = 1790f;
    public const string PopTrack = "Pop";

    public static readonly Vector2 PreviousOpponentCentre = new(250f, Top);
    public static readonly Vector2 OpponentCentre = new(580f, Top);
    public static readonly Vector2 RewardCentre = new(860f, Top);
    public static readonly Vector2 LeaderboardsCentre = new(995f, Top);

    public static TournamentHeaderUiView Build(SceneObject root)
    {
        var band = root.AddRect("Header", Vector2.Zero, new Vector2(540f, Top), new Vector2(1080f, 180f)).SceneObject;
        var header = band.AddComponent<TournamentHeaderUiView>();

        var previous = RoundWidgets.HeroPortrait(root, "PreviousOpponent", Vector2.Zero, PreviousOpponentCentre, 130f, ScreenLook.Line);
        previous.SceneObject.AddComponent<InvisibleRaycastTargetComponent>();
        header.PreviousOpponentButton = previous.SceneObject.AddComponent<ButtonComponent>();
        header.PreviousOpponentImage = previous;
        // Both badges take the same corner of the portrait, so only one should be shown at a time.
        header.PlayerWonObject = ResultBadge(previous.SceneObject, "PlayerWon", "icons/check", ScreenLook.MainAction);
        header.PlayerLostObject = ResultBadge(previous.SceneObject, "PlayerLost", "icons/cross", ScreenLook.Danger);

        var opponent = ScreenLook.Panel(root, "NextOpponent", OpponentCentre, new Vector2(420f, 150f), ScreenLook.PanelColor).SceneObject;
        header.OpponentButton = opponent.AddComponent<ButtonComponent>();
        header.NextOpponentImage = RoundWidgets.HeroPortrait(opponent, "NextOpponentHero", new Vector2(0f, 0.5f), new Vector2(72f, 0f), 116f, ScreenLook.EnemySide);
        header.OpponentNameText = HubKit.Label(opponent, "Name", new Vector2(0f, 1f), new Vector2(270f, -40f), new Vector2(260f, 50f), "", HubKit.Body, HubKit.Text,
            TextAlignment.Left, bold: true);
        // Markup in an opponent's name is shown as plain characters and can't restyle the label.
        header.OpponentNameText.RichText = false;
        // A long name keeps to its line above the bar, ending in an ellipsis when cut.
        header.OpponentNameText.Overflow = TextOverflow.Ellipsis;
        // Runs from x 140 to 304 in the panel, flush with the name's left edge; the percentage
        // follows from 310 to 420.
        var bar = HubKit.PanelRect(opponent, "HpBar", new Vector2(0f, 0f), new Vector2(222f, 42f), new Vector2(164f, 34f), HubKit.HealthBack).SceneObject;
        header.OpponentHpBarImage = bar.AddStretched("Fill", 5f).SceneObject.AddComponent<SkewedRectangleComponent>();
        (header.OpponentHpBarImage.Color, header.OpponentHpBarImage.SkewAngle) = (HubKit.Health, 12f);
        header.OpponentHpPercentText = HubKit.Label(opponent, "HpPercent", new Vector2(0f, 0f), new Vector2(365f, 42f), new Vector2(110f, 44f), "", HubKit.Caption,
            HubKit.Health, TextAlignment.Left, bold: true);
        header.OpponentHpPercentText.WordWrap = false;

        var reward = HubKit.Icon(root, "NextReward", "ui/circle", Vector2.Zero, RewardCentre, 110f, ScreenLook.RaisedPanelColor).SceneObject;
        // The three icons share the disc's centre and are left active here, so which reward is
        // seen depends on switching the others off through these fields.
        header.ChestObject = HubKit.Icon(reward, "Chest", "icons/chest", new Vector2(0.5f, 0.5f), Vector2.Zero, 70f, HubKit.Coins).SceneObject;
        header.ChampionObject = HubKit.Icon(reward, "Champion", "icons/shield", new Vector2(0.5f, 0.5f), Vector2.Zero, 70f, HubKit.Rare).SceneObject;
        header.ArtifactObject = HubKit.Icon(reward, "Artifact", "icons/star", new Vector2(0.5f, 0.5f), Vector2.Zero, 70f, HubKit.Legendary).SceneObject;
        HubKit.Label(reward, "Caption", new Vector2(0.5f, 0f), new Vector2(0f, -24f), new Vector2(200f, 40f), "Reward", 28f, HubKit.SecondaryText);

        header.LeaderboardsButton = LeaderboardsButton(root);
        // PreviousOpponentDirector shrinks the next opponent's panel from 1 to 0.9; the previous
        // opponent's portrait is scaled by the second director, growing from 0 to 1.
        header.PreviousOpponentDirector = Pop(band, "PanelOut", opponent, 1f, 0.9f);
        header.PreviousOpponentButtonInDirector = Pop(band, "PreviousIn", previous.SceneObject, 0f, 1f);
        return header;
    }

    /// <summary>
    /// Returns the coloured disc with the icon as its child, so switching the disc on or off takes
    /// both along. It starts hidden.
    /// </summary>
    private static SceneObject ResultBadge(SceneObject portrait, string name, string icon, Color color)
    {
        var badge = HubKit.Icon(portrait, name, "ui/circle", new Vector2(0f, 0f), new Vector2(20f, 20f), 56f, color).SceneObject;
        HubKit.Icon(badge, "Icon", icon, new Vector2(0.5f, 0.5f), Vector2.Zero, 34f, HubKit.Text);
        badge.SetActive(false);
        return badge;
    }

    /// <summary>A raised button showing a list: three bars of falling length.</summary>
    private static ButtonComponent LeaderboardsButton(SceneObject root)
    {
        var rect = root.AddRect("Leaderboards", Vector2.Zero, LeaderboardsCentre, new Vector2(120f, 120f));
        rect.AddImage(ScreenLook.RaisedPanelColor, "ui/button", ImageType.Sliced);
        for (var i = 0; i < 3; i++)
        {
            // Widths are 70, 56 and 42. Shifting each centre by half the lost width (0, -7, -14)
            // keeps all left edges at -35.
            var width = 70f - i * 14f;
            rect.SceneObject.AddRect($"Bar{i}", new Vector2(0.5f, 0.5f), new Vector2((width - 70f) / 2f, 24f - i * 24f), new Vector2(width, 14f))
                .AddImage(i == 0 ? HubKit.Coins : HubKit.Text, "ui/panel", ImageType.Sliced).RaycastTarget = false;
        }
        return rect.SceneObject.AddComponent<ButtonComponent>();
    }

    /// <summary>A scale move of a UI object, a quarter second with ease, played from its start when asked.</summary>
    private static TimelineDirector Pop(SceneObject band, string name, SceneObject target, float from, float to)
    {
        var timeline = new TimelineAsset($"tournament/header/{name}");
        // The curve maps the clip's progress to a blend from 0 to 1, and the hold keeps the final
        // scale once the quarter second is over.
        timeline.AddTrack<TweenValueTrack>(PopTrack)
            .CreateClip<TweenValueTrackClip>(0, 0.25, configure: c => c.TweenBehaviour.InterpolationCurve = AnimationCurve.EaseInOut((0f, 0f), (1f, 1f)))
            .PostExtrapolation = ClipExtrapolation.Hold;
        var director = HubKit.Child(band, name).AddComponent<TimelineDirector>();
        director.Asset = timeline;
        // The track is looked up by name through the director, so the asset has to be assigned
        // first. The range is set on the director's track rather than in the clip: with 1 and 0.9,
        // a blend of 0.5 gives a scale of 0.95. Z stays 1.
        var sink = director.GetTweenTrack(PopTrack, scale => target.Transform.LocalScale = new Vector3(scale, scale, 1f));
        (sink.StartValue, sink.FinalValue) = (from, to);
        return director;
    }
}
