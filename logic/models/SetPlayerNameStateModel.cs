using Engine.Assets;
using Quenlark.Common;
using Quenlark.Localization;
using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Logic.Models;

/// <summary>Cleans and stores the name the player types; nothing is saved here.</summary>
public sealed class SetPlayerNameStateModel
{
    public const int MaxNameLength = 27;
    public const string Mask = "***";

    private static string? defaultName;

    private readonly PlayerUserData currentPlayer;
    private readonly string[] blockedWordsList;

    /// <summary><paramref name="blockedWords"/> holds the words refused in names, one per line; empty lines are skipped.</summary>
    public SetPlayerNameStateModel(PlayerUserData currentPlayer, TextAsset blockedWords)
    {
        ArgumentNullException.ThrowIfNull(currentPlayer);
        ArgumentNullException.ThrowIfNull(blockedWords);
        this.currentPlayer = currentPlayer;
        blockedWordsList = blockedWords.Text.Split(["\r\n", "\n"], StringSplitOptions.None)
            .Where(word => word.Length > 0)
            .ToArray();
    }

    /// <summary>"player_name", a space and the device id's first four characters in upper case; fixed for the run once read.</summary>
    /// <exception cref="InvalidOperationException">No localizer is set yet; the name is computed on a later read.</exception>
    public static string TutorialDefaultPlayerName => defaultName ??= ComputeDefaultName();

    /// <summary>The player's name once the tutorial is done; <see cref="TutorialDefaultPlayerName"/> before.</summary>
    public string? PlayerName => currentPlayer.TutorialDone ? currentPlayer.User.Name : TutorialDefaultPlayerName;

    public bool AllowBackButton => currentPlayer.TutorialDone;

    /// <summary>
    /// Trims <paramref name="playerName"/>, keeps its first 27 characters, masks refused words and stores the
    /// result as the player's name; a mask that makes the name longer is cut back to 27 characters. A name that is
    /// empty once trimmed stores nothing and gives null.
    /// </summary>
    public string? SetPlayerName(string? playerName)
    {
        var name = playerName?.Trim() ?? "";
        if (name.Length == 0) return null;
        if (name.Length > MaxNameLength) name = name[..MaxNameLength];
        name = ApplyProfanityFilter(name);
        if (name.Length > MaxNameLength) name = name[..MaxNameLength];
        currentPlayer.User.Name = name;
        return name;
    }

    /// <summary>
    /// Replaces every case-insensitive occurrence of each refused word, taken literally, by "***", one word after
    /// the other in list order, so a later word may match text an earlier replacement produced.
    /// </summary>
    public string ApplyProfanityFilter(string playerName)
    {
        ArgumentNullException.ThrowIfNull(playerName);
        foreach (var word in blockedWordsList)
            playerName = playerName.Replace(word, Mask, StringComparison.OrdinalIgnoreCase);
        return playerName;
    }

    public void MarkTutorialAsDone()
    {
        if (!currentPlayer.TutorialDone) currentPlayer.TutorialDone = true;
    }

    private static string ComputeDefaultName()
    {
        var localizer = Localizer.Instance ?? throw new InvalidOperationException("No localizer is set: create one and set Localizer.Instance first");
        var uid = AppPlugin.Uid ?? "";
        return localizer.GetText("player_name") + " " + uid[..Math.Min(4, uid.Length)].ToUpperInvariant();
    }
}
