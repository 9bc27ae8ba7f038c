/*
 * Builds one richly filled player for tests of saving and loading, to be compared through
 * PlayerRecordAssert. Full assembles a new object graph on each call, using Army for the player's
 * and the opponents' armies, so a test may change its copy freely. The obtained times are shared
 * fields, which lets a test name the expected moment without repeating it. Ids such as "Ana",
 * "Knight" and "Board01" also exist in TestContent, so renaming one there means renaming it here.
 */
using Quenlark.Tessarine.Data;

namespace Data.Tests.Support;

/// <summary>A player with every stored part set to a value other than its default, as a save would hold it.</summary>
public static class SavedPlayers
{
    /// <summary>
    /// A tick is 100 nanoseconds, so this is 07:08:09.1234567, and a format that keeps only
    /// milliseconds would lose part of it.
    /// </summary>
    public static readonly DateTime KnightObtainedAt = new DateTime(2024, 3, 5, 7, 8, 9, DateTimeKind.Utc).AddTicks(1234567);
    public static readonly DateTime MageObtainedAt = new(2024, 3, 6, 0, 0, 0, DateTimeKind.Utc);
    /// <summary>
    /// Half a second before 23:59:59 on a leap day: 5000000 ticks are 0.5 s, a fraction that can be
    /// written with or without trailing zeros.
    /// </summary>
    public static readonly DateTime AnaObtainedAt = new DateTime(2024, 2, 29, 23, 59, 58, DateTimeKind.Utc).AddTicks(5000000);

    public static PlayerUserData Full()
    {
        // Leaves the elimination battle unset while the other opponent has one, so both states
        // occur in the same list.
        var zed = new TournamentOpponentData
        {
            User = new UserData { Name = "Zed" },
            Id = "opp-zed",
            Battles =
            [
                new OpponentBattleData { NumberOfCurrentBattle = 1, Army = Army("Bo", 1, 1f, 0f, ("Archer", 1, 2, 1)) },
                new OpponentBattleData { NumberOfCurrentBattle = 2, Army = Army("Bo", 2, 1f, 0f, ("Archer", 2, 2, 1), ("Knight", 1, 5, 0)) },
            ],
            NumberOfTournamentsPlayed = 12,
        };
        // Its only battle has an army without champions, which covers the empty list.
        var yara = new TournamentOpponentData
        {
            User = new UserData { Name = "Yara" },
            Id = "opp-yara",
            Battles = [new OpponentBattleData { NumberOfCurrentBattle = 1, Army = Army("Ana", 1, 1f, 0f) }],
            NumberOfEliminationBattle = 2,
            NumberOfTournamentsPlayed = 3,
        };
        var army = Army("Ana", 3, 1f, 0f, ("Knight", 2, 3, 1), ("Mage", 1, 0, 2));
        // Fits the hero figures of TestContent, where Ana's initial 100 times her third multiplier
        // 3 gives 300. ArmyEqual does not compare it, since it is not stored.
        army.Hero!.MaxHealth = 300f;
        army.Artifacts.Add(new ArtifactData { Id = "Amulet", Count = 1 });
        // Differs from the current army in health, champions and artifacts, so mixing up the two
        // armies shows in a comparison.
        var previousArmy = Army("Ana", 3, 0.75f, 25.5f, ("Knight", 2, 3, 1));
        previousArmy.Artifacts.Add(new ArtifactData { Id = "Blade", Count = 2 });
        // The name holds quotes and a non-ASCII letter, which a text format must escape or encode.
        // "RetiredCoins" has no entry in the currency catalogue of TestContent, and the characters
        // at level 0 have no obtained time.
        return new PlayerUserData
        {
            User = new UserData { Name = "Ana \"the Bold\" Müller" },
            Currencies = new Dictionary<string, int> { ["SoftCurrency"] = 250, ["KnightCards"] = 3, ["RetiredCoins"] = 7 },
            UnlockedChampionLevels = new Dictionary<string, CharacterLevelData>
            {
                ["Knight"] = new() { Level = 2, ObtainedAt = KnightObtainedAt },
                ["Archer"] = new() { Level = 0 },
                ["Mage"] = new() { Level = 1, ObtainedAt = MageObtainedAt },
            },
            UnlockedHeroLevels = new Dictionary<string, CharacterLevelData>
            {
                ["Ana"] = new() { Level = 3, ObtainedAt = AnaObtainedAt },
                ["Bo"] = new() { Level = 0 },
            },
            NumberOfChestsOpened = new Dictionary<string, int> { ["WoodenChest"] = 2 },
            Army = army,
            CurrentTournament = new TournamentData
            {
                Id = "6f1c2a4e-8b3d-4c5e-9f70-112233445566",
                NumberOfCurrentBattle = 3,
                BoardId = "Board01",
                Opponents = [zed, yara],
                CurrentOpponent = zed,
                PreviousOpponent = yara,
                PreviousPlayerArmy = previousArmy,
                Step = TournamentStep.BattleReward,
                Battles =
                [
                    new BattleData { Time = 500, Result = BattleResult.Won, HeroUsedId = "Ana" },
                    new BattleData { Time = 61234.5, Result = BattleResult.Lost, HeroUsedId = "Ana" },
                ],
                ChosenRewards =
                [
                    new ChosenRewardData { Id = "Knight", Type = RewardType.Champion, Amount = 3, Obtained = true, Tier = -1 },
                    new ChosenRewardData { Id = "Amulet", Type = RewardType.Artifact, Amount = 1, Obtained = false, Tier = 2 },
                ],
            },
            NumberOfTournamentsPlayed = 4,
            Device = new DeviceData { Uid = "device-1", Platform = "Linux", LanguageCode = "en" },
            Application = new ApplicationData { AppId = "tessarine", AppVersion = "1.0.0" },
            Settings = new SettingsData { MusicEnabled = false, SfxEnabled = true },
            TutorialDone = true,
        };
    }

    /// <summary>
    /// Champion tuples read as id, level, x, y, and passing none gives an empty list. Maximum
    /// health and artifacts are left for the caller to add, as Full does.
    /// </summary>
    public static ArmyData Army(string hero, int level, float healthRatio, float healthLost, params (string Id, int Level, int X, int Y)[] champions) => new()
    {
        Hero = new HeroData { Id = hero, Level = level, HealthRatio = healthRatio, HealthLostInLastBattle = healthLost },
        Champions = champions.Select(c => new PlacedChampionData { Id = c.Id, Level = c.Level, X = c.X, Y = c.Y }).ToList(),
    };
}
