/*
 * Names where a tooltip's arrow sits; settings left unset give Top.
 */
namespace Quenlark.Tessarine.Views.Components;

public enum TooltipArrowPosition
{
    Top = 0,
    Right = 1,
    Left = 2,
}
