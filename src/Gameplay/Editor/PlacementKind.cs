using Engine.Rendering;
using Engine.SceneGraph;
using Gameplay.Game.Characters.Symptoms;

namespace Gameplay.Editor;

/// <summary>One of the two sorts of thing that the editor places, and those of them that are placed so far.</summary>
internal sealed class PlacementKind
{
    private PlacementKind()
    {
    }

    public required string Name { get; init; }

    /// <summary>A decal has a size, a turn and a depth to adjust; a metal object has only its place.</summary>
    public required bool IsDecal { get; init; }

    public required IReadOnlyList<string> TemplateNames { get; init; }

    public required Template<DecalItem> ItemTemplate { get; init; }

    /// <summary>Makes what stands for the template with an index, under a parent.</summary>
    public required Func<int, Node, DecalProjector> Instantiate { get; init; }

    /// <summary>In the order of placing.</summary>
    public List<EditorDecalInfo> Placed { get; } = [];

    public static PlacementKind Decals(IReadOnlyList<Template<Decal>> templates, Template<DecalItem> itemTemplate) => new()
    {
        Name = "Decal",
        IsDecal = true,
        TemplateNames = [.. templates.Select(template => template.Name)],
        ItemTemplate = itemTemplate,
        Instantiate = (index, parent) =>
        {
            var decal = templates[index].Instantiate(parent);
            decal.SetEditorMode();
            return decal.Projector;
        },
    };

    /// <summary>A metal object lies inside the body, so one marker on the surface stands for them all.</summary>
    public static PlacementKind Metals(
        IReadOnlyList<Template<Metal>> templates,
        Template<DecalItem> itemTemplate,
        Template<DecalProjector> marker) => new()
        {
            Name = "Metal",
            IsDecal = false,
            TemplateNames = [.. templates.Select(template => template.Name)],
            ItemTemplate = itemTemplate,
            Instantiate = (_, parent) => marker.Instantiate(parent),
        };
}
