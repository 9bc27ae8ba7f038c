using Quenlark.Event;
using Quenlark.Json;
using Quenlark.Util;

namespace Quenlark.Common;

/// <summary>Push notifications: the subscription, the one automatic subscription, and the events of arriving notifications.</summary>
public sealed class PushManager
{
    public const string Tag = nameof(PushManager);

    public const string DidAutoSubscribePref = "PushManager.DidAutoSubscribe";

    /// <summary>Fired with the notification's tree when the application was started from a notification.</summary>
    public const int StartedFromNotificationEvent = -110;

    /// <summary>Fired with the notification's tree when a notification arrived.</summary>
    public const int NotificationEvent = -111;

    /// <summary>Fired with the new subscription flag when it changed.</summary>
    public const int SubscriptionChangedEvent = -152;

    /// <summary>Whether the one automatic subscription has happened, on this run or an earlier one.</summary>
    public bool DidAutoSubscribe { get; private set; } = UserPrefs.GetInt(DidAutoSubscribePref, 0) == 1;

    public bool ArePushNotificationsAvailable { get; private set; }

    public bool SubscribedToPushNotifications { get; private set; }

    public EventBus? EventBus { get; set; }

    public PushPlugin? PushPlugin { get; set; }

    /// <summary>This build never subscribes by itself.</summary>
    public bool AutoSubscribe() => false;

    public void OnSubscribed(bool subscribed)
    {
        ArePushNotificationsAvailable = true;
        var was = SubscribedToPushNotifications;
        SubscribedToPushNotifications = subscribed;
        if (was != subscribed) EventBus?.FireEvent(SubscriptionChangedEvent, subscribed);
        if (subscribed || (!DidAutoSubscribe && ArePushNotificationsAvailable && (SubscribedToPushNotifications || AutoSubscribe())))
            MarkAutoSubscribed();
    }

    public void OnNotificationStart(string payload) => Fire(payload, StartedFromNotificationEvent, "Push notification start payload");

    public void OnNotification(string payload) => Fire(payload, NotificationEvent, "Push notification payload");

    private void MarkAutoSubscribed()
    {
        if (DidAutoSubscribe) return;
        DidAutoSubscribe = true;
        UserPrefs.SetInt(DidAutoSubscribePref, 1);
    }

    private void Fire(string payload, int eventId, string what)
    {
        if (NativeText.ParseObject(payload) is not { } tree)
        {
            QkLog.ErrorT(Tag, what + " is not parseable");
            return;
        }
        if (!tree.ContainsKey("id"))
        {
            QkLog.ErrorT(Tag, what + " is missing 'id' field");
            return;
        }
        EventBus?.FireEvent(eventId, (JsonNode)tree);
    }
}
