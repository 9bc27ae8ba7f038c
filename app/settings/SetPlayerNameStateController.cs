using Engine.Assets;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>
/// Asks for the player's name. An accepted name is stored, ends the first-run tutorial and is saved at once, so a
/// game closed right after the tutorial keeps its player; a blank name is refused and the screen stays.
/// </summary>
public sealed class SetPlayerNameStateController : StateController<SetPlayerNameStateUiView, StateWorldView>
{
    private SetPlayerNameStateModel? model;

    public SetPlayerNameStateController(IScreenStateFactory screenStateFactory)
        : base(screenStateFactory) => Descriptor = ScreenStateDescriptors.SetPlayerName;

    /// <summary>The old name and the new one.</summary>
    public event Action<string, string>? OnPlayerNameChange;

    protected override void OnCreate(StateArgs? data)
    {
        base.OnCreate(data);
        GetStateArgs<SetPlayerNameStateArgs>(data);
        var view = UiView!;
        model = new SetPlayerNameStateModel(Context!.User!.CurrentPlayer!, view.ShitListTextFile ?? new TextAsset(""));
        PopStateOnBackButtonPressed = model.AllowBackButton;
        view.OnConfirmButtonClicked += OnConfirmButtonClicked;
        view.Show(model.PlayerName ?? "", SetPlayerNameStateModel.MaxNameLength);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        UiView!.OnConfirmButtonClicked -= OnConfirmButtonClicked;
    }

    /// <summary>The player-name screen ignores the debug key.</summary>
    protected override void HandleEmptyButtonPress()
    {
    }

    public void OnConfirmButtonClicked(string playerName)
    {
        var screen = model ?? throw new InvalidOperationException("The player-name screen is not created");
        var oldName = screen.PlayerName ?? "";
        if (screen.SetPlayerName(playerName) is not { } newName) return;
        OnPlayerNameChange?.Invoke(oldName, newName);
        screen.MarkTutorialAsDone();
        new PlayerRepository().SavePlayer(Context!.User!.CurrentPlayer!);
        ScreenMachine!.PopState();
    }
}
