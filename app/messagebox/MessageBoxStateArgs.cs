using Engine.Scene;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>What a message box shows: its texts by localization key, its buttons and how it closes.</summary>
public sealed class MessageBoxStateArgs(Context context) : StateArgs, IContextable
{
    public Context Context { get; } = context ?? throw new ArgumentNullException(nameof(context));

    public bool ShowCloseButton { get; init; }

    /// <summary>Whether the back key may pop the box.</summary>
    public bool AllowBackButton { get; set; } = true;

    public string? HeaderKey { get; set; }

    public string? MessageKey { get; set; }

    /// <summary>Extra content placed in the window.</summary>
    public SceneObject? MessageContent { get; init; }

    public MessageButtonData? MainButtonData { get; set; }

    public MessageButtonData? SecondaryButtonData { get; set; }

    /// <summary>Whether the box pops itself before running a button's action.</summary>
    public bool PopStateOnButtonAction { get; set; } = true;

    /// <summary>Replaces the default close and back behaviour.</summary>
    public Action? OnClose { get; init; }
}
