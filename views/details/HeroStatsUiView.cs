using System.Globalization;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Views;

/// <summary>A tournament participant's hero: the name, the health bar and its numbers, animated from the health before the last battle when asked.</summary>
public sealed class HeroStatsUiView : Component
{
    public const string HealthTweenValueTrack = "HealthTweenValueTrack";

    public Label PlayerNameText { get; set; } = null!;

    public Label CurrentHealthText { get; set; } = null!;

    public Label MaxHealthText { get; set; } = null!;

    public SkewedRectangleComponent CurrentHealthFill { get; set; } = null!;

    public Label CurrentHealthPercentageText { get; set; } = null!;

    /// <summary>Animates the bar; the template decides when it runs.</summary>
    public TimelineDirector HealthChangeDirector { get; set; } = null!;

    public TournamentPlayerData? TournamentPlayer { get; private set; }

    /// <exception cref="ArgumentException">The player's army has no hero.</exception>
    public void SetData(TournamentPlayerData player, bool animateHealthChange)
    {
        ArgumentNullException.ThrowIfNull(player);
        var hero = player.Army?.Hero ?? throw new ArgumentException($"The player '{player.Id}' has no hero.", nameof(player));
        TournamentPlayer = player;
        // Names are players' own words (the opponents' from the backend): never read tags in them.
        PlayerNameText.RichText = false;
        PlayerNameText.Text = player.PlayerName ?? string.Empty;
        // Level scaling leaves fractions ("1149.994"); the player reads whole points, rounded as the current health is.
        MaxHealthText.Text = WholePoints(hero.MaxHealth);
        if (!animateHealthChange)
        {
            SetHealth(hero.HealthRatio);
            return;
        }
        var start = hero.PreviousHealthRatio;
        SetHealth(start);
        InitializeHealthChangeAnimation(start, hero.HealthRatio);
    }

    public void InitializeHealthChangeAnimation(float start, float final)
    {
        var track = HealthChangeDirector.GetTweenTrack(HealthTweenValueTrack, SetHealth);
        track.StartValue = start;
        track.FinalValue = final;
    }

    public void SetHealth(float healthRatio)
    {
        CurrentHealthFill.SetFillAmount(healthRatio);
        CurrentHealthPercentageText.Text = string.Format(CultureInfo.InvariantCulture, "{0}%", HeroHealthConverter.GetPercentage(healthRatio));
        var maxHealth = TournamentPlayer?.Army.Hero?.MaxHealth ?? 0f;
        CurrentHealthText.Text = WholePoints(maxHealth * healthRatio);
    }

    private static string WholePoints(float health) => MathF.Round(health, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);
}
