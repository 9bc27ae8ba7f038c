/*
 * Gives fixed answers to the native calls that the host's main switch does not know: Call passes
 * them on from its default branch, so a name unknown here as well ends in a
 * MissingMethodException. Five getters hand out a DormantServiceObject, which keeps the getter's
 * name and chooses by it the method that answers its later calls. Known calls have their argument
 * count checked by Expect or Argument before any answer, so a wrong call fails even though nothing
 * would be done with it. Values passed to setters are checked and dropped; no state is kept
 * between calls.
 */
using Quenlark.Util;

namespace Quenlark.Native.Desktop;

public sealed partial class DesktopNativeHost
{
    /// <summary>
    /// The dormant services (ads, video, game wall, game centre, gates, permissions, push, support, shortcuts, display
    /// obstructions), answered as a phone without them answers: nothing available, nobody signed in, no ad or clip
    /// ready, every permission denied. A call that a phone answers later by message gets that message here too, in a
    /// later frame, so a caller that waits for it never waits for ever.
    /// </summary>
    private object? CallDormantService(string methodName, object?[] args)
    {
        switch (methodName)
        {
            // The matched name becomes the new object's getter, and its Call switches on that same
            // text. A getter added here needs its own arm there, or it is answered by UserSupport,
            // the fallback arm.
            case "getAdManager" or "getVideoPlayback" or "getGameWallPlugin" or "getGameCenter" or "getUserSupportBinding":
                Expect(methodName, args, 0);
                return new DormantServiceObject(this, methodName);
            case "reportVGButtonImpression":
                Expect(methodName, args, 0);
                return null;
            case "openVideoGalleryView":
                // Two argument forms are accepted. With two arguments only the second is
                // type-checked; the first may be anything. Every other count goes to the
                // one-argument check, so none or three fail with an ArgumentException.
                if (args.Length == 2) Argument<string?>(methodName, args, 1, 2);
                else Argument<string?>(methodName, args, 0, 1);
                return null;
            case "openVideoGalleryViewWithUrl" or "setAppShortcuts":
                Argument<string?>(methodName, args, 0, 1);
                return null;
            case "getAgeGatePassed" or "mustShowGenderGate":
                Expect(methodName, args, 0);
                return false;
            case "mustShowAgeGate":
                Expect(methodName, args, 0);
                // This answer is a boxed int, while the gender gate's is a boxed bool; a caller
                // that unboxes it as bool gets an InvalidCastException.
                return 0;
            case "setUserBirthYear" or "setUserGender":
                // Null is refused here, because Argument lets null through only for types whose
                // default is null.
                Argument<int>(methodName, args, 0, 1);
                return null;
            case "requestPermission":
                var id = Argument<string?>(methodName, args, 0, 1);
                // Argument accepts a null for a string, so the id is checked separately before it
                // serves as a key.
                Assert.HasText(id, "id");
                // The result is keyed by the id that was asked for, so the receiver can tell which
                // permission it concerns. The value is the text "false", not a JSON boolean.
                SendMessage("_OnRequestedPermissionResult", new Json.JsonObject { [id] = "false" }.ToString());
                return null;
            case "checkPermission":
                Argument<string?>(methodName, args, 0, 1);
                return false;
            case "startSubscribingToPushNotifications":
                Argument<bool>(methodName, args, 0, 2);
                Argument<bool>(methodName, args, 1, 2);
                SendMessage("_SetSubscribedToPushNotifications", "false");
                return null;
            case "startUnsubscribingFromPushNotifications":
                Expect(methodName, args, 0);
                // Subscribing and unsubscribing report the same state, since neither can leave the
                // player subscribed.
                SendMessage("_SetSubscribedToPushNotifications", "false");
                return null;
            case "getDisplayObstructionsInfo":
                Expect(methodName, args, 0);
                return "";
            default:
                // Reached only when neither the host's own switch nor this one has the name. Names
                // match exactly, including case.
                throw new MissingMethodException($"The desktop native layer has no method \"{methodName}\"");
        }
    }

    /// <summary>A helper object of a dormant service, as an activity getter returns it.</summary>
    private sealed class DormantServiceObject(DesktopNativeHost host, string getter) : INativeObject
    {
        public object? Call(string methodName, object?[] args)
        {
            ArgumentNullException.ThrowIfNull(methodName);
            ArgumentNullException.ThrowIfNull(args);
            return getter switch
            {
                "getAdManager" => AdManager(methodName, args),
                "getVideoPlayback" => VideoPlayback(methodName, args),
                "getGameWallPlugin" => GameWall(methodName, args),
                "getGameCenter" => GameCenter(methodName, args),
                _ => UserSupport(methodName, args),
            };
        }

        private object? AdManager(string methodName, object?[] args)
        {
            switch (methodName)
            {
                case "setAdsEnabled" or "setBannerAdVisible" or "setAdTrackingDisabled":
                    Argument<bool>(methodName, args, 0, 1);
                    return null;
                case "startShowingInterstitialAd" or "showFloater" or "hideFloater" or "startShowingVideoClip":
                    Expect(methodName, args, 0);
                    return null;
                case "fetchInterstitial":
                    Expect(methodName, args, 0);
                    // Every fetch is answered with "not ready", in agreement with the show calls
                    // above, which do nothing.
                    host.SendMessage("_SetInterstitialAdReady", "false");
                    return null;
                case "loadFloater":
                    Expect(methodName, args, 0);
                    host.SendMessage("_FloaterLoadFailed", "");
                    return null;
                case "startLoadingVideoClip":
                    Expect(methodName, args, 0);
                    // The text is an empty JSON object, where the failed floater load sends an
                    // empty text.
                    host.SendMessage("_SetVideoClipAvailable", "{}");
                    return null;
                case "getAdProviders":
                    Argument<int>(methodName, args, 0, 1);
                    return "";
                case "setAdProvider":
                    Argument<int>(methodName, args, 0, 2);
                    Argument<string?>(methodName, args, 1, 2);
                    return null;
                case "quitWithPostitial":
                    Expect(methodName, args, 0);
                    return false;
                default:
                    throw Missing(methodName);
            }
        }

        private object? VideoPlayback(string methodName, object?[] args)
        {
            switch (methodName)
            {
                case "IsPlaybackSupported":
                    Expect(methodName, args, 0);
                    return false;
                case "Play":
                    Argument<string?>(methodName, args, 0, 1);
                    return null;
                case "Stop":
                    Argument<bool>(methodName, args, 0, 1);
                    return null;
                case "Hide":
                    Expect(methodName, args, 0);
                    return null;
                default:
                    throw Missing(methodName);
            }
        }

        private object? GameWall(string methodName, object?[] args)
        {
            switch (methodName)
            {
                case "UpdateMinigames":
                    Argument<string?>(methodName, args, 0, 1);
                    return null;
                case "SetOfferTypes":
                    Argument<int>(methodName, args, 0, 1);
                    return null;
                case "ToggleSfxSound":
                    Argument<bool>(methodName, args, 0, 1);
                    return null;
                case "ShowGameWall":
                    Expect(methodName, args, 0);
                    // No wall is shown, so the request to show it is answered at once with the
                    // message that it closed; a caller waiting for the close can go on.
                    host.SendMessage("CloseGameWall", "");
                    return null;
                default:
                    throw Missing(methodName);
            }
        }

        private object? GameCenter(string methodName, object?[] args)
        {
            switch (methodName)
            {
                case "isAvailable" or "isSignedIn" or "isGameCenterAppInstalled":
                    Expect(methodName, args, 0);
                    return false;
                case "getPlayerId":
                    Expect(methodName, args, 0);
                    return null;
                case "signIn" or "signOut":
                    Expect(methodName, args, 0);
                    // Signing in is answered with the sign-out message too, which keeps the
                    // messages in line with isSignedIn, always false here.
                    host.SendMessage("_OnSignOut", "");
                    return null;
                case "openAchievements":
                    Expect(methodName, args, 0);
                    return null;
                case "submitGameScore":
                    Argument<int>(methodName, args, 0, 2);
                    // The score must arrive as a boxed long. Argument matches the exact runtime
                    // type and does not widen, so a boxed int 5 throws an ArgumentException while
                    // 5L passes.
                    Argument<long>(methodName, args, 1, 2);
                    return null;
                case "openLeaderboard" or "unlockAchievement":
                    Argument<int>(methodName, args, 0, 1);
                    return null;
                case "setAchievementSteps":
                    Argument<int>(methodName, args, 0, 3);
                    Argument<int>(methodName, args, 1, 3);
                    // The same exact match applies: 0.5f passes, the double 0.5 is refused.
                    Argument<float>(methodName, args, 2, 3);
                    return null;
                default:
                    throw Missing(methodName);
            }
        }

        private object? UserSupport(string methodName, object?[] args)
        {
            switch (methodName)
            {
                case "isAvailable" or "isMessagePending":
                    Expect(methodName, args, 0);
                    return false;
                case "showCenter" or "showPendingMessage":
                    Expect(methodName, args, 0);
                    return null;
                default:
                    throw Missing(methodName);
            }
        }

        /// <summary>
        /// Builds the exception without throwing it, so that each default branch ends in a visible
        /// throw. The text includes the getter, because the same method name can exist on one
        /// helper object and not on another, as isAvailable does.
        /// </summary>
        private MissingMethodException Missing(string methodName) =>
            new($"The desktop native layer's \"{getter}\" object has no method \"{methodName}\"");
    }
}
