namespace Quenlark.Localization;

/// <summary>Receives the localization messages.</summary>
public interface ILocalizationLogger
{
    void Log(string message);

    void Log<T1>(string message, T1 p1);
}
