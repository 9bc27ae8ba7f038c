using Quenlark.Json;

namespace Quenlark.Util;

/// <summary>How the native side's message texts read: booleans as text, structured data as JSON.</summary>
public static class NativeText
{
    /// <summary>True only for exactly "true".</summary>
    public static bool IsTrue(string? text) => text == "true";

    /// <summary>The JSON object the text holds; absent when it does not parse or holds something else.</summary>
    public static JsonObject? ParseObject(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        try
        {
            return JsonNode.Parse(text) as JsonObject;
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
