/*
 * Turns the painted panels of a stage into a single textured mesh. Pack gives each image a place,
 * the images then light themselves straight into one shared pixel array, and the quads' uv are
 * moved to the same places.
 */
using Baker.Gltf;
using Baker.Props.Modelling;
using SkiaSharp;

namespace Baker.Props.Lighting;

/// <summary>Packs lit panels into one texture, row by row, so that they are drawn in one call.</summary>
internal static class Atlas
{
    public static ModelNode Bake(string name, IReadOnlyList<PanelImage> images, LightTracer tracer, Vector3 eye)
    {
        var area = images.Sum(image => image.Width * image.Height);
        // No narrower than the widest image, so that an empty row can take any of them. The list
        // must not be empty, or Max throws.
        var width = Math.Max(images.Max(image => image.Width), (int)Math.Sqrt(area));
        var places = Pack(images, width);
        var size = new Vector2(width, places.Max(place => place.Y + place.Image.Height));
        var pixels = new SKColor[width * (int)size.Y];
        // Places do not overlap, so the images can write to the same array in parallel.
        Parallel.ForEach(places, place => place.Image.Light(tracer, eye, pixels, place.Y * width + place.X, width));

        // The endless step leaves one quad for each panel.
        var quads = places.Select(place => place.Image.Panel.ToMesh(step: float.MaxValue).Select(vertex =>
            vertex with { Uv = (place.Image.ToPixel(vertex.Uv) + new Vector2(place.X, place.Y)) / size }));
        return new ModelNode(name)
        {
            Mesh = MeshData.Join(quads),
            Material = new SurfaceMaterial(name) { IsUnlit = true, Texture = Picture.Encode(pixels, width) },
        };
    }

    /// <summary>Tallest first, each image goes into the first row that has room left for it.</summary>
    private static List<(PanelImage Image, int X, int Y)> Pack(IEnumerable<PanelImage> images, int width)
    {
        var places = new List<(PanelImage, int, int)>();
        var rows = new List<(int Used, int Y)>();
        var bottom = 0;
        // The first image sets its row's height, so later ones must not be taller. At width 100,
        // images of 60x50, 50x40 and 30x20 go to (0, 0), (0, 50) and (60, 0).
        foreach (var image in images.OrderByDescending(image => image.Height))
        {
            var row = rows.FindIndex(each => each.Used + image.Width <= width);
            if (row < 0)
            {
                row = rows.Count;
                rows.Add((0, bottom));
                bottom += image.Height;
            }

            places.Add((image, rows[row].Used, rows[row].Y));
            rows[row] = (rows[row].Used + image.Width, rows[row].Y);
        }

        return places;
    }
}
