namespace Engine.Content;

/// <summary>What a reader of hand-written JSON calls the parts that their types cannot name well enough.</summary>
public sealed record JsonWords
{
    /// <summary>A file's faults are placed by member and line.</summary>
    public static readonly JsonWords File = new() { TellsLines = true };

    /// <summary>What the whole text should be; by default what its type says.</summary>
    public string? Whole { get; init; }

    /// <summary>By the name of a member: "name" for its value, "name[]" for each element of its list.</summary>
    public IReadOnlyDictionary<string, string> Members { get; init; } = new Dictionary<string, string>();

    /// <summary>Whether a fault is placed by line, as in a file, or only by member, as in a pasted line.</summary>
    public bool TellsLines { get; init; }
}
