namespace Tessarine.Testing.Run;

/// <summary>
/// How one tournament of a scripted run went, read after its reward chest and the upgrades that followed it:
/// battles fought and won, the placement, the hero and the placed champions, what the wallet holds, and the
/// opponents' hero levels in their first battle.
/// </summary>
public sealed record RunFigures(
    int Tournament,
    int Battles,
    int Won,
    int Placement,
    int HeroLevel,
    IReadOnlyList<int> ChampionLevels,
    int Coins,
    int HeroCards,
    int ChampionCards,
    IReadOnlyList<int> OpponentHeroLevels)
{
    /// <summary>Zero for the tutorial tournament.</summary>
    public bool IsTutorial => Tournament == 0;

    /// <summary>The tutorial is won when the player outlives its one opponent.</summary>
    public bool IsTutorialWon => IsTutorial && Placement == 1;
}
