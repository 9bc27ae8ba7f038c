/*
 * Keeps a champion's overlay in step with the simulation. OnUpdate copies the champion's current
 * values into the bars, the level and the team's sprites, while SetState separately decides
 * whether the overlay is visible and which timeline plays. The two do not depend on each other:
 * OnUpdate neither reads nor changes the state.
 */
using System.Globalization;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Views.Battle;

/// <summary>The overlay over a champion: health, mana and level, shown on the board and over a living champion.</summary>
public sealed class ChampionBattleUiView : Component
{
    /// <summary>
    /// Starts as None, which SetState can leave but not return to.
    /// </summary>
    private ChampionUiViewState _currentState = ChampionUiViewState.None;

    public HealthBarUiView HealthBarView { get; set; } = null!;

    public ManaBarUiView ManaBarView { get; set; } = null!;

    public CharacterLevelComponent? ChampionLevelComponent { get; set; }

    public Image? BackgroundImage { get; set; }

    public Sprite? EnemyBackgroundSprite { get; set; }

    public Sprite? PlayerBackgroundSprite { get; set; }

    public Label? ChampionLevelText { get; set; }

    public TimelineDirector? BattleDirector { get; set; }

    public TimelineDirector? HubDirector { get; set; }

    public ChampionUiViewState CurrentState => _currentState;

    public void OnUpdate(ChampionComponent championComponent, bool isPlayerTeam)
    {
        ArgumentNullException.ThrowIfNull(championComponent);
        SetBackgroundStatus(isPlayerTeam);
        HealthBarView.SetTeamStatus(isPlayerTeam);
        // The bar takes a fraction, not points: 300 health of 600 gives 0.5.
        HealthBarView.SetValue(championComponent.Health.AsFloatUnsafe / championComponent.Status.MaxHealth.AsFloatUnsafe);
        // A champion without a mana ability shows no mana bar; this is checked on every update, so
        // the bar returns if the ability does.
        ManaBarView.SceneObject.SetActive(championComponent.HasManaAbility());
        ManaBarView.SetValue(championComponent.Mana.AsFloatUnsafe / championComponent.Status.MaxMana.AsFloatUnsafe);
        SetChampionLevel(championComponent.Level.AsInt);
    }

    public void SetBackgroundStatus(bool isPlayerTeam)
    {
        if (BackgroundImage is not null) BackgroundImage.Sprite = isPlayerTeam ? PlayerBackgroundSprite : EnemyBackgroundSprite;
    }

    public void SetChampionLevel(int championLevel)
    {
        if (ChampionLevelText is not null) ChampionLevelText.Text = championLevel.ToString(CultureInfo.InvariantCulture);
        ChampionLevelComponent?.SetLevelSprite(championLevel);
    }

    /// <summary>
    /// Moves the overlay to a new state and runs that state's entry step once.
    /// </summary>
    public void SetState(ChampionUiViewState newState)
    {
        // Repeating the current state does nothing, so a caller may pass it again without calling
        // Play a second time.
        if (newState == _currentState) return;
        switch (newState)
        {
            case ChampionUiViewState.Hub:
                SceneObject.SetActive(true);
                HubDirector?.Play();
                break;
            case ChampionUiViewState.BattleAlive:
                SceneObject.SetActive(true);
                BattleDirector?.Play();
                break;
            // Both hide the whole object; a later Hub or BattleAlive shows it again.
            case ChampionUiViewState.BattleDead:
            case ChampionUiViewState.BattleEnded:
                SceneObject.SetActive(false);
                break;
            // Reached by None once another state is set, and by undefined values.
            default:
                throw new ArgumentOutOfRangeException(nameof(newState), newState, null);
        }
        // Stored last, so a rejected state leaves the old one in place.
        _currentState = newState;
    }
}
