/*
 * Stands in for a native object in the bridge tests. A test scripts replies with the chainable
 * Answer methods, the code under test goes through Call, and the test then reads the recorded
 * calls.
 */
using Quenlark.Util;

namespace Foundation.Tests.Support;

/// <summary>A native object that answers from a script and records every call as "method(arg, ...)".</summary>
public sealed class ScriptedNativeObject : INativeObject
{
    private readonly Dictionary<string, Func<object?[], object?>> _answers = new(StringComparer.Ordinal);

    public List<string> Calls { get; } = [];

    public List<object?[]> Arguments { get; } = [];

    public ScriptedNativeObject AnswerWith(string methodName, Func<object?[], object?> answer)
    {
        _answers[methodName] = answer;
        return this;
    }

    public ScriptedNativeObject Answer(string methodName, object? result) => AnswerWith(methodName, _ => result);

    /// <summary>
    /// The added "(" keeps a name from matching a longer one: "show" counts "show(banner, 3)" but
    /// not "showAll()".
    /// </summary>
    public int CountOf(string methodName) => Calls.Count(call => call.StartsWith(methodName + "(", StringComparison.Ordinal));

    public object? Call(string methodName, object?[] args)
    {
        // Recording comes before the lookup, so a call that ends in MissingMethodException is
        // still in Calls and Arguments, at the same index in both.
        lock (Calls)
        {
            Calls.Add($"{methodName}({string.Join(", ", args.Select(Describe))})");
            Arguments.Add(args);
        }
        if (!_answers.TryGetValue(methodName, out var answer)) throw new MissingMethodException($"No method \"{methodName}\"");
        return answer(args);
    }

    private static string Describe(object? value) => value switch
    {
        null => "null",
        string[] texts => "[" + string.Join(", ", texts) + "]",
        bool flag => flag ? "true" : "false",
        _ => value.ToString()!,
    };
}
