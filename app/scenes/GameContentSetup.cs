using Engine.Loop;
using Quenlark.Audio;
using Quenlark.Localization;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Content.Screens;
using Quenlark.Tessarine.Content.Sounds;
using Quenlark.Tessarine.Content.Sprites;
using Quenlark.Tessarine.Content.Startup;
using Quenlark.Tessarine.Content.Transitions;
using Quenlark.Tessarine.Controllers;
using Quenlark.Tessarine.Views.Config;

namespace Quenlark.Tessarine.Game;

/// <summary>Everything the game registers with an engine before its first scene: asset kinds, templates, timelines, sounds and scenes.</summary>
public static class GameContentSetup
{
    public static void Register(EngineLoop engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var types = engine.Assets.Types;
        ConfigAssetTypes.Register(types);
        ViewConfigAssetTypes.Register(types);
        AudioAssetTypes.Register(types);
        types.Register<LocalizationAsset>();
        types.Register<ShaderVariantCollection>();

        ScreenTransitionTimelines.Register(engine.Assets);
        var popupBackground = PopupBackgroundTemplate.Register(engine.Assets);
        StartupViewTemplate.Register(engine.Assets);
        GameSounds.Register(engine.Audio);
        ContentSprites.Register();
        GameScenes.Register(engine, popupBackground);
    }
}
