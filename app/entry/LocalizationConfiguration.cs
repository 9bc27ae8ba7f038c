using Engine.Assets;
using Engine.Scene;
using Quenlark.Localization;

namespace Quenlark.Tessarine.Game;

/// <summary>Installs the process-wide localizer over the key list and the English translations when it wakes.</summary>
public sealed class LocalizationConfiguration : Component
{
    public const string English = "en";

    /// <summary>The localization key list.</summary>
    public AssetReference Keys { get; set; } = AssetReference.Unset;

    public AssetReference EnglishTranslations { get; set; } = AssetReference.Unset;

    /// <summary>A new map on every read: the one configured language, English.</summary>
    public Dictionary<string, AssetReference> Translations => new(1, StringComparer.Ordinal) { [English] = EnglishTranslations };

    protected override void Awake() => Localizer.Instance = new Localizer(new AssetLocalizationLoader(Keys, Translations));
}
