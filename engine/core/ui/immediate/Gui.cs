using System.Numerics;
using Engine.Loop;

namespace Engine.UI.Immediate;

/// <summary>
/// Immediate-mode controls for developer overlays, called from <see cref="IOnGui.OnGui"/>. Rects are in GUI space:
/// screen pixels from the top-left, y down. Controls at a lower <see cref="Depth"/> draw in front and win the pointer;
/// at equal depth the later one does. A button is tapped when the pointer is released over it after a press that it
/// won.
/// </summary>
public static class Gui
{
    private static ImmediateGui Pass => EngineLoop.Current.ImmediateGui;

    public static GuiSkin Skin => ImmediateGui.Skin;

    public static int Depth
    {
        get => Pass.Depth;
        set => Pass.Depth = value;
    }

    public static bool Button(Rect position, string text, GuiStyle style) => Pass.Button(position, text, style);

    public static bool Button(Rect position, string text) => Pass.Button(position, text, Skin.Button);

    public static void Label(Rect position, string text, GuiStyle style) => Pass.Label(position, text, style);

    public static void Label(Rect position, string text) => Pass.Label(position, text, Skin.Label);

    public static void TextArea(Rect position, string text, GuiStyle style) => Pass.Label(position, text, style);

    public static void Box(Rect position, GuiStyle style) => Pass.Box(position, style);

    /// <summary>
    /// Starts a scrolling area at <paramref name="position"/> over content of <paramref name="view"/>'s size; controls up
    /// to <see cref="EndScrollView"/> use the content's coordinates. Dragging in it or turning the wheel over it scrolls.
    /// Returns the new scroll position, clamped to the content.
    /// </summary>
    public static Vector2 BeginScrollView(Rect position, Vector2 scrollPosition, Rect view, bool alwaysShowHorizontal, bool alwaysShowVertical, GuiStyle? horizontalScrollbar, GuiStyle? verticalScrollbar) =>
        Pass.BeginScrollView(position, scrollPosition, view, alwaysShowVertical, verticalScrollbar ?? Skin.VerticalScrollbarThumb);

    public static void EndScrollView() => Pass.EndScrollView();
}
