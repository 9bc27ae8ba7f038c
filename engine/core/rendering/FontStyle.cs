/*
 * Combinable glyph styles: Bold | Italic is 3, Regular sets no bit.
 */
namespace Engine.Rendering;

[Flags]
public enum FontStyle
{
    Regular = 0,
    Bold = 1,
    Italic = 2,
}
