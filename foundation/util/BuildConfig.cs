namespace Quenlark.Util;

/// <summary>The flags this build was made with: a release build, neither development nor production.</summary>
public static class BuildConfig
{
    public static bool IsRelease => true;

    public static bool IsDevel => false;

    public static bool IsProd => false;

    public static bool IsProdOrDevel => IsProd || IsDevel;
}
