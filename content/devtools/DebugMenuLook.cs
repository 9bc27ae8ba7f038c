/*
 * Defines the seven templates the debug menu is assembled from and bundles them into a
 * DebugMenuStyle. Register ties each key to a builder method, and each builder adds the layout,
 * graphics and debug component to the root it is given. The tab strip and the submenu panel are
 * placed from the same constants, so that one starts where the other ends. Cell widths are worked
 * out for a parent 1080 wide and do not follow a wider one.
 */
using System.Numerics;
using Engine;
using Engine.Assets;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI;
using Quenlark.DeveloperTools.Settings.Ui;
using Quenlark.Tessarine.Content.Look;

namespace Quenlark.Tessarine.Content.DevTools;

/// <summary>
/// The developer menu's templates and style, in the house look. The menu fills its parent rect (the screen): the
/// tab strip at the top, in rows of three, holds up to fifteen tabs; the open submenu fills the rest and scrolls, with
/// its buttons and toggles in two columns and its sliders and text lines below them. Sizes are on the 1080 x 1920
/// reference, inside the 48-unit safe area.
/// </summary>
public static class DebugMenuLook
{
    public const string TabPanel = "devtools/debug-menu/tab-panel";
    public const string SubmenuPanel = "devtools/debug-menu/submenu-panel";
    public const string TabButton = "devtools/debug-menu/tab-button";
    public const string Button = "devtools/debug-menu/button";
    public const string Toggle = "devtools/debug-menu/toggle";
    public const string Slider = "devtools/debug-menu/slider";
    public const string Text = "devtools/debug-menu/text";

    public const float SafeArea = 48f;
    /// <summary>
    /// Five rows of 96, four gaps of 12 and 12 of padding at top and bottom: 480 + 48 + 24 = 552.
    /// At three tabs a row that holds fifteen; a sixth row would need another 108 and reach into
    /// the submenu.
    /// </summary>
    public const float TabStripHeight = 5 * TabCellHeight + 4 * Spacing + 2 * Spacing;

    private const float TabCellHeight = 96f;
    private const float Spacing = 12f;
    /// <summary>
    /// Height of the grid's cells, which hold the buttons and toggles.
    /// </summary>
    private const float ControlHeight = 112f;

    public static readonly Color Background = HouseColors.Background;
    public static readonly Color Panel = HouseColors.Panel;
    public static readonly Color RaisedPanel = HouseColors.RaisedPanel;
    public static readonly Color Line = HouseColors.Line;
    public static readonly Color TextColor = HouseColors.Text;
    public static readonly Color SecondaryText = HouseColors.SecondaryText;
    public static readonly Color SelectedTab = HouseColors.MainAction;
    public static readonly Color ActionButton = HouseColors.SecondaryAction;

    /// <summary>Registers the templates (once per engine) and returns the style over them.</summary>
    public static DebugMenuStyle Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        // The templates are passed by position and share one type, so a swapped pair would still
        // compile. Keep the order: tab panel, submenu panel, tab button, button, toggle, slider,
        // text.
        return new DebugMenuStyle(
            assets.RegisterTemplate(TabPanel, BuildTabPanel),
            assets.RegisterTemplate(SubmenuPanel, BuildSubmenuPanel),
            assets.RegisterTemplate(TabButton, root => BuildButton(root, RaisedPanel, 34f)),
            assets.RegisterTemplate(Button, root => BuildButton(root, ActionButton, 40f)),
            assets.RegisterTemplate(Toggle, BuildToggle),
            assets.RegisterTemplate(Slider, BuildSlider),
            assets.RegisterTemplate(Text, BuildText))
        {
            // The deselected colour is the one the tab button template is built with, so a tab
            // looks deselected from the start.
            SelectedTabColor = SelectedTab,
            DeselectedTabColor = RaisedPanel,
        };
    }

    private static void BuildTabPanel(SceneObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f, 1f);
        // Measured from the parent's top edge, the strip runs from 48 down to 48 + 552 = 600, with
        // 24 free on each side.
        rect.OffsetMin = new Vector2(Spacing * 2, -SafeArea - TabStripHeight);
        rect.OffsetMax = new Vector2(-Spacing * 2, -SafeArea);
        var grid = root.AddComponent<GridLayoutGroup>();
        // Six spacings are the two 24-unit side margins plus the two gaps between columns: (1080 -
        // 72) / 3 = 336.
        grid.CellSize = new Vector2((1080f - 6 * Spacing) / 3f, TabCellHeight);
        grid.Spacing = new Vector2(Spacing, Spacing);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        // This top and bottom padding is counted in TabStripHeight; change them together.
        grid.Padding = new RectOffset(0, 0, Spacing, Spacing);
    }

    /// <summary>A scroll view: the panel clips and scrolls a content column that grows with the grid and the controls below it.</summary>
    private static void BuildSubmenuPanel(SceneObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.OffsetMin = new Vector2(Spacing * 2, SafeArea);
        // The top edge lies 48 + 552 + 12 = 612 below the parent's, one spacing under the tab
        // strip.
        rect.OffsetMax = new Vector2(-Spacing * 2, -SafeArea - TabStripHeight - Spacing);
        rect.AddImage(Panel, "ui/panel", ImageType.Sliced);
        root.AddComponent<RectMask>();
        var scroll = root.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        // The panel is its own viewport, so the mask above clips exactly the area that scrolls.
        scroll.Viewport = rect;

        var content = root.AddRect("Content", new Vector2(0.5f, 1f), Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 1f));
        // Replaces the point anchor given to AddRect: the content now spans the panel's width and
        // hangs from its top edge, and the top pivot makes it grow downwards.
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = Vector2.One;
        content.SizeDelta = Vector2.Zero;
        var column = content.SceneObject.AddComponent<VerticalLayoutGroup>();
        column.Padding = new RectOffset(24, 24, 24, 24);
        column.Spacing = 20f;
        column.ChildControlWidth = true;
        // Heights come from what each child prefers, which is why the slider and text templates
        // carry a LayoutElement.
        column.ChildControlHeight = true;
        column.ChildForceExpandWidth = true;
        // Gives the content its height. With both vertical anchors at the top and a zero SizeDelta
        // it would otherwise stay at 0, with nothing to scroll.
        content.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll.Content = content;

        // Created as the column's first child, so controls added to the column later land below
        // it.
        var grid = content.SceneObject.AddStretched("Grid").SceneObject.AddComponent<GridLayoutGroup>();
        // Takes off the panel's side margins (48), the column's padding (48) and the gap (20): 964
        // / 2 = 482 for each column.
        grid.CellSize = new Vector2((1080f - 4 * Spacing - 48f - 20f) / 2f, ControlHeight);
        grid.Spacing = new Vector2(20f, 20f);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 2;
    }

    /// <summary>
    /// Shared by tabs and action buttons, which differ only in colour and font size.
    /// </summary>
    private static void BuildButton(SceneObject root, Color color, float fontSize)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(320f, TabCellHeight);
        rect.AddImage(color, "ui/button", ImageType.Sliced);
        root.AddComponent<DebugButton>();
        var label = root.AddStretched("Label", 12f).AddLabel("", fontSize, TextColor);
        label.FontStyle = FontStyle.Bold;
        // Lets the pointer through to the button's image instead of stopping at the text.
        label.RaycastTarget = false;
    }

    private static void BuildToggle(SceneObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(480f, ControlHeight);
        rect.AddImage(RaisedPanel, "ui/panel", ImageType.Sliced);
        var toggle = root.AddComponent<DebugToggle>();
        // Spans 22 to 98 from the left edge, which leaves 22 before the label's start at 120.
        var box = root.AddRect("Box", new Vector2(0f, 0.5f), new Vector2(60f, 0f), new Vector2(76f, 76f));
        box.AddImage(Line, "ui/panel", ImageType.Sliced).RaycastTarget = false;
        var check = box.SceneObject.AddRect("Check", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(60f, 60f)).AddImage(SelectedTab, "icons/check");
        check.RaycastTarget = false;
        // The toggle gets the check mark alone as its graphic, so the box behind it is not part of
        // the on and off state.
        toggle.Graphic = check;
        var labelRect = root.AddStretched("Label");
        labelRect.OffsetMin = new Vector2(120f, 0f);
        labelRect.OffsetMax = new Vector2(-16f, 0f);
        var label = labelRect.AddLabel("", 36f, TextColor, TextAlignment.Left);
        label.RaycastTarget = false;
    }

    private static void BuildSlider(SceneObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(980f, 120f);
        // The whole row takes the pointer; its colour is the panel's, so only the track shows.
        rect.AddImage(Panel);
        // The submenu's column reads this height, not the SizeDelta above, so keep the two equal.
        root.AddComponent<LayoutElement>().PreferredHeight = 120f;
        var slider = root.AddComponent<DebugSlider>();
        var label = root.AddRect("Label", new Vector2(0.5f, 1f), new Vector2(0f, -28f), new Vector2(980f, 56f)).AddLabel("", 36f, TextColor, TextAlignment.Left);
        label.RaycastTarget = false;
        var track = root.AddRect("Track", new Vector2(0.5f, 0f), new Vector2(0f, 28f), new Vector2(0f, 24f));
        // Stretches the track across the row; with these anchors the zero width in SizeDelta means
        // the full width of the parent.
        track.AnchorMin = new Vector2(0f, 0f);
        track.AnchorMax = new Vector2(1f, 0f);
        track.SizeDelta = new Vector2(0f, 24f);
        track.AddImage(Line, "ui/panel", ImageType.Sliced).RaycastTarget = false;
        var fill = track.SceneObject.AddStretched("Fill");
        fill.AddImage(ActionButton, "ui/panel", ImageType.Sliced).RaycastTarget = false;
        slider.FillRect = fill;
        var handleArea = track.SceneObject.AddStretched("HandleArea");
        // 52 high and centred on the track, 28 above the row's bottom, the handle covers 2 to 54
        // and stays clear of the label, which begins 64 up.
        var handle = handleArea.SceneObject.AddRect("Handle", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(52f, 52f));
        handle.AddImage(TextColor, "ui/circle").RaycastTarget = false;
        slider.HandleRect = handle;
    }

    private static void BuildText(SceneObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(980f, 60f);
        // Fixes the row at 60 in the column, whatever the length of the text.
        root.AddComponent<LayoutElement>().PreferredHeight = 60f;
        root.AddComponent<DebugText>();
        var label = root.AddStretched("Label").AddLabel("", 36f, SecondaryText, TextAlignment.Left);
        label.RaycastTarget = false;
    }
}
