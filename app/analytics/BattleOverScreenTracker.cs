/*
 * Reports the outcome of a fought battle once its result screen exists, joining the screen's own
 * model with the statistics that BattleScreenTracker left in its static property while the battle
 * ran.
 */
using Engine.Loop;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Analytics;

/// <summary>Sends round/finish with the battle's statistics when the battle-over screen of a real battle is created.</summary>
public sealed class BattleOverScreenTracker(IEventFactory eventFactory)
    : GameScreenTracker<BattleOverStateController, BattleOverStateUiView, StateWorldView>(eventFactory)
{
    protected override void AfterCreated(StateArgs? data)
    {
        base.AfterCreated(data);
        var model = StateController?.Model ?? throw new InvalidOperationException("The battle-over screen has no model");
        // Leaving here matters because the static statistics still belong to the last real battle,
        // and a replay would report them a second time.
        if (model.IsReplay) return;
        var player = Context?.User?.CurrentPlayer ?? throw new InvalidOperationException("The battle-over screen has no current player");
        // The statistics are passed as they stand, null if no real battle has been recorded in
        // this process; the time is UTC from the engine's clock.
        RoundFinishEvent.Add(EventFactory, player, model.PlayerWon, model.DamageDoneToHero, model.Player.Army,
            BattleScreenTracker.BattleStatistics, EngineLoop.Current.Clock.GetUtcNow().UtcDateTime);
    }
}
