namespace Engine.Text;

/// <summary>A glyph as the shaper placed it, at size 1.</summary>
/// <param name="Cluster">The place in the shaped text of the first character that the glyph shows.</param>
/// <param name="Offset">Where the glyph stands, right and down from the left of what holds it.</param>
internal readonly record struct ShapedGlyph(ShapingFace Face, ushort Id, int Cluster, float Advance, Vector2 Offset);
