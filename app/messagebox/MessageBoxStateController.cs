/*
 * Shows a modal box built once from its arguments and turns its clicks into stack changes and
 * callbacks. OnCreate passes the arguments through a model that supplies localized texts and says
 * which buttons to show, then fills the view and subscribes to its events. The click handlers
 * depend on fields set there, so creation has to come before any click. OnDestroy detaches the
 * same handlers.
 */
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>
/// A localized header and message with up to two buttons. A button pops the box first when asked to, then runs its
/// action; the close button and the back key run the box's own close action when it has one.
/// </summary>
public sealed class MessageBoxStateController : StateController<MessageBoxStateUiView, StateWorldView>
{
    private MessageBoxStateModel? model;
    private Action? mainButtonAction;
    private Action? secondaryButtonAction;
    private bool popStateOnButtonAction;
    private MessageBoxStateArgs? messageBoxArgs;

    public MessageBoxStateController(IScreenStateFactory screenStateFactory)
        : base(screenStateFactory) => Descriptor = ScreenStateDescriptors.MessageBox;

    /// <summary>The least width of a button of <paramref name="size"/>, in reference units.</summary>
    /// <exception cref="ArgumentOutOfRangeException">Not one of the three sizes.</exception>
    public static float GetButtonWidthBySize(MessageButtonData.ButtonSize size) => size switch
    {
        MessageButtonData.ButtonSize.Small => 200f,
        MessageButtonData.ButtonSize.Medium => 300f,
        MessageButtonData.ButtonSize.Big => 500f,
        _ => throw new ArgumentOutOfRangeException(nameof(size), size, null),
    };

    protected override void OnCreate(StateArgs? data)
    {
        base.OnCreate(data);
        var args = messageBoxArgs = GetStateArgs<MessageBoxStateArgs>(data);
        var box = model = new MessageBoxStateModel(args.HeaderKey ?? "", args.MessageKey ?? "", args.MainButtonData, args.SecondaryButtonData);
        PopStateOnBackButtonPressed = args.AllowBackButton;
        // Copied once here, so changing the arguments' settable flag later has no effect on an
        // open box.
        popStateOnButtonAction = args.PopStateOnButtonAction;

        var view = UiView!;
        view.SetWindowContent(box.LocalizedHeader, box.LocalizedMessage, null, args.ShowCloseButton);
        if (args.MessageContent is { } content) content.SetParent(view.MessageContentPanel, keepWorldPlacement: false);
        view.OnCloseButtonClicked += OnCloseButtonClicked;
        // The secondary button depends on the main one: with no main button the method ends here,
        // so a secondary button supplied alone is neither generated nor subscribed.
        if (!box.ShowMainButton) return;
        mainButtonAction = CreateButton(box.MainButtonData!, box.LocalizedMainButton, isMain: true);
        view.OnMainButtonClicked += OnMainButtonClicked;
        if (box.ShowSecondaryButton)
        {
            secondaryButtonAction = CreateButton(box.SecondaryButtonData!, box.LocalizedSecondaryButton, isMain: false);
            view.OnSecondaryButtonClicked += OnSecondaryButtonClicked;
        }
        view.ForceRebuildLayoutImmediate();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        var view = UiView!;
        view.OnCloseButtonClicked -= OnCloseButtonClicked;
        // These two may never have been subscribed, as in a box without buttons; removing an
        // absent handler does nothing in C#.
        view.OnMainButtonClicked -= OnMainButtonClicked;
        view.OnSecondaryButtonClicked -= OnSecondaryButtonClicked;
    }

    protected override void OnBackButtonPressed()
    {
        // A custom close action replaces the base handling entirely, so the box stays up unless
        // that action pops it.
        if (messageBoxArgs?.OnClose is { } close) close();
        else base.OnBackButtonPressed();
    }

    /// <summary>A message box ignores the debug key.</summary>
    protected override void HandleEmptyButtonPress()
    {
    }

    /// <summary>
    /// Generates the button in the view and hands back its click action for the caller to keep; a
    /// Medium button, for example, gets a least width of 300.
    /// </summary>
    private Action? CreateButton(MessageButtonData data, string text, bool isMain)
    {
        UiView!.GenerateButton(text, data.Type, GetButtonWidthBySize(data.Size), isMain);
        return data.OnClick;
    }

    private void OnMainButtonClicked() => RunButtonAction(mainButtonAction);

    private void OnSecondaryButtonClicked() => RunButtonAction(secondaryButtonAction);

    private void RunButtonAction(Action? action)
    {
        // Popping must come first: if the action pushed another screen, a later pop would remove
        // that screen instead of this box. A button with a null action still closes the box when
        // the flag is set.
        if (popStateOnButtonAction) ScreenMachine!.PopState();
        action?.Invoke();
    }

    private void OnCloseButtonClicked()
    {
        if (messageBoxArgs?.OnClose is { } close) close();
        else ScreenMachine!.PopState();
    }
}
