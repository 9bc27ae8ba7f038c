namespace Engine.Assets;

/// <summary>A text asset: the whole content of a non-JSON file under the content root.</summary>
public sealed class TextAsset : Asset
{
    public TextAsset(string text) => Text = text ?? throw new ArgumentNullException(nameof(text));

    public string Text { get; }

    public override string ToString() => Text;
}
