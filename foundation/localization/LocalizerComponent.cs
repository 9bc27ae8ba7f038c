using Engine.Scene;

namespace Quenlark.Localization;

/// <summary>
/// Localizes a text element. A static one (not <see cref="Dynamic"/>) translates its <see cref="Key"/> whenever it
/// is enabled or starts; with no key it takes the element's authored text as its key. A dynamic one is written
/// only from code, through <see cref="Localize(string)"/> and its overloads.
/// </summary>
public sealed class LocalizerComponent : Component
{
    /// <summary>Whether the text is set from code rather than from <see cref="Key"/>.</summary>
    public bool Dynamic { get; set; }

    public string Key { get; set; } = "";

    /// <summary>The element written; when not set, the first <see cref="ILocalizableText"/> on this scene object.</summary>
    public ILocalizableText? TextComponent { get; set; }

    public void Localize(string newKey) => Localize(newKey, null);

    public void Localize(params object?[]? args) => Localize(Key, args);

    /// <summary>Writes the translation of <paramref name="newKey"/>; the stored <see cref="Key"/> stays as it is.</summary>
    public void Localize(string newKey, params object?[]? args)
    {
        if (!Dynamic)
        {
            throw new InvalidOperationException(
                "If this text is meant to change from code enable Dynamic flag on Localizer script, SceneObject: " + SceneObject.Name);
        }
        var text = FindTextComponent();
        if (text is not null) text.Text = CurrentLocalizer.GetText(newKey, args);
    }

    protected override void OnEnable() => Refresh();

    protected override void Start() => Refresh();

    private void Refresh()
    {
        var text = FindTextComponent();
        if (Dynamic || text is null) return;
        if (string.IsNullOrEmpty(Key)) Key = text.Text;
        else text.Text = CurrentLocalizer.GetText(Key);
    }

    private ILocalizableText? FindTextComponent() => TextComponent ??= GetComponent<ILocalizableText>();

    private static ILocalizer CurrentLocalizer =>
        Localizer.Instance ?? throw new InvalidOperationException("No localizer is set: create one and set Localizer.Instance first");
}
