namespace Quenlark.Tessarine.Views.Data;

/// <summary>The links of the settings screen.</summary>
public enum SettingsExternalLink
{
    PrivacyPolicy = 0,
    Eula = 1,
    Contact = 2,
    Publisher = 3,
    Others = 4,
}
