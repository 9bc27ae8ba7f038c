using System.Numerics;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>
/// The popup that explains one artifact or synergy over the element that opened it: its name, level and a
/// description whose numbers light up by level. The first touch anywhere closes it.
/// </summary>
public sealed class TooltipStateController : StateController<TooltipStateUiView, StateWorldView>
{
    public TooltipStateController(IScreenStateFactory screenStateFactory)
        : base(screenStateFactory)
    {
        Descriptor = ScreenStateDescriptors.Tooltip;
        ScreenType = ScreenType.Popup;
    }

    public TooltipStateModel? Model { get; private set; }

    public BoostTooltipViewData? BoostTooltipViewData { get; private set; }

    /// <exception cref="InvalidCastException">The view data is not a boost's.</exception>
    protected override void OnCreate(StateArgs? data)
    {
        base.OnCreate(data);
        var args = GetStateArgs<TooltipStateArgs>(data);
        var viewData = (BoostTooltipViewData)args.TooltipViewData;
        BoostTooltipViewData = viewData;
        var view = UiView!;
        var model = new TooltipStateModel(
            viewData.Level, view.ActiveTextHexColor, view.InactiveTextHexColor, view.NumberTextSize, args.BoostStatsConfig,
            Context!.Application!.Configurations!);
        Model = model;
        view.TouchDetectorComponent.OnTouchBeganDetected += PopState;

        viewData.Name = model.GetLocalizedName(args.NameKey);
        viewData.Description = model.GetLocalizedDescription(args.DescriptionKey);
        viewData.LevelText = model.GetLocalizedLevel(viewData.Level);
        new TooltipController(view.BoostTooltipUiView, viewData, view.TooltipParent).Setup();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        UiView!.TouchDetectorComponent.OnTouchBeganDetected -= PopState;
    }

    /// <summary>Closes the popup wherever the touch began, on the tooltip itself too.</summary>
    public void PopState(Vector2 position)
    {
        if (ScreenMachine?.CurrentState == this && !ScreenMachine.IsInTransitionOut) ScreenMachine.PopState();
    }
}
