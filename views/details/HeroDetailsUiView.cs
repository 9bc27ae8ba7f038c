/*
 * Assigning a player drives the panel: the TournamentPlayer setter reads the army's hero, writes
 * its level and hands the player on to the stats view, which fills the health bar and numbers. The
 * hero's name and the upgrade marker are not touched by that assignment, so callers set HeroName
 * and CanUpgradeHero themselves.
 */
using System.Globalization;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views.Battle;

namespace Quenlark.Tessarine.Views;

/// <summary>The hub's hero panel: the army hero's name, level and health, with a marker while an upgrade is possible.</summary>
public sealed class HeroDetailsUiView : Component
{
    private bool _canUpgradeHero;
    private TournamentPlayerData? _tournamentPlayer;

    public Label HeroLevel { get; set; } = null!;

    public Label HeroNameText { get; set; } = null!;

    public HeroStatsUiView StatsUiView { get; set; } = null!;

    public CharacterLevelComponent? CharacterLevelComponent { get; set; }

    public SceneObject HeroLevelUpObject { get; set; } = null!;

    /// <summary>The anchor of a tutorial overlay.</summary>
    public SceneObject? PlayerNameAndLevel { get; set; }

    public bool CanUpgradeHero
    {
        get => _canUpgradeHero;
        set
        {
            _canUpgradeHero = value;
            HeroLevelUpObject.SetActive(value);
        }
    }

    /// <exception cref="ArgumentException">The player's army has no hero.</exception>
    public TournamentPlayerData? TournamentPlayer
    {
        get => _tournamentPlayer;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            // The null and hero checks come before the first write, so a rejected player leaves
            // the previous one stored and shown.
            var hero = value.Army?.Hero ?? throw new ArgumentException($"The player '{value.Id}' has no hero.", nameof(value));
            _tournamentPlayer = value;
            HeroLevel.Text = hero.Level.ToString(CultureInfo.InvariantCulture);
            // Without animation the bar goes straight to the hero's HealthRatio instead of
            // starting at PreviousHealthRatio.
            StatsUiView.SetData(value, animateHealthChange: false);
            CharacterLevelComponent?.SetLevelSprite(hero.Level);
        }
    }

    public string HeroName
    {
        get => HeroNameText.Text;
        set => HeroNameText.Text = value;
    }
}
