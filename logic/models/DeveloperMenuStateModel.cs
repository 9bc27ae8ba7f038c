using Quenlark.Native;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Extensions;

namespace Quenlark.Tessarine.Logic.Models;

/// <summary>The developer menu's actions on the player; none of them saves.</summary>
public sealed class DeveloperMenuStateModel
{
    /// <summary>The level every hero gets from <see cref="UnlockAndObtainAll"/>.</summary>
    public const int UnlockedHeroLevel = 6;

    public const int UnlockedTournamentsPlayed = 100;

    private readonly PlayerUserData currentPlayer;
    private readonly ChampionsCatalog championsCatalog;
    private readonly HeroesCatalog heroesCatalog;

    public DeveloperMenuStateModel(PlayerUserData currentPlayer, ChampionsCatalog championsCatalog, HeroesCatalog heroesCatalog)
    {
        ArgumentNullException.ThrowIfNull(currentPlayer);
        ArgumentNullException.ThrowIfNull(championsCatalog);
        ArgumentNullException.ThrowIfNull(heroesCatalog);
        this.currentPlayer = currentPlayer;
        this.championsCatalog = championsCatalog;
        this.heroesCatalog = heroesCatalog;
    }

    public bool SkipTutorialButtonVisible => !currentPlayer.TutorialDone;

    /// <summary>Opens the log e-mail to <paramref name="supportAddress"/>, the support address of the build settings.</summary>
    public void SendLogs(NativeFactory nativeFactory, string supportAddress)
    {
        ArgumentNullException.ThrowIfNull(nativeFactory);
        new LogsSender(nativeFactory.EmailComposer, nativeFactory.BuildInfo, nativeFactory.DeviceInfo, supportAddress).Send();
    }

    /// <summary>
    /// Obtains every champion not yet obtained (level 1) and every hero at level 6; the army hero takes its new
    /// level. Marks 100 tournaments played and the tutorial done.
    /// </summary>
    public void UnlockAndObtainAll()
    {
        foreach (var champion in championsCatalog.GetAllEntries())
        {
            if (!currentPlayer.IsChampionObtained(champion.Id!)) currentPlayer.ObtainChampion(champion.Id!);
        }
        foreach (var hero in heroesCatalog.GetAllEntries())
        {
            currentPlayer.ObtainHero(hero.Id!);
            currentPlayer.SetHeroLevel(hero.Id!, UnlockedHeroLevel);
        }
        if (currentPlayer.Army.Hero is { } armyHero) armyHero.Level = currentPlayer.GetHeroLevel(armyHero.Id!);
        currentPlayer.NumberOfTournamentsPlayed = UnlockedTournamentsPlayed;
        currentPlayer.TutorialDone = true;
    }

    public void MarkTutorialAsDone() => currentPlayer.TutorialDone = true;

    /// <summary>Empties the army's artifacts and drops the running tournament.</summary>
    public void EndTournament()
    {
        currentPlayer.Army.Artifacts.Clear();
        currentPlayer.CurrentTournament = null;
    }
}
