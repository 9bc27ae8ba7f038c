using System.Numerics;
using Engine.Headless;
using Engine.Scene;
using Engine.UI;
using Quenlark.DeveloperTools.Settings;
using Quenlark.DeveloperTools.Settings.Ui;
using Quenlark.Tessarine.Content.DevTools;

namespace DevTools.Tests.Support;

/// <summary>A 1080 x 1920 UI bed with the game's developer menu style and a full-screen parent for the menu.</summary>
public sealed class MenuBed : IDisposable
{
    public MenuBed()
    {
        Bed.Do(() =>
        {
            Style = DebugMenuLook.Register(Bed.Engine.Assets);
            var canvas = UiObjects.CreateCanvas("Developer menu");
            Root = canvas.SceneObject.AddStretched("Menu").SceneObject;
        });
    }

    public UiTestBed Bed { get; } = new();

    public DebugMenuStyle Style { get; private set; } = null!;

    public SceneObject Root { get; private set; } = null!;

    public DebugMenuFactory Factory { get; private set; } = null!;

    /// <summary>Builds and creates a factory over <paramref name="menus"/>, then runs a frame for the layout.</summary>
    public DebugMenuFactory Open(params object[] menus)
    {
        Bed.Do(() =>
        {
            Factory = new DebugMenuFactory(Root.Transform, Style, menus);
            Factory.Create();
        });
        Bed.RunFrames();
        return Factory;
    }

    /// <summary>The live object of that name under the menu (destroyed and hidden ones left out).</summary>
    public SceneObject Find(string name) =>
        Live(Root).FirstOrDefault(o => o.Name == name) ?? throw new InvalidOperationException($"No live object is named '{name}'");

    public bool Has(string name) => Live(Root).Any(o => o.Name == name);

    public T Widget<T>(string name) where T : class => Find(name).GetComponent<T>()!;

    /// <summary>Clicks the centre of the named object through the event system.</summary>
    public void Click(string name) => Bed.Click(CentreOf(Find(name)));

    /// <summary>Names of the live children of <paramref name="parent"/>, in order.</summary>
    public static IEnumerable<string> ChildNames(SceneObject parent) =>
        parent.Children.Where(c => !c.IsDestroyed && c.ActiveSelf).Select(c => c.Name);

    public static Vector2 CentreOf(SceneObject node)
    {
        var corners = new Vector3[4];
        node.GetComponent<RectTransform>()!.GetWorldCorners(corners);
        return new Vector2((corners[0].X + corners[2].X) / 2f, (corners[0].Y + corners[2].Y) / 2f);
    }

    public void Dispose() => Bed.Dispose();

    private static IEnumerable<SceneObject> Live(SceneObject root)
    {
        foreach (var child in root.Children)
        {
            if (child.IsDestroyed || !child.ActiveSelf) continue;
            yield return child;
            foreach (var below in Live(child)) yield return below;
        }
    }
}
