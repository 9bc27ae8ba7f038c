using App.Tests.Startup;
using Engine.Headless;
using Quenlark.Tessarine.Content.Tutorial;
using Quenlark.Tessarine.Game;

namespace App.Tests.Scenes;

/// <summary>What the game registers before its first scene, as the screens that open later look it up by key.</summary>
public sealed class GameContentSetupTests : IDisposable
{
    private readonly HeadlessEngine engine = new(contentRoot: StartupBed.SharedContentRoot.Value);

    public GameContentSetupTests() => GameContentSetup.Register(engine.Loop);

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(TutorialScreenTemplates.ChampionIntroductionKey)]
    [InlineData(TutorialScreenTemplates.SynergyKey)]
    [InlineData(TutorialScreenTemplates.BattleRewardKey)]
    [InlineData(TutorialOverlayTemplate.Key)]
    public void The_tutorial_screens_are_registered_with_the_game(string key) => Assert.True(engine.Loop.Assets.IsLoaded(key));
}
