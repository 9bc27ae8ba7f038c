using System.Numerics;
using App.Tests.Startup;
using Engine.Headless;
using Engine.Scene;
using Engine.UI;
using Quenlark.Native.Desktop;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Game;
using Quenlark.Tessarine.Logic;
using Tessarine.Testing;

namespace App.Tests.Flow;

/// <summary>
/// The whole game headless on a 1080 x 1920 screen, booted through its real scenes and screen machine over the
/// shipped content, driven by clicks on the buttons the screens show. A save given before the boot is the player it
/// starts with; a bed given the data folder of an earlier one is that game started again.
/// </summary>
internal sealed class GameBed : IDisposable
{
    private readonly IDisposable nativeLayer;

    public GameBed(string? dataFolder = null)
    {
        Ui = new UiTestBed(contentRoot: StartupBed.SharedContentRoot.Value, dataFolder: dataFolder);
        // The game's main scene brings its own event system.
        Ui.Do(() => Ui.EventSystem.SceneObject.Destroy());
        GameContentSetup.Register(Engine.Loop);
        Host = new DesktopNativeHost(Engine.Loop, BuildSettings.Parse(DesktopBed.BuildJson, _ => null, "test build settings"));
        nativeLayer = TestNativeLayer.Use(Host);
    }

    public UiTestBed Ui { get; }

    public HeadlessEngine Engine => Ui.Headless;

    public DesktopNativeHost Host { get; }

    public MainComponent Main { get; private set; } = null!;

    public IScreenMachine Machine => Main.ScreenMachine!;

    public Context Context => Main.Context!;

    public PlayerUserData Player => Context.User!.CurrentPlayer!;

    public IStateBase? Current => Machine.CurrentState;

    public void Save(PlayerUserData player) => Engine.Do(() => new PlayerRepository().SavePlayer(player));

    /// <summary>Boots the game and waits until its first screen is up and idle.</summary>
    public GameBed Boot()
    {
        Engine.Do(() => _ = Engine.Loop.Scenes.LoadScene(GameScenes.Bootstrap));
        MainComponent? main = null;
        Engine.RunFramesUntil(() => (main ??= Engine.Loop.Scenes.Find("Application")?.GetComponent<MainComponent>())?.Context is not null, TimeSpan.FromSeconds(60));
        Main = main ?? throw new InvalidOperationException("The main scene did not start");
        Assert.NotNull(Main.Context);
        return Settle();
    }

    /// <summary>Runs frames until no screen change is in progress and touch is free (at most 30 s of game time).</summary>
    public GameBed Settle(int atLeastFrames = 2)
    {
        Ui.RunFrames(atLeastFrames);
        Engine.RunUntil(() => !Machine.IsInTransitionOut && !Machine.TouchLocker.IsLocked && Current?.BaseUiView is not null, 1800);
        return this;
    }

    /// <summary>Waits until the top screen is a <typeparamref name="T"/> with its views bound.</summary>
    public T WaitFor<T>(int maxFrames = 1800) where T : class, IStateBase
    {
        Engine.RunUntil(() => Current is T { BaseUiView: not null } && !Machine.IsInTransitionOut, maxFrames);
        return Assert.IsType<T>(Current);
    }

    /// <summary>Clicks the middle of the active button named <paramref name="name"/> on the top screen.</summary>
    public GameBed Click(string name)
    {
        var target = FindActive(name) ?? throw new InvalidOperationException($"The top screen {Current?.GetType().Name} shows no active '{name}'");
        return Click(target);
    }

    /// <summary>Clicks the middle of <paramref name="target"/>'s rect.</summary>
    public GameBed Click(SceneObject target)
    {
        Ui.Click(Centre(target));
        return this;
    }

    /// <summary>Pushes <paramref name="state"/> over the top screen and waits until it is up.</summary>
    public T Push<T>(T state, StateArgs args) where T : class, IStateBase
    {
        Engine.Do(() => Machine.PushState(state, args));
        Settle();
        return WaitFor<T>();
    }

    /// <summary>The active object named <paramref name="name"/> on the top screen's UI view, or null.</summary>
    public SceneObject? FindActive(string name)
    {
        SceneObject? found = null;
        Engine.Do(() =>
        {
            var root = ((Component)Current!.BaseUiView!).SceneObject;
            found = Find(root, name);
        });
        return found;
    }

    public void Dispose()
    {
        Host.Dispose();
        Ui.Dispose();
        nativeLayer.Dispose();
    }

    private static SceneObject? Find(SceneObject parent, string name)
    {
        if (!parent.ActiveInHierarchy) return null;
        if (parent.Name == name && parent.GetComponent<RectTransform>() is not null) return parent;
        foreach (var child in parent.Children)
        {
            if (Find(child, name) is { } found) return found;
        }
        return null;
    }

    private static Canvas? CanvasOf(SceneObject? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.GetComponent<Canvas>() is { } canvas) return canvas;
        }
        return null;
    }

    /// <summary>The middle of <paramref name="target"/>'s rect on screen, in reference units.</summary>
    public Vector2 Centre(SceneObject target)
    {
        var centre = Vector3.Zero;
        Engine.Do(() =>
        {
            var corners = new Vector3[4];
            target.GetComponent<RectTransform>()!.GetWorldCorners(corners);
            var canvas = CanvasOf(target) ?? throw new InvalidOperationException($"'{target.Name}' is on no canvas");
            centre = canvas.RootCanvas.WorldToScreen((corners[0] + corners[2]) / 2f);
        });
        return new Vector2(centre.X, centre.Y) / Ui.ReferenceScale;
    }
}
