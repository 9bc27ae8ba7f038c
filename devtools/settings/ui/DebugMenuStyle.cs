using Engine;
using Engine.Assets;
using Engine.Scene;

namespace Quenlark.DeveloperTools.Settings.Ui;

/// <summary>
/// The developer menu's look: the templates its factory builds from and the two tab colours. The submenu panel
/// template holds a grid layout for buttons and toggles; each widget template's root carries its widget and has a
/// label among its children.
/// </summary>
public sealed class DebugMenuStyle : DataAsset
{
    public DebugMenuStyle(
        SceneTemplate tabPanelTemplate,
        SceneTemplate submenuPanelTemplate,
        SceneTemplate tabButtonTemplate,
        SceneTemplate buttonTemplate,
        SceneTemplate toggleTemplate,
        SceneTemplate sliderTemplate,
        SceneTemplate textTemplate)
    {
        TabPanelTemplate = tabPanelTemplate ?? throw new ArgumentNullException(nameof(tabPanelTemplate));
        SubmenuPanelTemplate = submenuPanelTemplate ?? throw new ArgumentNullException(nameof(submenuPanelTemplate));
        TabButtonTemplate = tabButtonTemplate ?? throw new ArgumentNullException(nameof(tabButtonTemplate));
        ButtonTemplate = buttonTemplate ?? throw new ArgumentNullException(nameof(buttonTemplate));
        ToggleTemplate = toggleTemplate ?? throw new ArgumentNullException(nameof(toggleTemplate));
        SliderTemplate = sliderTemplate ?? throw new ArgumentNullException(nameof(sliderTemplate));
        TextTemplate = textTemplate ?? throw new ArgumentNullException(nameof(textTemplate));
    }

    /// <summary>The strip that holds the tab buttons.</summary>
    public SceneTemplate TabPanelTemplate { get; }

    /// <summary>One submenu page, with a grid layout among its children.</summary>
    public SceneTemplate SubmenuPanelTemplate { get; }

    /// <summary>A <see cref="DebugButton"/> for a tab.</summary>
    public SceneTemplate TabButtonTemplate { get; }

    /// <summary>A <see cref="DebugButton"/> for a method.</summary>
    public SceneTemplate ButtonTemplate { get; }

    /// <summary>A <see cref="DebugToggle"/>.</summary>
    public SceneTemplate ToggleTemplate { get; }

    /// <summary>A <see cref="DebugSlider"/>.</summary>
    public SceneTemplate SliderTemplate { get; }

    /// <summary>A <see cref="DebugText"/>.</summary>
    public SceneTemplate TextTemplate { get; }

    /// <summary>The background of the open submenu's tab.</summary>
    public Color SelectedTabColor { get; init; } = Color.White;

    /// <summary>The background of the other tabs.</summary>
    public Color DeselectedTabColor { get; init; } = Color.White;
}
