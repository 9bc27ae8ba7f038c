/*
 * Asks the activity about the age and gender gates and hands it the player's birth year and
 * gender. The age gate's answer also arrives as a message, which is stored in AgeGateManager.
 */
using Engine.Scene;
using Quenlark.Util;

namespace Quenlark.Common.Gates;

/// <summary>The age and gender gates' native calls on the activity, and the receiver of the age gate's answer.</summary>
public sealed class GatePlugin : Component
{
    public const string Tag = nameof(GatePlugin);

    public enum EAgeGateShowType
    {
        DontShow = 0,
        ShowNormally = 1,
        ShowForcingly = 2,
    }

    public AgeGateManager? AgeGateManager { get; set; }

    /// <summary>
    /// Queries the activity on each read and leaves AgeGateManager.IsPassed as it was.
    /// </summary>
    public bool IsAgeGatePassed => AndroidPluginManager.Instance.ActivityCall<bool>("getAgeGatePassed");

    public bool MustShowGenderGate => AndroidPluginManager.Instance.ActivityCall<bool>("mustShowGenderGate");

    /// <summary>
    /// The cast does not check the range: 2 becomes ShowForcingly, while a number with no member,
    /// such as 3, is returned as an unnamed enum value without an exception.
    /// </summary>
    public EAgeGateShowType MustShowAgeGate => (EAgeGateShowType)AndroidPluginManager.Instance.ActivityCall<int>("mustShowAgeGate");

    public void SetUserBirthYear(int birthYear) => AndroidPluginManager.Instance.ActivityCall("setUserBirthYear", birthYear);

    public void SetUserGender(UserGender gender) => AndroidPluginManager.Instance.ActivityCall("setUserGender", (int)gender);

    public void _SetAgeGatePassed(string passed)
    {
        Assert.NotNull(AgeGateManager, "AgeGateManager");
        // Text that NativeText.IsTrue does not accept is stored as false, so after this message
        // IsPassed is no longer null.
        AgeGateManager.IsPassed = NativeText.IsTrue(passed);
    }
}
