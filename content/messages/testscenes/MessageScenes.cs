/*
 * Shows the message box and the connection-error screen with sample texts. Each build method
 * fetches its template by name, passing the method that registers it, and places it on a new
 * canvas through Instantiate. It then fills the view with the same calls a controller would make.
 * The two connection scenes differ only in the retrying flag.
 */
using Engine.Headless;
using Engine.Loop;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Events;
using Quenlark.Tessarine.Content.Screens;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Content.Messages.TestScenes;

/// <summary>The exit dialog with both buttons, and the connection-error screen waiting for a retry and while retrying.</summary>
public static class MessageScenes
{
    public const string MessageBoxName = "messages/message-box";
    public const string NoInternetName = "messages/no-internet";
    public const string RetryingName = "messages/no-internet-retrying";

    [TestScene(MessageBoxName)]
    public static void CreateMessageBox() => BuildMessageBox();

    [TestScene(NoInternetName)]
    public static void CreateNoInternet() => BuildNoInternet(retrying: false);

    [TestScene(RetryingName)]
    public static void CreateRetrying() => BuildNoInternet(retrying: true);

    /// <summary>Fills the box in the order its controller does: content, main button, secondary button, layout.</summary>
    public static MessageBoxStateUiView BuildMessageBox()
    {
        // The registration passed here also registers the button templates that GenerateButton
        // needs below.
        var root = Instantiate(RegisteredOnce.Template(EngineLoop.Current.Assets, MessageTemplates.MessageBoxUi, MessageTemplates.RegisterMessageBox), "MessageBox");
        var view = root.GetComponent<MessageBoxStateUiView>()!;
        view.SetWindowContent("Leave Tessarine?", "Your army and your tournament are saved.", null, showCloseButton: true);
        view.GenerateButton("Quit", MessageButtonData.ButtonType.Green, 320f, isMain: true);
        view.GenerateButton("Stay", MessageButtonData.ButtonType.Beige, 320f, isMain: false);
        // Comes last because the row can be laid out only once both buttons are in it; doing it at
        // once avoids showing them unplaced.
        view.ForceRebuildLayoutImmediate();
        return view;
    }

    public static NoInternetConnectionStateUiView BuildNoInternet(bool retrying)
    {
        var root = Instantiate(RegisteredOnce.Template(EngineLoop.Current.Assets, MessageTemplates.NoInternetUi, MessageTemplates.RegisterNoInternet), "NoInternet");
        var view = root.GetComponent<NoInternetConnectionStateUiView>()!;
        // The flag goes to the view alone, which decides what else changes with the indicator.
        view.SetProgressIndicatorVisible(retrying);
        view.SetHeaderText("No connection to the server");
        // The two icons share one place, so one is switched off and the other on, whatever state
        // the template left them in.
        view.SetErrorIconVisible(false);
        view.SetNoInternetConnectionIconVisible(true);
        return view;
    }

    /// <summary>
    /// Adds an event system only when there is none, so building several scenes in a row does not
    /// add more. Each call makes its own canvas.
    /// </summary>
    private static SceneObject Instantiate(SceneTemplate template, string canvasName)
    {
        if (EngineLoop.Current.Ui.EventSystem is null) new SceneObject("EventSystem").AddComponent<EventSystem>();
        var canvas = UiObjects.CreateCanvas(canvasName);
        return SceneObject.Instantiate(template, canvas.SceneObject);
    }
}
