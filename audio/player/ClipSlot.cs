namespace Quenlark.Audio;

/// <summary>Which source and record a clip choice fills: the main source with the main record, or the auxiliary pair.</summary>
internal enum ClipSlot
{
    Main,
    Aux,
}
