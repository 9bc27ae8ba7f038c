/*
 * Fills the battle screen from the test battle's views. Build instantiates the screen and writes
 * what stays fixed: names, synergy rows and artifact rows. Run then adds up health over the
 * champions that ArenaBattleViews has figures for, so it belongs after that class's Run in a tick;
 * a champion without a figure is not counted.
 */
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Views.Battle;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Content.Battle.TestScenes;

/// <summary>
/// The Battle screen's UI over the test battle, with sample rows: the heroes' names in the header, each team's
/// remaining health after every tick, the player's origin synergies and three artifacts.
/// </summary>
public sealed class BattleScreenFeed
{
    private readonly ArenaBattle _battle;
    private readonly ArenaBattleViews _views;

    private BattleScreenFeed(ArenaBattle battle, ArenaBattleViews views, BattleStateUiView screen)
    {
        (_battle, _views, Screen) = (battle, views, screen);
    }

    public BattleStateUiView Screen { get; }

    public static BattleScreenFeed Build(ArenaBattle battle, ArenaBattleViews views)
    {
        ArgumentNullException.ThrowIfNull(battle);
        // Comes before the icon lookups below, which ask for sprites by name.
        Sprites.ContentSprites.Register();
        var root = SceneObject.Instantiate(Engine.Loop.EngineLoop.Current.Assets.GetTemplate(BattleScreenTemplate.UiKey));
        root.GetComponent<Canvas>()!.SortingOrder = 10;
        var screen = root.GetComponent<BattleStateUiView>()!;
        screen.BattleHeaderUiView!.SetPlayerName(ArenaBattle.PlayerHero);
        screen.BattleHeaderUiView.SetOpponentName(ArenaBattle.EnemyHero);
        screen.BattleHeaderUiView.ResetCumulativeHpBars();
        foreach (var origin in (string[])["Desert", "Forest", "Frost"])
            screen.SynergyPanelUiView!.AddSynergy(new SynergyViewData(new SynergyViewConfig { Icon = Engine.UI.Sprites.Get($"icons/origins/{origin}") }, default));
        foreach (var artifact in (string[])["IronShield", "WarBanner", "Hourglass"])
            screen.ArtifactPanelUiView!.AddArtifact(new ArtifactViewData(artifact, new ArtifactViewConfig { ArtifactIcon = Engine.UI.Sprites.Get($"icons/artifacts/{artifact}") }, 1));
        return new BattleScreenFeed(battle, views, screen);
    }

    /// <summary>
    /// Health below zero counts as zero, so an overkill does not eat into the team's total:
    /// champions at 50 and -20 of 100 each give 50 / 200 = 0.25, not 0.15. The dead still add their
    /// maximum, which is why the bar falls as champions die.
    /// </summary>
    public void Run()
    {
        float playerHealth = 0f, playerMax = 0f, enemyHealth = 0f, enemyMax = 0f;
        foreach (var (champion, _) in _views.Champions)
        {
            var health = Math.Max(0f, champion.Health.AsFloatUnsafe);
            var max = champion.Status.MaxHealth.AsFloatUnsafe;
            if (_battle.Player.IsTeamMember(champion)) (playerHealth, playerMax) = (playerHealth + health, playerMax + max);
            else (enemyHealth, enemyMax) = (enemyHealth + health, enemyMax + max);
        }
        var header = Screen.BattleHeaderUiView!;
        // A team with no champions yet has a maximum of zero; its bar is left as it was instead of
        // dividing by zero.
        if (playerMax > 0f) header.SetPlayerTeamHpPercentage(playerHealth / playerMax);
        if (enemyMax > 0f) header.SetOpponentTeamHpPercentage(enemyHealth / enemyMax);
    }
}
