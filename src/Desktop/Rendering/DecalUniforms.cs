using Engine.Rendering;

namespace Desktop.Rendering;

/// <summary>Hands a mesh's shader the decals that reach it, as the rows that Decals.glsl describes.</summary>
internal sealed class DecalUniforms(DecalAtlas atlas)
{
    private const int MostPerMesh = 8;
    private const int RowsPerDecal = 5;

    private static readonly ShaderProperty IsUltraviolet = ShaderProperty.Named("_IsUltraviolet");
    private static readonly ShaderProperty IsFound = ShaderProperty.Named("_IsFound");

    private readonly Vector4[] _rows = new Vector4[MostPerMesh * RowsPerDecal];

    /// <summary>Packs the rows of the decals that reach a mesh.</summary>
    /// <returns>How many there are; none leaves the decal code out of the shader.</returns>
    public int Gather(in DrawItem item, ReadOnlySpan<PlacedDecal> decals, in View view)
    {
        var count = 0;
        foreach (ref readonly var decal in decals)
        {
            var reachesMesh = (decal.Projector.Layers & item.Layers) != 0 && decal.Bounds.Overlaps(item.Bounds);
            if (reachesMesh && count < MostPerMesh)
            {
                Pack(decal, view, _rows.AsSpan(count++ * RowsPerDecal));
            }
        }

        return count;
    }

    /// <summary>Hands the shader the rows that were gathered last.</summary>
    public void Apply(ShaderProgram program, int count)
    {
        program.Set("decalCount", count);
        program.Set("decalRows", _rows.AsSpan(0, count * RowsPerDecal));
    }

    private void Pack(in PlacedDecal decal, in View view, Span<Vector4> rows)
    {
        var isUltraviolet = decal.Projector.Material.Get(IsUltraviolet).X != 0;
        var isFound = decal.Projector.Material.Get(IsFound).X != 0;
        Matrix4x4.Invert(decal.Box, out var worldToBox);
        var axes = Matrix4x4.Transpose(worldToBox);
        (rows[0], rows[1], rows[2]) = (axes.X, axes.Y, axes.Z);
        rows[3] = DecalAtlas.AreaFor(decal.Box.X.Length() * view.PixelsPerMetreAt(decal.Box.Translation));
        rows[4] = new Vector4(
            atlas.LayerOf(decal.Picture, isOutlined: isFound),
            decal.Box.Z.Length(),
            isUltraviolet || isFound ? 1 : 0,
            isUltraviolet && !isFound ? 0 : 1);
    }
}
