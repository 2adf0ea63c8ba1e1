using Baker.Gltf;

namespace Baker.People.Sculpting;

/// <summary>Meshes from a formula, for what is too small or too crisp to be found on a grid.</summary>
internal static class Sheet
{
    /// <summary>A grid of quads that faces along the cross product of its column and its row direction.</summary>
    public static MeshData Grid(int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        var mesh = new MeshData();
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (here, above) = (mesh.Vertices.Count, mesh.Vertices.Count + columns + 1);
                mesh.Vertices.Add(vertexAt(column, row));
                if (row < rows && column < columns)
                {
                    mesh.Indices.AddRange([here, here + 1, above + 1, here, above + 1, above]);
                }
            }
        }

        return mesh;
    }
}
