using System.Numerics;
using Engine;
using Engine.Loop;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI.Events;
using Engine.UI.Immediate;

namespace Quenlark.Tessarine.Controllers.ViewSystems.DebugView;

/// <summary>
/// A battle character's debug overlay: a status button over the character and, for the one tapped, a details panel
/// at the bottom of the safe area with its statistics, log and effects tabs. Every overlay is switched by the one
/// preference <see cref="SimulationDebugKey"/>, read on every pass, so a change shows at once. Reads the battle only.
/// </summary>
public abstract class SimulationDebugGui : Component, IOnGui
{
    public const string SimulationDebugKey = "DEBUG_SIMULATION";

    /// <summary>Size of the status button over a character.</summary>
    public static readonly Vector2 StatusButtonSize = new(95f, 100f);

    /// <summary>Size of the close and tab buttons over the details panel.</summary>
    public const float PanelButtonSize = 120f;

    /// <summary>The details panel starts this far down the safe area.</summary>
    public const float DetailsTop = 0.75f;

    /// <summary>The scroll height a line of the details takes.</summary>
    public const float LineHeight = 25f;

    private static SimulationDebugStyles? styles;

    private Vector2 scrollPos;
    private SimulationDebugType debugType = SimulationDebugType.Status;

    /// <summary>The overlay whose details panel is open; one at a time.</summary>
    public static SimulationDebugGui? SelectedDebug { get; private set; }

    /// <summary>The preference is 1; any other value, or none, is off. Stores 1 or 0.</summary>
    public static bool IsEnabled
    {
        get => EngineLoop.Current.Preferences.GetInt(SimulationDebugKey) == 1;
        set => EngineLoop.Current.Preferences.SetInt(SimulationDebugKey, value ? 1 : 0);
    }

    /// <summary>The arena camera that places the status button; nothing is drawn without one.</summary>
    public Camera? WorldCam { get; set; }

    public bool ShowDetails { get; set; }

    public SimulationDebugType DebugType => debugType;

    /// <summary>Where the details panel and its buttons are, in GUI space (pixels from the top-left).</summary>
    public static DetailsLayout Layout(Rect safeArea)
    {
        var details = Rect.MinMaxRect(safeArea.XMin, DetailsTop * safeArea.Height, safeArea.XMax, safeArea.YMax);
        var buttonTop = details.Y - PanelButtonSize;
        var status = new Rect(details.XMin, buttonTop, PanelButtonSize, PanelButtonSize);
        return new DetailsLayout(
            details,
            new Rect(details.XMax - PanelButtonSize, buttonTop, PanelButtonSize, PanelButtonSize),
            status,
            status with { X = status.X + PanelButtonSize },
            status with { X = status.X + (2 * PanelButtonSize) });
    }

    /// <summary>
    /// The status button's GUI rect, centred over the projection of <paramref name="world"/>; none for a point behind
    /// the camera, whose projection would mirror it onto the screen.
    /// </summary>
    public static Rect? StatusButtonRect(Camera camera, Vector3 world, float screenHeight)
    {
        var point = camera.WorldToScreenPoint(world);
        if (point.Z < 0f) return null;
        return new Rect(point.X - (StatusButtonSize.X / 2f), screenHeight - point.Y - (StatusButtonSize.Y / 2f), StatusButtonSize.X, StatusButtonSize.Y);
    }

    public virtual string GetSimpleStatus() => "";

    public virtual string GetDetailedStatus() => "";

    public virtual string GetLogs() => "";

    public virtual string GetFxsLog() => "";

    public virtual bool IsValid() => true;

    public void OnGui()
    {
        styles ??= new SimulationDebugStyles(Gui.Skin);
        if (!IsEnabled || WorldCam is not { } camera || !IsValid()) return;
        var display = Engine.Display;
        var layout = Layout(display.SafeArea);
        Gui.Depth = 1;
        DrawStatusButton(camera, display.Height);
        if (!ShowDetails) return;
        Gui.Depth = 0;
        DrawDetails(layout);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(SelectedDebug, this)) SelectedDebug = null;
    }

    private void DrawStatusButton(Camera camera, float screenHeight)
    {
        if (StatusButtonRect(camera, Transform.Position, screenHeight) is not { } rect) return;
        var style = ReferenceEquals(SelectedDebug, this) ? styles!.DebugSelected : styles!.Debug;
        if (Gui.Button(rect, GetSimpleStatus(), style)) Select();
    }

    /// <summary>Opens this overlay's details panel, closing the one that was open.</summary>
    public void Select()
    {
        if (SelectedDebug is { } previous) previous.ShowDetails = false;
        SelectedDebug = this;
        ShowDetails = true;
    }

    private void DrawDetails(DetailsLayout layout)
    {
        var style = styles!;
        if (Gui.Button(layout.CloseButton, "X", style.CloseButton))
        {
            ShowDetails = false;
            SelectedDebug = null;
            return;
        }
        if (Gui.Button(layout.StatusButton, "Stats", style.CloseButton)) OpenTab(SimulationDebugType.Status);
        if (Gui.Button(layout.LogsButton, "Logs", style.CloseButton)) OpenTab(SimulationDebugType.Log);
        if (Gui.Button(layout.FxButton, "FX", style.CloseButton)) OpenTab(SimulationDebugType.Fx);
        var text = debugType switch
        {
            SimulationDebugType.Log => GetLogs(),
            SimulationDebugType.Fx => GetFxsLog(),
            _ => GetDetailedStatus(),
        };
        var content = layout.Details with { Height = LineHeight * CountLineBreaks(text) };
        scrollPos = Gui.BeginScrollView(layout.Details, scrollPos, content, false, true, null, style.Scroll);
        Gui.Label(content, text, style.DebugDetails);
        Gui.EndScrollView();
    }

    /// <summary>
    /// Drops whatever press the UI still holds from the tap (a drag under way ends there); the input module stays
    /// on, so the next press reaches the UI as usual.
    /// </summary>
    private void OpenTab(SimulationDebugType type)
    {
        EventSystem.Current?.CurrentInputModule.DeactivateModule();
        debugType = type;
    }

    private static int CountLineBreaks(string text)
    {
        var count = 0;
        var newLine = Environment.NewLine;
        for (var i = text.IndexOf(newLine, StringComparison.Ordinal); i >= 0; i = text.IndexOf(newLine, i + newLine.Length, StringComparison.Ordinal))
            count++;
        return count;
    }

    /// <summary>The details panel and the four buttons along its top edge.</summary>
    public readonly record struct DetailsLayout(Rect Details, Rect CloseButton, Rect StatusButton, Rect LogsButton, Rect FxButton);
}
