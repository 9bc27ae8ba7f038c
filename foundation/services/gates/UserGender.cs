/*
 * Numbers the gender choices that GatePlugin.SetUserGender casts to int for the activity, so
 * renumbering changes what is sent.
 */
namespace Quenlark.Common.Gates;

public enum UserGender
{
    None = 0,
    Male = 1,
    Female = 2,
}
