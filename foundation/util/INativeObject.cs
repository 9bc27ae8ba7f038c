namespace Quenlark.Util;

/// <summary>
/// An object of the native layer: the running activity, or a helper object one of its getters returned.
/// Arguments are texts, booleans, 32-bit and 64-bit integers, 32-bit floats and arrays of texts; results are
/// booleans, 32-bit and 64-bit integers, texts, helper objects or nothing.
/// </summary>
public interface INativeObject
{
    /// <summary>
    /// Calls the method named <paramref name="methodName"/> and returns its result, or null for a method without
    /// one. A method the object does not have fails with a <see cref="MissingMethodException"/>, a wrong argument
    /// list with an <see cref="ArgumentException"/>.
    /// </summary>
    object? Call(string methodName, object?[] args);
}
