/*
 * Tells which type a value holds; typed getters and Format check it.
 */
namespace Engine.Prefs;

internal enum PreferenceKind
{
    Int,
    Float,
    String,
}
