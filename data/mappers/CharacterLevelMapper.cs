/*
 * Converts level records to storage documents and back, carrying the level and the time obtained.
 * Each direction builds a new object, so later level changes to a record leave its document
 * untouched.
 */
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Storage.Data;

namespace Quenlark.Tessarine.Logic.Mappers;

/// <summary>Level records have no null form: a missing one is an error.</summary>
public static class CharacterLevelMapper
{
    public static CharacterLevelDocument ToCharacterLevelDocument(CharacterLevelData characterLevelData)
    {
        ArgumentNullException.ThrowIfNull(characterLevelData);
        return new CharacterLevelDocument { Level = characterLevelData.Level, ObtainedAt = characterLevelData.ObtainedAt };
    }

    public static CharacterLevelData ToCharacterLevelData(CharacterLevelDocument characterLevelDocument)
    {
        ArgumentNullException.ThrowIfNull(characterLevelDocument);
        // ObtainedAt is carried over as stored; loading a level 1 entry does not stamp a new time.
        return new CharacterLevelData { Level = characterLevelDocument.Level, ObtainedAt = characterLevelDocument.ObtainedAt };
    }
}
