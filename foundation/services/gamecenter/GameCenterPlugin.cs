/*
 * Links the game with the native game centre through the Android activity. Ask fetches an answer
 * from the object behind "getGameCenter" and Tell sends a command to it; answers are not cached,
 * so each property read is a new native call. In the other direction, sign-in messages set the
 * state of GameCenterManager, which must be assigned before they arrive.
 */
using Engine.Scene;
using Quenlark.Util;

namespace Quenlark.Common.GameCenter;

/// <summary>The game centre's native calls, on the native game-centre object, and the receivers of its messages.</summary>
public sealed class GameCenterPlugin : Component
{
    public const string Tag = nameof(GameCenterPlugin);

    private const string Getter = "getGameCenter";

    public GameCenterManager? GameCenterManager { get; set; }

    public bool Available => Ask<bool>("isAvailable");

    /// <summary>
    /// Reading this does not update GameCenterManager.IsSignedIn, which the sign-in and sign-out
    /// messages set.
    /// </summary>
    public bool IsSignedIn => Ask<bool>("isSignedIn");

    public bool IsSignInAvailable => Ask<bool>("isGameCenterAppInstalled");

    public string? PlayerId => Ask<string?>("getPlayerId");

    public string GamingPlatformName => "GPlay";

    public void SignIn() => Tell("signIn");

    public void SignOut() => Tell("signOut");

    public void StartOpeningAchievements() => Tell("openAchievements");

    /// <summary>The leaderboard <paramref name="num"/>; the text id is not passed on.</summary>
    public void SubmitGameScore(int num, string id, long score) => Tell("submitGameScore", num, score);

    /// <summary>
    /// Only the number reaches the native side, as with the score.
    /// </summary>
    public void StartOpeningLeaderboard(int num, string id) => Tell("openLeaderboard", num);

    public void UnlockAchievement(int id) => Tell("unlockAchievement", id);

    public void IncrementAchievement(int id, int steps, float percent) => Tell("setAchievementSteps", id, steps, percent);

    public void _OnSignIn(string ignored) => SetSignedIn(true);

    public void _OnSignOut(string ignored) => SetSignedIn(false);

    /// <summary>
    /// The text is passed on unparsed, and dropped when the manager or its callback is null.
    /// </summary>
    public void _OnHiScoreUpdate(string json) => GameCenterManager?.OnHighScoreUpdate?.Invoke(json);

    private void SetSignedIn(bool signedIn)
    {
        Assert.NotNull(GameCenterManager, "GameCenterManager");
        // The setter ignores a repeated state, so a second sign-in message in a row fires no
        // event.
        GameCenterManager.IsSignedIn = signedIn;
    }

    private static T Ask<T>(string methodName) => AndroidPluginManager.Instance.CallAnActivityRef<T>(Getter, methodName);

    private static void Tell(string methodName, params object?[] args) => AndroidPluginManager.Instance.CallAnActivityRef(Getter, methodName, args);
}
