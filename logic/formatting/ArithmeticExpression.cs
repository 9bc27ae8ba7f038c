/*
 * Computes an arithmetic expression's value directly while reading the text, by recursive descent
 * and without building a tree. Control falls from ParseSum through ParseProduct and ParseUnary to
 * ParseOperand, which calls ParseSum again for a parenthesis, so the depth of the call sets how
 * tightly an operator binds. The methods share one position, passed by reference, and each leaves
 * it just after what it consumed.
 */
using System.Globalization;

namespace Quenlark.Tessarine.Logic;

/// <summary>
/// Evaluates a small arithmetic expression: decimal numbers with '.' as separator, unary '+' and '-', the binary
/// operators '*', '/', '+', '-' (multiplication and division bind tighter, each level left to right) and
/// parentheses; white space is ignored. Division follows real-number rules (1/0 is infinity).
/// </summary>
public static class ArithmeticExpression
{
    /// <exception cref="FormatException">The text is not such an expression.</exception>
    public static double Evaluate(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var position = 0;
        var value = ParseSum(text, ref position);
        SkipSpaces(text, ref position);
        // ParseSum stops at the first character it cannot use, so a leftover such as the second
        // number in "2 3" or the last ')' in "(1))" is refused here.
        if (position != text.Length) throw Unexpected(text, position);
        return value;
    }

    private static double ParseSum(string text, ref int position)
    {
        var value = ParseProduct(text, ref position);
        while (true)
        {
            SkipSpaces(text, ref position);
            if (position >= text.Length || (text[position] != '+' && text[position] != '-')) return value;
            var op = text[position++];
            var right = ParseProduct(text, ref position);
            // Folding each term into the running value gives the left-to-right order: "7-2-1"
            // becomes 5, then 4.
            value = op == '+' ? value + right : value - right;
        }
    }

    private static double ParseProduct(string text, ref int position)
    {
        var value = ParseUnary(text, ref position);
        while (true)
        {
            SkipSpaces(text, ref position);
            if (position >= text.Length || (text[position] != '*' && text[position] != '/')) return value;
            var op = text[position++];
            var right = ParseUnary(text, ref position);
            value = op == '*' ? value * right : value / right;
        }
    }

    /// <summary>
    /// Recursion accepts stacked signs, so "--2" is 2, and ParseProduct takes both its operands
    /// from here, which makes "2*-3" valid.
    /// </summary>
    private static double ParseUnary(string text, ref int position)
    {
        SkipSpaces(text, ref position);
        if (position < text.Length && text[position] == '-')
        {
            position++;
            return -ParseUnary(text, ref position);
        }
        if (position < text.Length && text[position] == '+')
        {
            position++;
            return ParseUnary(text, ref position);
        }
        return ParseOperand(text, ref position);
    }

    private static double ParseOperand(string text, ref int position)
    {
        if (position >= text.Length) throw new FormatException($"The expression '{text}' ends where a number was expected");
        if (text[position] == '(')
        {
            position++;
            var inner = ParseSum(text, ref position);
            SkipSpaces(text, ref position);
            if (position >= text.Length || text[position] != ')') throw new FormatException($"The expression '{text}' lacks a ')'");
            position++;
            return inner;
        }

        // The run accepts any number of dots; "1.2.3" is taken whole and then refused by TryParse.
        var start = position;
        while (position < text.Length && (char.IsAsciiDigit(text[position]) || text[position] == '.')) position++;
        if (position == start) throw Unexpected(text, start);
        var number = text.AsSpan(start, position - start);
        // The invariant culture keeps '.' the separator on devices whose locale uses a comma.
        if (!double.TryParse(number, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var value))
            throw new FormatException($"'{number}' in the expression '{text}' is not a number");
        return value;
    }

    private static void SkipSpaces(string text, ref int position)
    {
        while (position < text.Length && char.IsWhiteSpace(text[position])) position++;
    }

    private static FormatException Unexpected(string text, int position) =>
        new($"Unexpected '{text[position]}' at {position} in the expression '{text}'");
}
