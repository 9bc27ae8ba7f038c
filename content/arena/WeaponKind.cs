namespace Quenlark.Tessarine.Content.Arena;

/// <summary>What a champion holds, by class: knights a blade, rangers a bow, mages a staff, brutes a shield.</summary>
public enum WeaponKind
{
    Blade,
    Bow,
    Staff,
    Shield,
}
