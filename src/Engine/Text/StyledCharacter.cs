using System.Text;

namespace Engine.Text;

/// <summary>
/// A character with what the tags around it say. <paramref name="Index"/> is its place in the source text.
/// </summary>
internal readonly record struct StyledCharacter(
    Rune Rune,
    int Index,
    Color? Color = null,
    bool IsBold = false,
    string? Link = null);
