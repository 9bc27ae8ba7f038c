using System.Globalization;
using Engine.UI;

namespace Quenlark.DeveloperTools.Settings.Ui;

/// <summary>
/// A slider that carries a data object and hands it, with the new value, to its action on every move, and shows
/// "label: value" with two decimals. In power-law mode its own range is 0..1 and the shown value is
/// min + p^<see cref="PowerLawScale"/> * (max - min), which gives fine steps near the lower end of wide ranges.
/// </summary>
public class DebugSlider : Slider
{
    public const float PowerLawScale = 4.0f;

    private object? data;
    private Action<object?, float>? action;
    private string text = "";

    public bool Logarithmic { get; private set; }

    /// <summary>The value range while the power-law mapping is on.</summary>
    public float LinearMinValue { get; private set; }

    public float LinearMaxValue { get; private set; }

    /// <summary>The label shown before the value; writing refreshes the shown text.</summary>
    public string Text
    {
        get => text;
        set
        {
            text = value ?? "";
            RefreshText();
        }
    }

    public void AddAction(Action<object?, float> newAction, object? actionData)
    {
        action = newAction;
        data = actionData;
        OnValueChanged.AddListener(HandleValueChanged);
    }

    /// <summary>Forgets the data and the action and removes every listener of the value-changed event.</summary>
    public void Clear()
    {
        action = null;
        data = null;
        OnValueChanged.RemoveAllListeners();
    }

    /// <summary>Switches the power-law mapping on over <paramref name="actualMinValue"/>..<paramref name="actualMaxValue"/>, placed at <paramref name="currentValue"/>.</summary>
    public void SetLogarithmic(float currentValue, float actualMinValue, float actualMaxValue)
    {
        Logarithmic = true;
        LinearMinValue = actualMinValue;
        LinearMaxValue = actualMaxValue;
        WholeNumbers = false;
        MinValue = 0f;
        MaxValue = 1f;
        Value = ConvertValueToLogarithmic(currentValue);
        RefreshText();
    }

    /// <summary>p^<see cref="PowerLawScale"/>, clamped to 0..1.</summary>
    public static float ConvertLogarithicToNormal(float logScaleNormalized) =>
        Math.Clamp(MathF.Pow(logScaleNormalized, PowerLawScale), 0f, 1f);

    public float ConvertToLinear(float logarithmicNormalized) =>
        LinearMinValue + ConvertLogarithicToNormal(logarithmicNormalized) * (LinearMaxValue - LinearMinValue);

    /// <summary>The position that shows <paramref name="linearValue"/>, clamped to 0..1; an empty range gives 0, its minimum.</summary>
    public float ConvertValueToLogarithmic(float linearValue)
    {
        var range = LinearMaxValue - LinearMinValue;
        if (range == 0f) return 0f;
        var normal = Math.Clamp((linearValue - LinearMinValue) / range, 0f, 1f);
        return Math.Clamp(MathF.Pow(normal, 1f / PowerLawScale), 0f, 1f);
    }

    /// <summary>What the slider shows after its label: the position, or in power-law mode the value it maps to.</summary>
    public float DisplayedValue => Logarithmic ? ConvertToLinear(Value) : Value;

    private void HandleValueChanged(float value)
    {
        action?.Invoke(data, value);
        RefreshText();
    }

    private void RefreshText()
    {
        if (WidgetLabel.Find(SceneObject) is { } label)
            label.Text = text + ": " + DisplayedValue.ToString("0.00", CultureInfo.InvariantCulture);
    }
}
