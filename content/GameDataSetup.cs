using Engine.Loop;
using Quenlark.Audio;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Content.Battle;
using Quenlark.Tessarine.Content.Sounds;
using Quenlark.Tessarine.Content.Sprites;
using Quenlark.Tessarine.Views.Config;

namespace Quenlark.Tessarine.Content;

/// <summary>
/// What the game's data needs before it loads: the asset kinds of the configurations, view configurations and sound
/// events, the synthesised sounds, the painted sprites and the battle's templates (figures, overlays, pop-ups) they
/// name. The game and the tests that load its content both start here.
/// </summary>
public static class GameDataSetup
{
    public static void Register(EngineLoop engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var types = engine.Assets.Types;
        ConfigAssetTypes.Register(types);
        ViewConfigAssetTypes.Register(types);
        AudioAssetTypes.Register(types);
        GameSounds.Register(engine.Audio);
        ContentSprites.Register();
        if (!engine.Assets.IsLoaded(BattleViewTemplates.ArenaKey)) BattleViewTemplates.Register(engine.Assets);
    }
}
