namespace Quenlark.Localization;

/// <summary>A text element of the user interface that a <see cref="LocalizerComponent"/> on the same scene object writes.</summary>
public interface ILocalizableText
{
    string Text { get; set; }
}
