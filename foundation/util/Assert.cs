/*
 * Checks a condition and either returns with no effect or throws, so a guard belongs ahead of the
 * state changes it protects. NotNull, HasText, IsTrue and State differ in their test and exception
 * type, and share Format for filling in messages. The attributes on the checked parameters tell
 * the compiler what holds after a normal return. No state is kept between calls.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Quenlark.Util;

/// <summary>
/// Guards that raise the standard errors: a missing value is an <see cref="ArgumentNullException"/>, a bad value an
/// <see cref="ArgumentException"/>, an invalid state an <see cref="InvalidOperationException"/>. The generic forms
/// format their message with the extra values ({0}, {1}, {2}) in the invariant culture, only when they fail.
/// </summary>
public static class Assert
{
    private const string NotNullMessage = "Argument '{0}' must not be null";
    private const string HasTextMessage = "Argument '{0}' must not be null or resolve to an empty string";

    /// <summary>
    /// The second argument is the parameter's name, not a message: "job" gives "Argument 'job' must
    /// not be null" and also becomes the exception's ParamName.
    /// </summary>
    public static void NotNull([NotNull] object? argument, string name)
    {
        if (argument is null) throw new ArgumentNullException(name, Format(NotNullMessage, name));
    }

    /// <summary>
    /// With an extra value the second argument is a message template instead, and ParamName stays
    /// null. T1 leaves a value type unboxed until the check fails.
    /// </summary>
    public static void NotNull<T1>([NotNull] object? argument, string message, T1 p1)
    {
        if (argument is null) throw new ArgumentNullException(null, Format(message, p1));
    }

    public static void NotNull<T1, T2>([NotNull] object? argument, string message, T1 p1, T2 p2)
    {
        if (argument is null) throw new ArgumentNullException(null, Format(message, p1, p2));
    }

    public static void NotNull<T1, T2, T3>([NotNull] object? argument, string message, T1 p1, T2 p2, T3 p3)
    {
        if (argument is null) throw new ArgumentNullException(null, Format(message, p1, p2, p3));
    }

    /// <summary>
    /// Null and empty text both raise ArgumentNullException, so a handler can't tell them apart by
    /// type.
    /// </summary>
    public static void HasText([NotNull] string? argument, string name)
    {
        if (StringUtils.IsNullOrEmpty(argument)) throw new ArgumentNullException(name, Format(HasTextMessage, name));
    }

    public static void HasText<T1>([NotNull] string? argument, string message, T1 p1)
    {
        if (StringUtils.IsNullOrEmpty(argument)) throw new ArgumentNullException(null, Format(message, p1));
    }

    public static void HasText<T1, T2>([NotNull] string? argument, string message, T1 p1, T2 p2)
    {
        if (StringUtils.IsNullOrEmpty(argument)) throw new ArgumentNullException(null, Format(message, p1, p2));
    }

    public static void HasText<T1, T2, T3>([NotNull] string? argument, string message, T1 p1, T2 p2, T3 p3)
    {
        if (StringUtils.IsNullOrEmpty(argument)) throw new ArgumentNullException(null, Format(message, p1, p2, p3));
    }

    /// <summary>
    /// The message is used as written, so braces in it stay literal, while the generic overloads
    /// read them as placeholders.
    /// </summary>
    public static void IsTrue([DoesNotReturnIf(false)] bool expression, string message)
    {
        if (!expression) throw new ArgumentException(message);
    }

    public static void IsTrue<T1>([DoesNotReturnIf(false)] bool expression, string message, T1 p1)
    {
        if (!expression) throw new ArgumentException(Format(message, p1));
    }

    public static void IsTrue<T1, T2>([DoesNotReturnIf(false)] bool expression, string message, T1 p1, T2 p2)
    {
        if (!expression) throw new ArgumentException(Format(message, p1, p2));
    }

    public static void IsTrue<T1, T2, T3>([DoesNotReturnIf(false)] bool expression, string message, T1 p1, T2 p2, T3 p3)
    {
        if (!expression) throw new ArgumentException(Format(message, p1, p2, p3));
    }

    /// <summary>
    /// Suits conditions on an object or thread rather than an argument, such as Looper.LoopOnce
    /// requiring an empty ready list.
    /// </summary>
    public static void State([DoesNotReturnIf(false)] bool expression, string message)
    {
        if (!expression) throw new InvalidOperationException(message);
    }

    public static void State<T1>([DoesNotReturnIf(false)] bool expression, string message, T1 p1)
    {
        if (!expression) throw new InvalidOperationException(Format(message, p1));
    }

    public static void State<T1, T2>([DoesNotReturnIf(false)] bool expression, string message, T1 p1, T2 p2)
    {
        if (!expression) throw new InvalidOperationException(Format(message, p1, p2));
    }

    public static void State<T1, T2, T3>([DoesNotReturnIf(false)] bool expression, string message, T1 p1, T2 p2, T3 p3)
    {
        if (!expression) throw new InvalidOperationException(Format(message, p1, p2, p3));
    }

    /// <summary>
    /// An array passed as p1 still fills only {0}, because a T1 is wrapped as one element. A
    /// placeholder without a value, such as {1} with one value given, raises FormatException in
    /// place of the guard's own error, and only once the check fails.
    /// </summary>
    private static string Format(string message, params object?[] values) =>
        string.Format(CultureInfo.InvariantCulture, message, values);
}
