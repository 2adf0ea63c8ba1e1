using Baker.Gltf;
using Baker.People.Colours;
using Baker.People.Sculpting;

namespace Baker.People.Anatomy;

/// <summary>Turns a figure into one continuous skin, cut into the body's pieces.</summary>
internal static class BodyMesh
{
    private const float Cell = 0.005f;
    private const int TrianglesPerSide = 6500;

    public static Dictionary<BodyPiece, MeshData> Build(Figure figure)
    {
        Field skin = figure.Skin;
        var regions = new PieceBorders(figure).Regions;
        var surface = SurfaceNets.Mesh(skin, new(-0.012f, -0.02f, -0.2f), new(0.5f, 1.85f, 0.25f), Cell)
            .Inside(p => -p.X).Divided([.. regions.Select(r => r.Region)]).Simplified(TrianglesPerSide).Mirrored();
        return regions.Select(r => r.Piece).Append(BodyPiece.Feet).Index().ToDictionary(
            piece => piece.Item,
            piece => surface.Only(piece.Index).Paint((p, _) => new Vertex(
                p,
                skin.Normal(p),
                (piece.Item is BodyPiece.Briefs or BodyPiece.Hips or BodyPiece.Breasts ? Swatch.Underwear : Swatch.Skin).Uv(),
                new(1, 1, 1, 0.25f),
                figure.Skinning.At(p))));
    }
}
