using Engine.Headless;
using Engine.Scene;
using Quenlark.Tessarine.Content.Battle.TestScenes;
using Quenlark.Tessarine.Controllers.ViewSystems.DebugView;
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Content.DevTools.TestScenes;

/// <summary>
/// The content battle with the debug overlay switched on: a status button over every champion and hero, and the
/// details of the first champion open once the armies have clashed for a while. Switching the overlay on is stored
/// in the preferences, as the simulation menu's switch does.
/// </summary>
public sealed class BattleDebugOverlayScene : Component
{
    public const string Name = "devtools/battle-overlay";

    /// <summary>Ticks of battle before the first champion's details open.</summary>
    public const int TicksBeforeDetails = 240;

    private Task<BattleContent>? _loading;
    private SimulationDebugFeed? _feed;
    private int _frames;

    public ArenaBattleStage? Stage { get; private set; }

    [TestScene(Name)]
    public static void Build() => new SceneObject("BattleDebugOverlayScene").AddComponent<BattleDebugOverlayScene>();

    protected override void Start()
    {
        SimulationDebugGui.IsEnabled = true;
        _loading = BattleContentLoader.LoadAsync(Engine);
    }

    protected override void Update()
    {
        if (Stage is null)
        {
            if (_loading is not { IsCompleted: true } loading) return;
            Stage = ArenaBattleStage.Build(loading.Result);
            _feed = new SimulationDebugFeed(Stage.Controller);
            return;
        }
        if (++_frames != TicksBeforeDetails) return;
        var controller = Stage.Controller;
        foreach (var champion in controller.GetAliveChampions(controller.ViewSystemData.PlayerTeam!))
        {
            if (controller.ViewProvider.GetComponentView<ChampionWorldView>(champion.ComponentId)?.GetComponent<ChampionDebugGui>() is not { } overlay) continue;
            overlay.Select();
            return;
        }
    }

    protected override void OnDestroy() => _feed?.Dispose();
}
