/*
 * Passes game-wall commands to the object that the activity's getGameWallPlugin call names, and
 * turns the text messages coming back into GameWallManager calls, which raise that manager's
 * events.
 */
using Engine.Scene;
using Quenlark.Util;

namespace Quenlark.Common.GameWall;

/// <summary>The game wall's native calls, on the native game-wall object, and the receivers of its messages.</summary>
public sealed class GameWallPlugin : Component
{
    public const string Tag = nameof(GameWallPlugin);

    private const string Getter = "getGameWallPlugin";

    public GameWallManager? GameWallManager { get; set; }

    public void UpdateMiniGames(string jsonString) => AndroidPluginManager.Instance.CallAnActivityRef(Getter, "UpdateMinigames", jsonString);

    public void SetOfferTypes(int offerType) => AndroidPluginManager.Instance.CallAnActivityRef(Getter, "SetOfferTypes", offerType);

    public void ToggleSfxSound(bool enable) => AndroidPluginManager.Instance.CallAnActivityRef(Getter, "ToggleSfxSound", enable);

    public void Open() => AndroidPluginManager.Instance.CallAnActivityRef(Getter, "ShowGameWall");

    /// <summary>
    /// A repeated availability raises no event, because SetAvailable compares it with the stored
    /// flag first. With no manager attached, the message is dropped and not kept for later.
    /// </summary>
    public void GameWallAvailable(string available) => GameWallManager?.SetAvailable(NativeText.IsTrue(available));

    public void OpenMinigame(string id) => GameWallManager?.RequestMiniGame(id);

    public void CloseGameWall() => GameWallManager?.Close();
}
