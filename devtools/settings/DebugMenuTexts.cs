using System.Reflection;
using System.Text;

namespace Quenlark.DeveloperTools.Settings;

/// <summary>The labels of the developer menu: a mark's text where it gives one, else the member's own name.</summary>
public static class DebugMenuTexts
{
    /// <exception cref="InvalidOperationException">The object's class carries no <see cref="DebugClassAttribute"/>.</exception>
    public static string GetDebugClassName(object debugObject)
    {
        ArgumentNullException.ThrowIfNull(debugObject);
        var type = debugObject.GetType();
        var mark = type.GetCustomAttribute<DebugClassAttribute>(inherit: false)
            ?? throw new InvalidOperationException($"{type.Name} has no {nameof(DebugClassAttribute)}");
        return mark.TabButtonText ?? type.Name;
    }

    /// <exception cref="InvalidOperationException">The method carries no <see cref="DebugMethodAttribute"/>.</exception>
    public static string GetDebugMethodName(MethodInfo method)
    {
        ArgumentNullException.ThrowIfNull(method);
        var mark = method.GetCustomAttribute<DebugMethodAttribute>()
            ?? throw new InvalidOperationException($"{method.Name} has no {nameof(DebugMethodAttribute)}");
        return mark.ButtonText ?? method.Name;
    }

    /// <summary>The field mark's text, or the property's name (also for a property included by the label mark alone).</summary>
    public static string GetDebugFieldName(PropertyInfo property)
    {
        ArgumentNullException.ThrowIfNull(property);
        return property.GetCustomAttribute<DebugFieldAttribute>()?.Text ?? property.Name;
    }

    /// <summary>
    /// One space before every upper-case letter, then no leading spaces: "PlentyUpgradeCurrencies" reads
    /// "Plenty Upgrade Currencies". Spaces already there stay.
    /// </summary>
    public static string Spacify(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var spaced = new StringBuilder(text.Length * 2);
        foreach (var character in text)
        {
            if (char.IsUpper(character)) spaced.Append(' ');
            spaced.Append(character);
        }
        return spaced.ToString().TrimStart(' ');
    }
}
