using Engine.Loop;
using Engine.Scene;
using Engine.UI;
using Quenlark.DeveloperTools.Settings.Ui;

namespace Quenlark.DeveloperTools.Settings;

/// <summary>
/// Builds the tabbed developer menu from menu objects: a tab and a submenu panel per object, with a button per marked
/// method, a toggle, slider or text line per marked property and toggles or sliders for the dynamic entries, plus a
/// last "Close" tab. A button or toggle rebuilds the open submenu so it shows fresh values; the replaced objects are
/// hidden at once and destroyed at the end of the frame, so a rebuild from inside a widget's own callback is safe.
/// </summary>
public sealed partial class DebugMenuFactory
{
    public const string CloseTabName = "Close";
    public const string TabButtonSuffix = "TabButton";

    private readonly List<SubmenuModel> submenuModels = new(10);
    private readonly Transform transform;
    private readonly DebugMenuStyle menuStyle;
    private string currentSubmenuId = "";

    /// <summary>Reads every menu object's members; a failure on any of them propagates and no factory results.</summary>
    public DebugMenuFactory(Transform transform, DebugMenuStyle menuStyle, IReadOnlyList<object> debugObjects)
    {
        ArgumentNullException.ThrowIfNull(transform);
        ArgumentNullException.ThrowIfNull(menuStyle);
        ArgumentNullException.ThrowIfNull(debugObjects);
        foreach (var debugObject in debugObjects) submenuModels.Add(new SubmenuModel(debugObject));
        this.transform = transform;
        this.menuStyle = menuStyle;
    }

    /// <summary>Raised by the "Close" tab; the owner closes the menu.</summary>
    public event Action? OnCloseButtonClick;

    public IReadOnlyList<SubmenuModel> SubmenuModels => submenuModels;

    /// <summary>The open submenu's id; empty until one is opened.</summary>
    public string CurrentSubmenuId => currentSubmenuId;

    public void Create()
    {
        EngineLoop.Current.Log.Info("DebugMenuFactory -- Create");
        BuildTabs();
        BuildSubmenus();
        if (submenuModels.Count > 0) OnTabClick(submenuModels[0].Id);
    }

    private void BuildTabs()
    {
        var tabPanel = SceneObject.Instantiate(menuStyle.TabPanelTemplate, transform.SceneObject);
        foreach (var model in submenuModels)
        {
            model.TabButton = CreateTabButton(tabPanel, model.Name);
            model.TabButton.AddAction(OnTabClick, model.Id);
        }
        var close = CreateTabButton(tabPanel, CloseTabName);
        close.AddAction(_ => OnCloseButtonClick?.Invoke(), null);
    }

    private DebugButton CreateTabButton(SceneObject tabPanel, string name)
    {
        var button = Widget<DebugButton>(menuStyle.TabButtonTemplate, tabPanel);
        button.SceneObject.Name = name + TabButtonSuffix;
        button.Text = DebugMenuTexts.Spacify(name);
        button.Clear();
        return button;
    }

    private void BuildSubmenus()
    {
        foreach (var model in submenuModels)
        {
            var panel = SceneObject.Instantiate(menuStyle.SubmenuPanelTemplate, transform.SceneObject);
            panel.Name = model.Name;
            panel.SetActive(false);
            model.SubmenuPanel = panel.Transform;
            Populate(model, panel);
        }
    }

    /// <summary>Shows the open submenu again with every value read anew, from the members seen when the factory was built.</summary>
    private void RebuildCurrentSubmenu()
    {
        if (currentSubmenuId.Length == 0) return;
        foreach (var child in transform.SceneObject.Children.ToArray())
        {
            child.SetActive(false);
            child.Destroy();
        }
        BuildTabs();
        BuildSubmenus();
        ShowSubmenu(currentSubmenuId);
    }

    private void ShowSubmenu(string id)
    {
        foreach (var model in submenuModels) model.SubmenuPanel?.SceneObject.SetActive(false);
        FindSubmenu(id)?.SubmenuPanel?.SceneObject.SetActive(true);
        currentSubmenuId = id;
    }

    private SubmenuModel? FindSubmenu(string id) => submenuModels.Find(model => model.Id == id);

    private static T Widget<T>(SceneTemplate template, SceneObject parent) where T : Component
    {
        var instance = SceneObject.Instantiate(template, parent);
        return instance.GetComponent<T>()
            ?? throw new InvalidOperationException($"Template '{template.Key}' has no {typeof(T).Name} on its root");
    }

    private static GridLayoutGroup FindGrid(SceneObject panel) =>
        FindInTree<GridLayoutGroup>(panel) ?? throw new InvalidOperationException($"Submenu panel '{panel.Name}' has no grid layout");

    private static T? FindInTree<T>(SceneObject root) where T : class
    {
        if (root.GetComponent<T>() is { } own) return own;
        foreach (var child in root.Children)
        {
            if (FindInTree<T>(child) is { } found) return found;
        }
        return null;
    }
}
