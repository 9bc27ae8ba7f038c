namespace Quenlark.Localization;

/// <summary>Passes the localization messages to <see cref="Implementation"/>; without one, which is the game's case, they go nowhere.</summary>
public static class LocalizationLogger
{
    public static ILocalizationLogger? Implementation { get; set; }

    public static void Log(string message) => Implementation?.Log(message);

    public static void Log<T1>(string message, T1 p1) => Implementation?.Log(message, p1);
}
