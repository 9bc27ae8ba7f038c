using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Content.HubUi;

/// <summary>
/// The hub's champion bench: a panel along the bottom of the screen whose cards scroll in rows of five. The bench
/// view's own pointer area covers the whole screen behind everything built after it, so a drag that starts over
/// the board lifts the champion standing there.
/// </summary>
public static class ChampionPanelTemplate
{
    public const int Columns = 5;
    public const float Spacing = 14f;
    public const float Width = 1040f;

    /// <summary>Height above the board at which a dragged figure is held, in world units.</summary>
    public const float HoldingHeight = 0.35f;

    /// <summary>The bench's height for a number of visible card rows, in reference units.</summary>
    public static float Height(int rows) => rows * ChampionCardTemplate.Size.Y + (rows - 1) * Spacing + 48f;

    /// <summary>
    /// Builds the bench under <paramref name="parent"/> (a screen canvas), its bottom <paramref name="bottom"/>
    /// reference units above the screen's bottom edge, showing <paramref name="rows"/> rows of cards at once.
    /// </summary>
    public static ChampionPanelUiView Build(SceneObject parent, Engine.Assets.AssetDatabase assets, float bottom, int rows)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var area = parent.AddStretched("ChampionPanel").SceneObject;
        area.AddComponent<InvisibleRaycastTargetComponent>();
        var detector = area.AddComponent<DoubleClickDetectorComponent>();
        var panel = area.AddComponent<ChampionPanelUiView>();
        panel.WorldDoubleClickDetector = detector;
        panel.ChampionCardTemplate = ChampionCardTemplate.Register(assets);
        panel.WorldDragOffset = new Vector3(0f, HoldingHeight, 0f);

        var size = new Vector2(Width, Height(rows));
        var bench = HubKit.PanelRect(area, "Bench", new Vector2(0.5f, 0f), new Vector2(0f, bottom + size.Y / 2f), size, HubKit.Panel);
        var transformer = area.AddComponent<ChampionCardTransformerComponent>();
        transformer.TransformationPoint = bench;
        panel.CardTransformer = transformer;

        var viewport = bench.SceneObject.AddStretched("Viewport", 18f);
        viewport.SceneObject.AddComponent<InvisibleRaycastTargetComponent>();
        viewport.SceneObject.AddComponent<RectMask>();
        var scroll = viewport.SceneObject.AddComponent<ScrollRect>();
        (scroll.Horizontal, scroll.Viewport) = (false, viewport);

        var content = viewport.SceneObject.AddRect("Cards", new Vector2(0.5f, 1f), Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 1f));
        (content.AnchorMin, content.AnchorMax, content.SizeDelta) = (new Vector2(0f, 1f), Vector2.One, Vector2.Zero);
        var grid = content.SceneObject.AddComponent<GridLayoutGroup>();
        (grid.CellSize, grid.Spacing, grid.Constraint, grid.ConstraintCount) = (ChampionCardTemplate.Size, new Vector2(Spacing, Spacing), GridConstraint.FixedColumnCount, Columns);
        grid.ChildAlignment = LayoutAlignment.UpperCenter;
        grid.Padding = new RectOffset(0f, 0f, 6f, 6f);
        content.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll.Content = content;
        panel.ScrollArea = content;
        return panel;
    }
}
