using Engine.Scene;
using Quenlark.Timers;
using Tessarine.Testing.Content;

namespace Content.Tests.Battle;

/// <summary>The game's content loaded once, with the timer heartbeat running, for the battle figure tests.</summary>
public sealed class BattleContentFixture : IDisposable
{
    public BattleContentFixture()
    {
        Game = GameContent.Load();
        Game.Engine.Do(() => new SceneObject("Heartbeat").AddComponent<HeartbeatSystemComponent>());
    }

    public GameContent Game { get; }

    public void Dispose() => Game.Dispose();
}
