using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Tournament;

namespace Quenlark.Tessarine.Logic.Models;

/// <summary>
/// The battle-over screen: applies the round's rules of a tournament battle. The controller calls, in this order:
/// <see cref="ApplyDamageToPlayers"/>, (the views are set up), <see cref="SaveBattleData"/>, <see cref="FindNextOpponent"/>,
/// <see cref="SendPlayerBattleToBackend"/>, <see cref="AdvanceTournamentRound"/>, <see cref="EnableGarbageCollector"/>;
/// <see cref="FinishRound"/> runs the steps after the views in that order. A replay leaves the tournament untouched.
/// Nothing here saves the player.
/// </summary>
public sealed class BattleOverStateModel
{
    private readonly PlayerUserData _currentPlayer;
    private readonly IPlayerBattleSender _playerBattleSender;
    private readonly TournamentHandler _tournamentHandler;
    private readonly IBattleDevice _device;
    private readonly bool _isLocalMatchmaking;

    /// <summary>
    /// <paramref name="isLocalMatchmaking"/> is the matchmaking developer switch: opponents invented on the device, so
    /// nothing is uploaded. A null <paramref name="tournamentHandler"/> becomes the game's own for the player.
    /// </summary>
    public BattleOverStateModel(
        PlayerUserData currentPlayer, TournamentPlayerData player, TournamentPlayerData enemy, bool playerWon, int battleDamage,
        DateTime battleStartTime, IPlayerBattleSender playerBattleSender, IBattleDevice device, bool isLocalMatchmaking,
        TournamentHandler? tournamentHandler = null)
    {
        ArgumentNullException.ThrowIfNull(currentPlayer);
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(enemy);
        ArgumentNullException.ThrowIfNull(playerBattleSender);
        ArgumentNullException.ThrowIfNull(device);
        _currentPlayer = currentPlayer;
        _playerBattleSender = playerBattleSender;
        _device = device;
        _isLocalMatchmaking = isLocalMatchmaking;
        _tournamentHandler = tournamentHandler ?? new TournamentHandler(currentPlayer, null, null);
        Player = player;
        Enemy = enemy;
        PlayerWon = playerWon;
        DamageDoneToHero = battleDamage;
        BattleStartTime = battleStartTime;
    }

    public int DamageDoneToHero { get; }

    public TournamentPlayerData Player { get; }

    public TournamentPlayerData Enemy { get; }

    public bool IsReplay { get; set; }

    public bool PlayerWon { get; }

    /// <summary>UTC.</summary>
    public DateTime BattleStartTime { get; }

    /// <summary>The other opponents' simulated matches, then the player's or the opponent's hero damage.</summary>
    public void ApplyDamageToPlayers()
    {
        if (!IsReplay) _tournamentHandler.ApplyDamageToPlayers(PlayerWon, DamageDoneToHero);
    }

    public void SaveBattleData()
    {
        if (!IsReplay) _tournamentHandler.SaveBattleData(PlayerWon, BattleStartTime);
    }

    public void FindNextOpponent()
    {
        if (!IsReplay) _tournamentHandler.FindNextOpponent();
    }

    /// <summary>Uploads without waiting, except after a replay, during the tutorial or with local matchmaking.</summary>
    public void SendPlayerBattleToBackend()
    {
        if (IsReplay || !_currentPlayer.TutorialDone || _isLocalMatchmaking) return;
        _playerBattleSender.SendPlayerBattle(_currentPlayer);
    }

    public void AdvanceTournamentRound()
    {
        if (!IsReplay) _tournamentHandler.AdvanceTournamentRound();
    }

    public void EnableGarbageCollector() => _device.SetGarbageCollectionEnabled(true);

    /// <summary>After the views are set up: record the battle, find the next opponent, upload, advance the round, collect again.</summary>
    public void FinishRound()
    {
        SaveBattleData();
        FindNextOpponent();
        SendPlayerBattleToBackend();
        AdvanceTournamentRound();
        EnableGarbageCollector();
    }
}
