/*
 * Registers the pop-up template and the timeline it plays, which Activated looks up by key, so the
 * timeline is registered first. Activated builds the nested rects, binds the timeline's track to
 * the root and hands the director to the view. The clip finds its target by the path "Plate" below
 * the root, so the child's name and the curves' path must stay the same.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Assets;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Content.Arena;
using Quenlark.Tessarine.Views.Battle;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Content.Battle;

/// <summary>
/// The artifact pop-up the artifact view configs name: the artifact's icon on a gold-rimmed plate over the board,
/// swelling in and fading away within a second, then removing itself.
/// </summary>
public static class ArtifactPopTemplates
{
    public const string ActivatedKey = "battle/artifact/activated";
    public const string PopTimeline = "battle/artifact/pop";
    public const string PopTrack = "Pop";
    public const float Seconds = 1.1f;

    public static void Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        assets.RegisterTimeline(PopTimeline, static t =>
        {
            // The scale swells from 0.3 to 1.15 at 0.2 s, settles at 1 by 0.35 s and stays there
            // until 1.1 s; the inner panel and the icon scale along as children of the plate.
            var clip = new AnimationClip("pop")
                .SetCurve("Plate", AnimatedProperty.LocalScaleX, AnimationCurve.EaseInOut((0f, 0.3f), (0.2f, 1.15f), (0.35f, 1f), (Seconds, 1f)))
                .SetCurve("Plate", AnimatedProperty.LocalScaleY, AnimationCurve.EaseInOut((0f, 0.3f), (0.2f, 1.15f), (0.35f, 1f), (Seconds, 1f)));
            t.AddTrack<AnimationTrack>(PopTrack).CreateClip<AnimationPlayableAsset>(0, Seconds, "pop", a => a.Clip = clip);
        });
        assets.RegisterTemplate(ActivatedKey, static root => Activated(root));
    }

    public static void Activated(SceneObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var rect = root.AddComponent<RectTransform>();
        // Both anchors share one point, so the pop-up stays 150 units wide and high whatever the
        // parent's size.
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.6f);
        rect.SizeDelta = new Vector2(150f, 150f);
        var plate = root.AddRect("Plate", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(150f, 150f));
        plate.AddImage(ArenaColors.Coins, "ui/white");
        // A square of 136 centred in 150 leaves a rim 7 units wide on each side.
        var inner = plate.SceneObject.AddRect("Inner", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(136f, 136f));
        inner.AddImage(ArenaColors.Panel, "ui/white");
        var icon = inner.SceneObject.AddRect("Icon", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(112f, 112f)).AddImage(Color.White);
        var director = root.AddComponent<TimelineDirector>();
        director.Asset = root.Engine.Assets.GetTimeline(PopTimeline);
        director.SetBinding(PopTrack, root);
        var view = root.AddComponent<ArtifactActivatedView>();
        (view.ArtifactIcon, view.ActivateTimelineList, view.AutoDestroy) = (icon, [director], true);
    }
}
