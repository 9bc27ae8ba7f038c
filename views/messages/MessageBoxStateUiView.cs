using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// The generic message box (exit and update dialogs): a header, a message, optional extra content, a close button
/// and a row of up to two buttons built from templates, the secondary one first.
/// </summary>
public class MessageBoxStateUiView : BaseStateUiView
{
    public event Action? OnCloseButtonClicked;

    public event Action? OnMainButtonClicked;

    public event Action? OnSecondaryButtonClicked;

    public Label HeaderText { get; set; } = null!;

    public Label MessageText { get; set; } = null!;

    public SceneObject MessageContentPanel { get; set; } = null!;

    public ButtonComponent CloseButton { get; set; } = null!;

    public SceneTemplate GreenButtonTemplate { get; set; } = null!;

    public SceneTemplate BeigeButtonTemplate { get; set; } = null!;

    public RectTransform ButtonLayout { get; set; } = null!;

    public void SetWindowContent(string header, string message, SceneTemplate? content, bool showCloseButton)
    {
        HeaderText.Text = header;
        MessageText.Text = message;
        CloseButton.SceneObject.SetActive(showCloseButton);
        if (content is not null) SceneObject.Instantiate(content, MessageContentPanel);
    }

    /// <exception cref="ArgumentOutOfRangeException">The type is neither green nor beige; nothing is created.</exception>
    /// <exception cref="InvalidOperationException">The template's root has no layout button.</exception>
    public void GenerateButton(string text, MessageButtonData.ButtonType type, float minWidth, bool isMain)
    {
        var template = type switch
        {
            MessageButtonData.ButtonType.Green => GreenButtonTemplate,
            MessageButtonData.ButtonType.Beige => BeigeButtonTemplate,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };
        var instance = SceneObject.Instantiate(template, ButtonLayout.SceneObject);
        var button = instance.GetComponent<LayoutButtonComponent>()
            ?? throw new InvalidOperationException($"The button template '{template.Key}' has no layout button on its root");
        button.Text = text;
        button.MinWidth = minWidth;
        if (!isMain) instance.SetAsFirstSibling();
        button.ButtonComponent.AddClickedListener(isMain ? FireMain : FireSecondary);
    }

    public void ForceRebuildLayoutImmediate() => LayoutRebuilder.ForceRebuildLayoutImmediate(ButtonLayout);

    protected override void OnEnable() => CloseButton.AddClickedListener(FireClose);

    protected override void OnDisable() => CloseButton.RemoveClickedListener(FireClose);

    private void FireClose() => OnCloseButtonClicked?.Invoke();

    private void FireMain() => OnMainButtonClicked?.Invoke();

    private void FireSecondary() => OnSecondaryButtonClicked?.Invoke();
}
