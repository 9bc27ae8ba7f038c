using Engine.Headless;
using Quenlark.Tessarine.Content.Battle.TestScenes;

namespace Presentation.Tests.Simulation;

/// <summary>A headless engine with the shipped content loaded, for battles through the simulation controller.</summary>
public sealed class BattleStage : IDisposable
{
    public static readonly string ContentRoot = Path.Combine(AppContext.BaseDirectory, "assets");

    public BattleStage(int width = 540, int height = 960)
    {
        Engine = new HeadlessEngine(contentRoot: ContentRoot);
        Engine.Loop.Display.SetSize(width, height);
        Content = Engine.Complete(() => BattleContentLoader.LoadAsync(Engine.Loop));
    }

    public HeadlessEngine Engine { get; }

    public BattleContent Content { get; }

    /// <summary>The test battle built and started through the controller.</summary>
    public ArenaBattleStage StartBattle(int seed = 7)
    {
        ArenaBattleStage stage = null!;
        Engine.Do(() => stage = ArenaBattleStage.Build(Content, seed));
        return stage;
    }

    /// <summary>The scene with a new simulation and nothing spawned.</summary>
    public ArenaBattleStage EmptyScene(int seed = 7)
    {
        ArenaBattleStage stage = null!;
        Engine.Do(() => stage = ArenaBattleStage.BuildScene(Content, seed));
        return stage;
    }

    /// <summary>Runs frames of the given times until the battle ends.</summary>
    public void FightToTheEnd(ArenaBattleStage stage, Func<int, float> frameTime, int maxFrames = 60 * 600)
    {
        for (var frame = 0; !stage.IsOver; frame++)
        {
            Assert.True(frame < maxFrames, "the battle did not end");
            Engine.RunFrame(frameTime(frame));
        }
    }

    public void Dispose() => Engine.Dispose();
}
