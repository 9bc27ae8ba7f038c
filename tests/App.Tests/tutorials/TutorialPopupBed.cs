using App.Tests.Flow;
using Engine.UI;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Data;
using Tessarine.Testing;

namespace App.Tests.Tutorials;

/// <summary>A booted game on Home (Aldric at level 3), over which the tutorial popups are pushed as their callers push them.</summary>
internal sealed class TutorialPopupBed : IDisposable
{
    public const int HeroLevel = 3;

    public TutorialPopupBed()
    {
        var player = Players.New(new HeroData { Id = "Aldric", Level = HeroLevel, HealthRatio = 1f }).WithHero("Aldric", HeroLevel).WithChampion("DesertKnight", 1);
        player.TutorialDone = true;
        Game.Save(player);
        Game.Boot();
        Home = Game.WaitFor<HomeStateController>();
    }

    public GameBed Game { get; } = new();

    public HomeStateController Home { get; }

    public ScreenStateFactory Factory => Game.Main.ScreenStateFactory!;

    /// <summary>Pushes <paramref name="state"/> and waits until it is on top with its views bound.</summary>
    public T Push<T>(IStateBase state, StateArgs args) where T : class, IStateBase => Game.Push((T)state, args);

    /// <summary>The Home screen's object named <paramref name="name"/>, which stands in for what a popup points at.</summary>
    public RectTransform HomeRect(string name) => Game.FindActive(name)?.GetComponent<RectTransform>()
        ?? throw new InvalidOperationException($"Home shows no '{name}'");

    public int HomeSortingOrder => Home.UiView!.Canvas!.SortingOrder;

    public void Dispose() => Game.Dispose();
}
