using System.Diagnostics.CodeAnalysis;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Storage.Data;

namespace Quenlark.Tessarine.Logic.Mappers;

public static class SettingsMapper
{
    [return: NotNullIfNotNull(nameof(settingsData))]
    public static SettingsDocument? ToSettingsDocument(SettingsData? settingsData) =>
        settingsData is null ? null : new SettingsDocument { MusicEnabled = settingsData.MusicEnabled, SfxEnabled = settingsData.SfxEnabled };

    /// <summary>The document's flags replace the record's own defaults (both on).</summary>
    [return: NotNullIfNotNull(nameof(settingsDocument))]
    public static SettingsData? ToSettingsData(SettingsDocument? settingsDocument) =>
        settingsDocument is null ? null : new SettingsData { MusicEnabled = settingsDocument.MusicEnabled, SfxEnabled = settingsDocument.SfxEnabled };
}
