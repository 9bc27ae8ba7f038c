/*
 * Chooses, for each reward, the scene object its card flies to and the callbacks for collection
 * and landing. ShowInternal picks by the type of the view data and throws for a kind it does not
 * know. A result without a target makes ShowSingle complete the card at once, so a default result
 * means no flight rather than a stalled show. The landing of an artifact card leads on to pop-ups
 * over the hero or the affected champions, then to a delayed refresh of the artifact panel.
 */
using System.Numerics;
using Engine.Scene;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Views.Battle;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Controllers;

/// <summary>Where each kind of card flies, and what its arrival shows.</summary>
public sealed partial class ShowRewardCollectedController
{
    /// <exception cref="NotImplementedException">The view data is absent or of a kind no card flies for.</exception>
    private CollectedAnimationInfo ShowInternal(IRewardViewData? viewData) => viewData switch
    {
        ArtifactRewardViewData artifact => ShowArtifactCollected(artifact),
        ChampionRewardViewData champion => ShowChampionCollected(champion),
        CurrencyRewardViewData currency => new CollectedAnimationInfo(_currencyEndPoint, () => ShowCurrencyCollected(currency), null),
        HeroRewardViewData => new CollectedAnimationInfo(_heroEndPoint, null, null),
        _ => throw new NotImplementedException($"A collected reward of kind {viewData?.GetType().Name ?? "null"} cannot be shown"),
    };

    /// <summary>
    /// Both default results let the card complete with no flight and no activation. When the panel
    /// exists but has no transform for the artifact, the target is null too, yet the landing
    /// callback is kept, so the activation still shows.
    /// </summary>
    private CollectedAnimationInfo ShowArtifactCollected(ArtifactRewardViewData artifact)
    {
        if (_artifactPanelController is null || artifact.ArtifactId is not { } artifactId) return default;
        _artifactPanelController.BringToTop(artifactId);
        var target = _artifactPanelController.GetArtifactTransform(artifactId)?.SceneObject;
        return new CollectedAnimationInfo(target, null, () => ShowArtifactActivated(artifact));
    }

    private CollectedAnimationInfo ShowChampionCollected(ChampionRewardViewData champion)
    {
        if (_championPanelUiView is null || champion.CharacterRewardData?.CharacterId is not { } championId) return default;
        var card = _championPanelUiView.GetChampionCardTransform(championId);
        if (card is null) return default;
        return new CollectedAnimationInfo(card.SceneObject, () =>
        {
            // UpdateChampionCards hid the bench card of a new champion, so it must be made visible
            // before the wobble.
            card.Visible = true;
            card.PlayWobbleAnimation();
        }, null);
    }

    private void ShowCurrencyCollected(CurrencyRewardViewData currency)
    {
        if (currency.CurrencyId is not { } currencyId) return;
        // The balance already includes the reward, so the count-up starts below it: with a balance
        // of 120 and an amount of 20 it runs from 100 to 120.
        var balance = _player.GetCurrencyBalance(currencyId);
        _currencyPanelUiView.InitCurrencyCollectAnimation(balance - currency.Amount, balance);
        _currencyPanelUiView.PlayCurrencyCollectAnimation();
    }

    /// <summary>
    /// Runs as the landing callback that ShowArtifactCollected creates after checking the panel and
    /// the id; the null-forgiving operators on both rest on that check.
    /// </summary>
    private void ShowArtifactActivated(ArtifactRewardViewData artifact)
    {
        var viewSystemData = _simulationController.ViewSystemData;
        // A missing specification takes the champion branch, where no champion then counts as
        // affected and no pop-up appears.
        if (artifact.SpecificationConfig?.ArtifactType is HeroArtifactType) ShowHeroArtifactActivated(artifact, viewSystemData);
        else ShowChampionArtifactActivated(artifact, viewSystemData);
        _artifactPanelController!.ShowArtifactActivation(artifact.ArtifactId!);
        // Not awaited, so CompleteCard goes on to count the card, and the show may finish before
        // the panel refreshes.
        Routines.FireAndForget(ShowPlayerArtifacts(_player.Army.Artifacts));
    }

    private void ShowChampionArtifactActivated(ArtifactRewardViewData artifact, ViewSystems.ViewSystemData viewSystemData)
    {
        foreach (var placed in _player.Army.Champions)
        {
            var specification = _simulationController.GetPlacedChampionSpecification(placed);
            if (artifact.SpecificationConfig?.IsAffected(specification) != true) continue;
            var x = placed.X;
            var y = placed.Y;
            NewActivationPopUp(artifact.ViewConfig!)?.ShowArtifactActivated(
                _canvasCamera, artifact.ViewConfig!, viewSystemData.GetTileScreenPosition(x, y), viewSystemData.GetTileWorldPosition(x, y));
        }
    }

    private void ShowHeroArtifactActivated(ArtifactRewardViewData artifact, ViewSystems.ViewSystemData viewSystemData)
    {
        var hero = viewSystemData.PlayerHeroWorldView;
        if (hero is null) return;
        var worldPosition = hero.SkinnedMeshRenderer.Position;
        // Through the arena camera that draws the figure: the overlay's canvas may name the UI camera, which does not.
        var screen = viewSystemData.WorldCamera.WorldToScreenPoint(worldPosition);
        // Created before the effect plays, so a template without the view component throws first;
        // with no template, the effect still plays alone.
        var popUp = NewActivationPopUp(artifact.ViewConfig!);
        hero.PlayArtifactActivatedFx();
        popUp?.ShowArtifactActivated(_canvasCamera, artifact.ViewConfig!, new Vector2(screen.X, screen.Y), worldPosition);
    }

    /// <summary>A new activation pop-up under the holder; none when the artifact has no pop-up template.</summary>
    private ArtifactActivatedView? NewActivationPopUp(ArtifactViewConfig viewConfig)
    {
        if (!viewConfig.ArtifactActivatedView.IsKeyValid) return null;
        var template = _holder.Engine.Assets.GetTemplate(viewConfig.ArtifactActivatedView.Key);
        return SceneObject.Instantiate(template, _holder).GetComponent<ArtifactActivatedView>()
            ?? throw new InvalidOperationException($"The template '{template.Name}' holds no artifact activation view");
    }

    private async Task ShowPlayerArtifacts(List<ArtifactData> artifacts)
    {
        await FrameDelay.WaitAsync(ArtifactPanelRefreshDelay);
        await _artifactPanelController!.UpdateAsync(artifacts);
    }
}
