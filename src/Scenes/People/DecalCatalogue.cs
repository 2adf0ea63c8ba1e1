using Engine.Content;
using Engine.Rendering;
using Engine.SceneGraph;
using Gameplay.Game.Characters.Symptoms;
using static Gameplay.Game.Characters.Symptoms.SymptomType;

namespace Scenes.People;

/// <summary>The marks that people can carry. Day files index this list, so a new mark goes at its end.</summary>
public static class DecalCatalogue
{
    // Widths in metres.
    private const float Feature = 0.075f;
    private const float Small = 0.1f;
    private const float Medium = 0.115f;
    private const float Large = 0.13f;

    // The box reaches from in front of the thickest coat to just past the middle of the limb.
    private const float BoxDepth = 0.24f;
    private const float BoxCenter = 0.06f;

    private static readonly ShaderProperty IsUltraviolet = ShaderProperty.Named("_IsUltraviolet");

    private static readonly Mark[] Marks =
    [
        .. Wounds(Bite, Medium, variants: 3),
        .. Wounds(Cut, Large),
        .. Wounds(BloodEye, Feature),
        .. Wounds(BloodNose, Feature),
        .. Wounds(BloodMouth, Feature),
        .. Wounds(Necrosis, Medium),
        .. Wounds(OpenBone, Medium),
        .. Wounds(Blister, Small),
        .. Wounds(Ulcer, Small),
        .. Wounds(ClawMark, Large),
        .. Wounds(InjectionMark, Small),
        .. Wounds(Patch, Medium),
        .. Wounds(Vein, Large),
        Fluorescent(Bite, Medium),
        Fluorescent(InjectionMark, Small),
        Fluorescent(Patch, Medium),
        Fluorescent(Vein, Large),
        Fluorescent(ClawMark, Large),
        Scar(BiteScar, Medium),
        Scar(CutScar, Large),
        Scar(NecrosisScar, Medium),
        Scar(OpenBoneScar, Medium),
        Scar(ClawMarkScar, Large),
        Scar(InjectionMarkScar, Small),
        new("TattooAnchor", Decoration, Small),
        new("TattooRose", Decoration, Small),
        new("TattooSwallow", Decoration, Small),
        new("TattooStar", Decoration, Small),
        new("Dirt1", Decoration, Medium),
        new("Dirt2", Decoration, Medium),
    ];

    public static DecalsContainer Build() => new(List("Adult"), List("Child"));

    private static IEnumerable<Mark> Wounds(SymptomType type, float width, int variants = 2) =>
        Enumerable.Range(1, variants).Select(variant => new Mark($"{type}{variant}", type, width, IsGory: true));

    private static Mark Fluorescent(SymptomType type, float width) => new($"{type}Uv", type, width, NeedUltraviolet: true);

    private static Mark Scar(SymptomType type, float width) => new(type.ToString(), type, width);

    // Rasterising the drawings is most of the scene's loading time, and they do not depend on each other.
    private static Template<Decal>[] List(string audience)
    {
        var content = ContentStore.Current;
        return [.. Marks.AsParallel().AsOrdered().Select(mark =>
            Template(mark, content.LoadTexture($"Art/Decals/{(mark.IsGory ? audience : "Common")}/{mark.Name}.svg")))];
    }

    private static Template<Decal> Template(Mark mark, Texture picture)
    {
        var material = new Material("Decal") { BaseMap = picture }.Set(IsUltraviolet, mark.NeedUltraviolet ? 1 : 0);
        return new(mark.Name, () =>
        {
            var projector = new Node().Add(new DecalProjector(material)
            {
                Size = new Vector3(mark.Width, mark.Width, BoxDepth),
                Pivot = new Vector3(0, 0, BoxCenter),
                Layers = RenderingLayers.BodyDecal,
            });
            return projector.Node.Add(new Decal(mark.Type, mark.NeedUltraviolet, projector));
        });
    }

    /// <param name="IsGory">The mark has a gentler drawing for players under 16.</param>
    private sealed record Mark(string Name, SymptomType Type, float Width, bool IsGory = false, bool NeedUltraviolet = false);
}
