namespace Desktop.Rendering;

/// <summary>
/// A material's shader as compiled for one use. The flags define SKINNED, MARKED for a mesh that decals reach and, for
/// a person under the scan circle, INSIDE_CIRCLE or OUTSIDE_CIRCLE in its source.
/// </summary>
internal readonly record struct ShaderVariant(
    string Name, bool IsSkinned = false, CircleSide Side = CircleSide.None, bool IsMarked = false);
