using System.Globalization;

namespace Quenlark.Tessarine.Logic;

/// <summary>
/// Lets a localized text compute a number from its argument: in "{0:x*10+5}" every lower-case "x" of the format
/// part is replaced by the argument's text and the result evaluated (<see cref="ArithmeticExpression"/>). The
/// value is printed in the general format with up to 15 significant digits and '.' as separator; an expression
/// that does not evaluate, or evaluates to no finite number (a division by zero), prints ":-(". Create one per use.
/// </summary>
public sealed class ParameterizedExpressionFormatter : IFormatProvider, ICustomFormatter
{
    public const string FailureText = ":-(";

    public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : null;

    public string Format(string? format, object? arg, IFormatProvider? formatProvider)
    {
        var argumentText = Convert.ToString(arg, CultureInfo.InvariantCulture) ?? "";
        if (string.IsNullOrEmpty(format)) return argumentText;
        try
        {
            var value = ArithmeticExpression.Evaluate(format.Replace("x", argumentText, StringComparison.Ordinal));
            return double.IsFinite(value) ? value.ToString("G15", CultureInfo.InvariantCulture) : FailureText;
        }
        catch (FormatException)
        {
            return FailureText;
        }
    }
}
