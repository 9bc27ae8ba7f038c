using System.Numerics;
using Engine;
using Engine.Scene;
using Engine.UI;

namespace Quenlark.Tessarine.Views.Components;

/// <summary>Fits its rectangle to the screen's safe area, again whenever the area changes (a rotation, a cut-out).</summary>
public sealed class SafeAreaComponent : Component
{
    private Rect? _lastSafeArea;

    public static Rect GetSafeArea() => global::Engine.Screen.SafeArea;

    public void SetSafeAreaIfNeeded()
    {
        var area = Engine.Display.SafeArea;
        if (_lastSafeArea == area) return;
        ApplySafeArea(area);
        _lastSafeArea = area;
    }

    /// <exception cref="InvalidOperationException">The component's object has no rect transform.</exception>
    public void ApplySafeArea(Rect area)
    {
        var rect = GetComponent<RectTransform>() ?? throw new InvalidOperationException("Safe area component needs rect transform");
        var width = (float)Engine.Display.Width;
        var height = (float)Engine.Display.Height;
        rect.AnchorMin = new Vector2(area.X / width, area.Y / height);
        rect.AnchorMax = new Vector2((area.X + area.Width) / width, (area.Y + area.Height) / height);
    }

    protected override void Awake() => SetSafeAreaIfNeeded();

    protected override void Update() => SetSafeAreaIfNeeded();
}
