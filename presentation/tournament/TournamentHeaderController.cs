using Engine.Loop;
using Quenlark.AssetLoading.Runtime;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Controllers;

/// <summary>Fills the Tournament screen's header: the previous opponent, the coming one and the next battle reward's type.</summary>
public sealed class TournamentHeaderController
{
    private readonly TournamentHeaderModel _model;
    private readonly HeroesCatalog _heroesCatalog;
    private readonly TournamentHeaderUiView _uiView;

    public TournamentHeaderController(HeroesCatalog heroesCatalog, TournamentHeaderUiView uiView, TournamentHeaderModel model)
    {
        ArgumentNullException.ThrowIfNull(heroesCatalog);
        ArgumentNullException.ThrowIfNull(uiView);
        ArgumentNullException.ThrowIfNull(model);
        _heroesCatalog = heroesCatalog;
        _uiView = uiView;
        _model = model;
    }

    /// <summary>
    /// Loads both opponents' hero icons and hands the header its data; meant to be started and not awaited, so a
    /// failed load is written to the engine log and leaves the header as it was.
    /// </summary>
    public async Task InitializeAsync()
    {
        try
        {
            var previous = _model.PreviousOpponent is { } previousOpponent ? await GetPlayerViewDataAsync(previousOpponent) : null;
            var current = await GetPlayerViewDataAsync(_model.CurrentOpponent ?? throw new InvalidOperationException("The header has no current opponent"));
            _uiView.SetData(new OpponentPanelViewData { NextReward = _model.NextRewardType, PreviousOpponentViewData = previous, OpponentViewData = current });
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            EngineLoop.Current.Log.Error($"The tournament header could not be filled: {error.Message}");
        }
    }

    /// <exception cref="KeyNotFoundException">The heroes catalogue does not know the player's hero.</exception>
    public async Task<TournamentPlayerViewData> GetPlayerViewDataAsync(TournamentPlayerData player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var hero = player.Army?.Hero ?? throw new ArgumentException($"The player {player.Id} fields no hero", nameof(player));
        var entry = _heroesCatalog.GetEntry(hero.Id) ?? throw new KeyNotFoundException($"The heroes catalogue has no entry '{hero.Id}'");
        using var loader = new AssetLoader(entry.ViewConfig);
        var viewConfig = await loader.LoadAsync<HeroViewConfig>()
            ?? throw new InvalidOperationException($"The view config of hero '{hero.Id}' did not load", loader.OperationException);
        return new TournamentPlayerViewData
        {
            Player = player,
            HeroViewData = new HeroViewData { HeroIcon = viewConfig.HeroIconHead, HeroLevel = hero.Level },
        };
    }

    public void SetVisible(bool visible) => _uiView.SceneObject.SetActive(visible);

    public void PlayPreviousOpponentPanelInTimeline() => _uiView.PlayPreviousOpponentButtonIn();
}
