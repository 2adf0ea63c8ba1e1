/*
 * Holds the day's characters in two stages: records in a queue, and built characters in a list
 * whose index is their place in the line. Fill orders the records and builds the first few;
 * CallNext then takes one out, and FillFreePlaces has to follow to build a replacement.
 */
using Engine;
using Gameplay.Game.Characters;

namespace Gameplay.Game.Level;

/// <summary>The day's characters behind the door. Only those who have a place to stand are built.</summary>
internal sealed class WaitingLine(ICharactersFactory factory, ILevelPositionsProvider positions)
{
    private readonly Queue<CharacterSettings> _charactersQueue = new();
    private readonly List<Character> _waitingCharacters = [];

    /// <summary>
    /// Looks only at built characters. With at least one place, that also means no records are
    /// left, provided FillFreePlaces has run since the last call.
    /// </summary>
    public bool IsEmpty => _waitingCharacters.Count == 0;

    public void Fill(LevelSettings level)
    {
        var records = Enumerable.Range(0, level.CharactersCount).Select(level.GetCharacterSettings).ToList();
        while (records.Count > 0)
        {
            // Drawing from a shrinking list uses each record exactly once; index 0 keeps the
            // file's order.
            var index = level.IsRandomCharactersOrder ? Dice.Index(records.Count) : 0;
            _charactersQueue.Enqueue(records[index]);
            records.RemoveAt(index);
        }

        FillFreePlaces();
    }

    /// <summary>Takes the first character out of the line and has the others move up.</summary>
    public Character CallNext()
    {
        // Throws on an empty line, so check IsEmpty first.
        var called = _waitingCharacters[0];
        _waitingCharacters.RemoveAt(0);
        foreach (var (index, character) in _waitingCharacters.Index())
        {
            positions.FillQueuePosition(index, out var position, out var rotation);
            character.GoToPosition(position, rotation);
        }

        return called;
    }

    public void FillFreePlaces()
    {
        // The free place is tested first, so no record leaves the queue without one. With 5 places
        // and 3 waiting, the new characters get places 3 and 4.
        while (_waitingCharacters.Count < positions.QueuePositionsCount && CreateNextCharacter() is { } character)
        {
            positions.FillQueuePosition(_waitingCharacters.Count, out var position, out var rotation);
            character.SetToPosition(position, rotation, isEditor: false);
            _waitingCharacters.Add(character);
        }
    }

    public void Clear()
    {
        _charactersQueue.Clear();
        _waitingCharacters.ForEach(character => character.Node.Destroy());
        _waitingCharacters.Clear();
    }

    /// <summary>
    /// Null means that the records have run out, which ends the loop in FillFreePlaces.
    /// </summary>
    private Character? CreateNextCharacter()
    {
        if (!_charactersQueue.TryDequeue(out var record))
        {
            return null;
        }

        if (record.IsRandom)
        {
            var stranger = factory.CreateRandomCharacter();
            stranger.SetupRandom();
            return stranger;
        }

        var character = record.Gender == Gender.Female
            ? factory.CreateFemaleCharacter()
            : factory.CreateMaleCharacter();
        character.Setup(
            record.AssetIndexes, record.TextureIndex, record.Decals, record.MetalObjects, record.RadiationParts);
        return character;
    }
}
