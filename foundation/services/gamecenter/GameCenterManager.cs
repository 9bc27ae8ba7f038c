using Quenlark.Analytics.Tracking;
using Quenlark.Common.Gates;
using Quenlark.Event;
using Quenlark.Util;

namespace Quenlark.Common.GameCenter;

/// <summary>
/// The game-centre service: whether it is available and the player signed in. Each sign-in and sign-out is reported
/// to analytics once, until the opposite one happens.
/// </summary>
public sealed class GameCenterManager(EventBus? eventBus, GameCenterPlugin? gameCenterPlugin, AgeGateManager? ageGateManager, TrackingManager? trackingManager)
{
    public const string Tag = nameof(GameCenterManager);

    /// <summary>Fired with the new sign-in state.</summary>
    public const int SignedInChangedEvent = -60;

    public const string DidLogInPref = "GameCenterManager.Tracking.DidLogIn";
    public const string DidLogOutPref = "GameCenterManager.Tracking.DidLogOut";

    private bool? _signedIn;

    public bool? Available { get; set; }

    public EventBus? EventBus { get; } = eventBus;

    public GameCenterPlugin? GameCenterPlugin { get; } = gameCenterPlugin;

    public AgeGateManager? AgeGateManager { get; } = ageGateManager;

    public TrackingManager? TrackingManager { get; } = trackingManager;

    public Action<string>? OnHighScoreUpdate { get; set; }

    /// <summary>Unset until the native side has said; a change reports a first log-in or log-out and fires event -60.</summary>
    public bool? IsSignedIn
    {
        get => _signedIn;
        set
        {
            if (value is not { } signedIn || _signedIn == signedIn) return;
            _signedIn = signedIn;
            var key = signedIn ? DidLogInPref : DidLogOutPref;
            if (!UserPrefs.HasKey(key))
            {
                UserPrefs.SetInt(key, 1);
                TrackingManager?.AddEvent("game-features", signedIn ? "log-in" : "log-out", "GPlay", null, null, null, null, null);
                UserPrefs.Remove(signedIn ? DidLogOutPref : DidLogInPref);
                UserPrefs.SaveDelayed(1.2f);
            }
            EventBus?.FireEvent(SignedInChangedEvent, signedIn);
        }
    }
}
