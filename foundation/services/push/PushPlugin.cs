/*
 * Starts subscribing and unsubscribing through the activity, and forwards its messages to
 * PushManager, which checks payloads, keeps the subscription state and fires the events.
 */
using Engine.Scene;
using Quenlark.Util;

namespace Quenlark.Common;

/// <summary>Push notifications' native calls on the activity, and the receivers of subscriptions and notifications.</summary>
public sealed class PushPlugin : Component
{
    public const string Tag = nameof(PushPlugin);

    public PushManager? PushManager { get; set; }

    public bool AutoSubscribeAvailable => true;

    /// <summary>
    /// Returns no outcome and leaves PushManager's flag alone; that flag changes when
    /// _SetSubscribedToPushNotifications is called.
    /// </summary>
    public void StartSubscribingToPushNotifications(bool showIntro, bool showProgress = true) =>
        AndroidPluginManager.Instance.ActivityCall("startSubscribingToPushNotifications", showIntro, showProgress);

    public void StartUnsubscribingFromPushNotifications() =>
        AndroidPluginManager.Instance.ActivityCall("startUnsubscribingFromPushNotifications");

    public void _SetPushNotificationStart(string payload) => Manager.OnNotificationStart(payload);

    public void _OnPushNotification(string payload) => Manager.OnNotification(payload);

    public void _SetSubscribedToPushNotifications(string subscribed) => Manager.OnSubscribed(NativeText.IsTrue(subscribed));

    /// <summary>
    /// The message receivers go through this getter, so PushManager must be attached before the
    /// first message; a missing one is caught by the assertion, not silently skipped.
    /// </summary>
    private PushManager Manager
    {
        get
        {
            Assert.NotNull(PushManager, "PushManager");
            return PushManager;
        }
    }
}
