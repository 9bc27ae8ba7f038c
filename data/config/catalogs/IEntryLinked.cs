namespace Quenlark.Tessarine.Config.Catalogs;

/// <summary>
/// An asset or record whose direct references to catalogue entries are written as entry ids. Whoever loads one
/// links it once against the loaded catalogues (<see cref="Catalogs.Link{T}"/>) before reading those references;
/// the catalogue loader links the catalogues themselves.
/// </summary>
public interface IEntryLinked
{
    /// <exception cref="InvalidDataException">A reference names an id that its catalogue does not hold.</exception>
    void LinkEntries(Catalogs catalogs);
}
