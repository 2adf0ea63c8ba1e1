/*
 * Makes pockets, buttons, zips, belts and buckles as small meshes laid on any Cloth. Flat pieces
 * are outlines from Outline raised by Needlework.Patch, and long ones are profiles run along a
 * line by Line or Sweep. Where pieces overlap, each is given a greater height above the cloth than
 * the one beneath, so that it stays visible.
 */
using Baker.Gltf;
using static Baker.Gltf.MeshData;

namespace Baker.People.Tailoring;

/// <summary>Pockets and fastenings that many garments share.</summary>
internal static class Notions
{
    public static MeshData Button(this Cloth cloth, View view, Vector2 at, Fabric fabric, float radius = 0.006f) =>
        cloth.Patch(view, Outline.Circle(at, radius), fabric, height: 0.007f);

    /// <summary>A column of buttons down the front.</summary>
    public static MeshData Buttons(
        this Cloth cloth, Vector2 top, Vector2 bottom, int count, Fabric fabric, float radius) =>
        Join(Paths.Sample(count - 1, t => cloth.Button(View.Front, Vector2.Lerp(top, bottom, t), fabric, radius)));

    /// <summary>
    /// The point hangs below the square: a width of 0.1 gives sides of 0.1 and a tip 16 mm lower.
    /// </summary>
    public static MeshData PatchPocket(this Cloth cloth, View view, Vector2 at, float width, Fabric fabric) =>
        cloth.Patch(view, Outline.Shield(at, width, width, point: width * 0.16f), fabric, height: 0.003f);

    public static MeshData FlapPocket(
        this Cloth cloth, View view, Vector2 at, Vector2 size, Fabric fabric, float bulk = 0.003f)
    {
        // For a pocket 0.1 high, the lid's centre is 38 mm above the middle and its sides span 24
        // to 52 mm, which covers the pocket's top edge at 50 mm.
        var flap = at + new Vector2(0, size.Y * 0.38f);
        var lid = Outline.Shield(flap, size.X + 0.006f, size.Y * 0.28f, point: 0.01f);
        var stud = Outline.Circle(flap - new Vector2(0, size.Y * 0.06f), 0.005f, corners: 6);
        // Heights count from the cloth, not from the piece below: with the default bulk they are
        // 3, 6 and 8.5 mm.
        return Join(
            cloth.Patch(view, Outline.Shield(at, size.X, size.Y, point: 0.004f), fabric, bulk),
            cloth.Patch(view, lid, fabric.Dyed(0.72f), bulk + 0.003f),
            cloth.Patch(view, stud, Fabric.Metal, bulk + 0.0055f));
    }

    /// <summary>A zip down the middle of the front, on its tape, with the pull at the top.</summary>
    public static MeshData Zip(this Cloth cloth, float top, float bottom, Fabric tape) => Join(
        cloth.Line(View.Front, Profile.Strap(0.018f), tape, new(0, top), new(0, bottom)),
        cloth.Line(View.Front, Profile.Zip, Fabric.Metal, new(0, top), new(0, bottom)),
        cloth.Patch(View.Front, Outline.Shield(new(0, top - 0.035f), 0.009f, 0.026f, 0.003f), Fabric.Metal, 0.007f));

    /// <summary>A band all round the trunk at one height.</summary>
    public static MeshData Girdle(this Cloth cloth, float height, Profile profile, Fabric fabric)
    {
        var ring = Paths.Sample(36, t =>
        {
            var outward = new Vector3(MathF.Sin(t * MathF.Tau), 0, MathF.Cos(t * MathF.Tau));
            // Each sample looks at the cloth from its own side, 10 degrees on from the last. The
            // point drawn has no sideways part, so the view's first axis can be zero.
            return new View(Vector3.Zero, Vector3.UnitY, outward).Onto(cloth, new(0, height));
        });
        // The first point repeats the last, and a loop closes by itself.
        return cloth.Sweep(ring[1..], profile, fabric, isLoop: true);
    }

    /// <summary>
    /// The belt's piece lies 1 mm above the metal and is 14 mm smaller both ways, which leaves a
    /// frame 7 mm wide.
    /// </summary>
    public static MeshData Buckle(this Cloth cloth, float height, Fabric belt, float lift) => Join(
        cloth.Patch(View.Front, Outline.Shield(new(0, height), 0.044f, 0.032f), Fabric.Metal, lift),
        cloth.Patch(View.Front, Outline.Shield(new(0, height), 0.03f, 0.018f), belt, lift + 0.001f));
}
