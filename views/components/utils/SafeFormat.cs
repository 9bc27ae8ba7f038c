using System.Globalization;

namespace Quenlark.Tessarine.Views.Components;

/// <summary>
/// Formats texts that come from localisation: a translator's stray brace must not take a screen down, so a text
/// that is no valid format gets its numbered placeholders replaced one by one and everything else kept as written.
/// </summary>
public static class SafeFormat
{
    public static string Format(string format, params object?[] args)
    {
        ArgumentNullException.ThrowIfNull(format);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException)
        {
            var text = format;
            for (var i = 0; i < args.Length; i++)
            {
                text = text.Replace("{" + i.ToString(CultureInfo.InvariantCulture) + "}",
                    Convert.ToString(args[i], CultureInfo.InvariantCulture), StringComparison.Ordinal);
            }
            return text;
        }
    }
}
