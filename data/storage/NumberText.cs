namespace Quenlark.Tessarine.Storage;

/// <summary>Text forms shared by the number converters of the save.</summary>
internal static class NumberText
{
    /// <summary>"NaN", "Infinity" or "-Infinity": the texts that stand for numbers JSON cannot hold.</summary>
    public static string NonFiniteName(double value) => double.IsNaN(value) ? "NaN" : value > 0 ? "Infinity" : "-Infinity";

    /// <summary>Appends ".0" to a number's text that has neither a decimal point nor an exponent.</summary>
    public static string WithPoint(string text) => text.AsSpan().IndexOfAny('.', 'E', 'e') >= 0 ? text : text + ".0";
}
