using Engine.Assets;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// The player-name screen's view: one input field with a character limit, an alert shown once the name reaches the
/// limit, and the confirm button that reports the typed name. The field takes focus after the first frame.
/// </summary>
public sealed class SetPlayerNameStateUiView : BaseStateUiView
{
    private bool _isSelectedOnEnable;

    public event Action<string>? OnConfirmButtonClicked;

    public InputField InputField { get; set; } = null!;

    public SceneObject CharacterLimitAlert { get; set; } = null!;

    public ButtonComponent ConfirmButton { get; set; } = null!;

    /// <summary>The words refused in names, read by the screen's model.</summary>
    public TextAsset? ShitListTextFile { get; set; }

    public void Show(string playerName, int characterLimit)
    {
        InputField.CharacterLimit = characterLimit;
        InputField.Text = playerName;
        SetCharacterLimitPanelVisibility(InputField.CharacterLimit, InputField.Text);
    }

    public void SetCharacterLimitPanelVisibility(int limit, string text) => CharacterLimitAlert.SetActive(text.Length >= limit);

    public void ValueChanged(string text) => SetCharacterLimitPanelVisibility(InputField.CharacterLimit, text);

    protected override void OnEnable()
    {
        ConfirmButton.AddClickedListener(FireConfirm);
        InputField.OnValueChanged.AddListener(ValueChanged);
    }

    protected override void OnDisable()
    {
        ConfirmButton.RemoveClickedListener(FireConfirm);
        InputField.OnValueChanged.RemoveListener(ValueChanged);
    }

    protected override void LateUpdate()
    {
        if (_isSelectedOnEnable) return;
        _isSelectedOnEnable = true;
        ActivateInputField();
    }

    /// <summary>Gives the field focus for typing; a failure leaves the field unfocused and is logged, since the player can still tap it.</summary>
    private void ActivateInputField()
    {
        try
        {
            InputField.ActivateInputField();
        }
        catch (Exception e) when (e is InvalidOperationException or NullReferenceException or ArgumentException)
        {
            Engine.Log.Warning($"The player-name field could not take focus: {e.Message}");
        }
    }

    private void FireConfirm() => OnConfirmButtonClicked?.Invoke(InputField.Text);
}
