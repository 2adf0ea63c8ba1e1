using Baker.Gltf;
using Baker.People.Colours;
using Baker.People.Sculpting;

namespace Baker.People.Tailoring;

/// <summary>A surface that cloth lies on, with the joints that carry it and the light that reaches it.</summary>
internal sealed record Cloth(Field Form, Func<Vector3, JointWeights> Skin)
{
    private const float Reach = 0.5f;
    private const float DeepFold = 0.007f;
    private const float NormalStep = 0.004f;

    /// <summary>How far the cloth stands out from its form, or sinks into it. Valleys are shaded.</summary>
    public Field Folds { get; init; } = _ => 0;

    /// <summary>How the dye has worn: above 1 where it is faded, below where it is soiled.</summary>
    public Field Wear { get; init; } = _ => 1;

    /// <summary>What keeps the light off the cloth, if not its own form.</summary>
    public Field? Surroundings { get; init; }

    /// <summary>The region that is left after cutting out.</summary>
    public Field Pattern { get; init; } = _ => -1;

    /// <summary>The heights between which the pattern lies.</summary>
    public required (float Bottom, float Top) Span { get; init; }

    /// <summary>The size of the finest shape that has to survive meshing.</summary>
    public float Grain { get; init; } = 0.009f;

    /// <summary>Whether the folds are the same on both sides, so that one half need be meshed.</summary>
    public bool IsSymmetrical { get; init; } = true;

    /// <summary>The width of the widest hollow that is shaded.</summary>
    public float ShadowReach { get; init; } = 0.07f;

    public Field Shape => p => Form(p) - Folds(p);

    public Vector3 Normal(Vector3 p) => Shape.Normal(p, NormalStep);

    /// <summary>Meshes the cloth in one fabric, apart from regions that are inset in others.</summary>
    public Panel Sew(int triangles, Fabric fabric, params (Field Region, Fabric Fabric)[] insets)
    {
        Fabric[] fabrics = [.. insets.Select(inset => inset.Fabric), fabric];
        Field[] regions = [.. insets.Select(inset => inset.Region)];
        var surface = IsSymmetrical
            ? CutOut(left: -2 * Grain).Inside(p => -p.X).Divided(regions).Simplified(triangles / 2).Mirrored()
            : CutOut(left: -Reach).Divided(regions).Simplified(triangles);

        // Normals are taken over a whole cell, or a fold finer than the triangles would show as blotches.
        var mesh = surface.Paint((p, region) => Paint(p, Shape.Normal(p, Grain), fabrics[region], Light(p)));
        return new Panel(this, mesh, [.. surface.Outlines()]);
    }

    public Vertex Paint(Vector3 p, Vector3 normal, Fabric fabric, float light)
    {
        var shade = new Vector3(Math.Min(light * fabric.Shade, 1));
        return new(p, normal, fabric.Swatch.Uv(), new Vector4(shade, fabric.Gloss), Skin(p));
    }

    /// <summary>The share of light that reaches a point of the cloth, between the folds and the limbs.</summary>
    public float Light(Vector3 p)
    {
        var open = (Surroundings ?? Form).Openness(p, Form.Normal(p, NormalStep), ShadowReach);
        var fold = Math.Clamp(Folds(p) / DeepFold, -1, 0.5f);
        return float.Lerp(0.35f, 1, open * open) * (0.87f + 0.25f * fold) * Wear(p);
    }

    private Surface CutOut(float left) =>
        SurfaceNets.Mesh(Shape, new(left, Span.Bottom, -Reach), new(Reach, Span.Top, Reach), Grain).Inside(Pattern);
}
