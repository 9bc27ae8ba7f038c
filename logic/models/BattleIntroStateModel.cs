using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Logic.Models;

/// <summary>The battle intro screen: the two sides about to fight.</summary>
public sealed class BattleIntroStateModel
{
    private readonly IBattleDevice _device;

    public BattleIntroStateModel(TournamentPlayerData player, TournamentPlayerData enemy, IBattleDevice device)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(enemy);
        ArgumentNullException.ThrowIfNull(device);
        Player = player;
        Enemy = enemy;
        _device = device;
    }

    public TournamentPlayerData Player { get; }

    public TournamentPlayerData Enemy { get; }

    public bool IsReplay { get; set; }

    /// <summary>Called right after creation; collection stays off until the battle-over screen switches it back on.</summary>
    public void DisableGarbageCollector() => _device.SetGarbageCollectionEnabled(false);
}
