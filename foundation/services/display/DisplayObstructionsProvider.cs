using Engine;
using Engine.Scene;
using Quenlark.Util;

namespace Quenlark.Common;

/// <summary>Plugin and manager of the display obstructions: asks the activity once, and keeps the latest info it reports.</summary>
public sealed class DisplayObstructionsProvider : Component
{
    public const string Tag = nameof(DisplayObstructionsProvider);

    public event Action<DisplayObstructionsInfo>? OnInfoChange;

    public DisplayObstructionsInfo? CurrentInfo { get; private set; }

    /// <summary>The info, read from the activity at first use.</summary>
    public DisplayObstructionsInfo Info =>
        CurrentInfo ??= DisplayObstructionsInfo.Parse(AndroidPluginManager.Instance.ActivityCall<string?>("getDisplayObstructionsInfo"), CurrentOrientation);

    /// <summary>A text that holds something other than an object is ignored.</summary>
    public void _OnDisplayObstructionsInfoChange(string json)
    {
        if (!string.IsNullOrWhiteSpace(json) && NativeText.ParseObject(json) is null) return;
        var info = DisplayObstructionsInfo.Parse(json, CurrentOrientation);
        CurrentInfo = info;
        OnInfoChange?.Invoke(info);
    }

    private static ScreenOrientation CurrentOrientation =>
        Screen.Height >= Screen.Width ? ScreenOrientation.Portrait : ScreenOrientation.LandscapeLeft;
}
