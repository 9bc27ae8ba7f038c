/*
 * Opens each listed round scene by name, plays it for a second and requires a silent log. The
 * names must match the scenes found in the content assembly, and each one runs as its own test
 * case on a fresh bed.
 */
using Engine.Headless;
using Quenlark.Tessarine.Content.Screens;

namespace Content.Tests.Screens;

public sealed class RoundScenesTests : IDisposable
{
    private readonly UiTestBed _bed = new(540, 960);

    public void Dispose() => _bed.Dispose();

    /// <summary>Each round screen's scene, as the scene viewer opens it, builds and plays a second with no error or warning logged (a signal that reaches nothing warns).</summary>
    [Theory]
    [InlineData("tournament/third-battle")]
    [InlineData("tournament/first-battle")]
    [InlineData("tournament/hero-lesson")]
    [InlineData("leaderboard/round-result")]
    [InlineData("leaderboard/popup")]
    [InlineData("leaderboard/tournament-reward-first")]
    [InlineData("leaderboard/tournament-reward-fourth")]
    [InlineData("leaderboard/tournament-reward-meltdown")]
    [InlineData("matchmaking/searching")]
    [InlineData("matchmaking/found")]
    [InlineData("opponent/next")]
    [InlineData("opponent/previous-beaten")]
    [InlineData("opponent/previous-eliminated")]
    [InlineData("battle-intro/versus")]
    [InlineData("battle-over/victory")]
    [InlineData("battle-over/defeat")]
    public void The_scene_opens_and_plays_cleanly(string name)
    {
        // Any type of the content assembly would do here; ScreenLook only leads to the assembly
        // that is searched.
        var scenes = TestScenes.Find(typeof(ScreenLook).Assembly);
        Assert.True(scenes.TryGetValue(name, out var build), $"no test scene is named {name}");
        var warnings = new List<string>();
        // Subscribed before the scene is built, so warnings raised during building count too.
        // Errors are not collected here because the headless engine keeps its own list, checked
        // below.
        _bed.Engine.Log.MessageLogged += (message, _, type) =>
        {
            if (type == Engine.Diagnostics.LogType.Warning) warnings.Add(message);
        };
        _bed.Do(build!);
        _bed.RunFrames(60);
        Assert.Empty(_bed.Headless.LoggedErrors);
        Assert.Empty(warnings);
    }
}
