/*
 * Dresses a character in skinned meshes, one asset per slot, and chooses the material of each
 * renderer. Equipping and unequipping change _equippedMeshes first and then call
 * UpdateBodyRenderers, which reads it to decide which body pieces are covered. Highlighting swaps
 * a renderer's shared material for a copy of its own, and SetNormalMaterial is the one way back,
 * as it also disposes the copy. OnCreate must run first, since it builds the materials and the
 * piece lookup.
 */
using Engine;
using Engine.Rendering;
using Engine.SceneGraph;

namespace Gameplay.Game.Characters.Appearance;

/// <summary>
/// A character's look: what it wears, which body pieces that hides, its colours and its highlight. It owns the
/// character's three material instances and every highlight copy.
/// </summary>
public sealed class CustomizationManager(
    SkinnedMeshRenderer referenceMesh,
    Material hiddenMaterialReference,
    Material clothesMaterialReference,
    Material bodyMaterialReference) : Component
{
    private static readonly ShaderProperty Highlight = ShaderProperty.Named("_Highlight");
    private static readonly ShaderProperty RadiationColor = ShaderProperty.Named("_RadiationColor");

    private readonly Dictionary<OutfitSlot, WornAsset> _equippedMeshes = [];
    /// <summary>
    /// Holds a renderer only while it wears its own copy. The copies are needed because the three
    /// instances are shared, and a highlight set on one would light up all its users.
    /// </summary>
    private readonly Dictionary<MeshRenderer, Material> _highlightCopies = [];
    /// <summary>
    /// A lookup gives an empty group for a type without pieces, so callers need no check.
    /// </summary>
    private ILookup<BodyMeshPartType, BodyMeshPart> _bodyParts = null!;
    private Material _hiddenMaterialInstance = null!;
    private Material _clothesMaterialInstance = null!;
    private Material _bodyMaterialInstance = null!;

    /// <summary>
    /// Hands out the live instances, not copies. This class disposes them in OnDestroy, so a caller
    /// must not.
    /// </summary>
    public void FillMaterials(out Material hiddenMaterial, out Material clothesMaterial, out Material bodyMaterial) =>
        (hiddenMaterial, clothesMaterial, bodyMaterial) =
            (_hiddenMaterialInstance, _clothesMaterialInstance, _bodyMaterialInstance);

    public void SetColorTexture(Texture texture) =>
        _bodyMaterialInstance.BaseMap = _clothesMaterialInstance.BaseMap = _hiddenMaterialInstance.BaseMap = texture;

    /// <summary>Puts the asset on, in place of whatever its slot held.</summary>
    public void EquipAsset(OutfitAsset asset)
    {
        // The old renderers must go before the entry is overwritten, as the dictionary holds the
        // only list of them.
        Unequip(asset.Slot);
        _equippedMeshes[asset.Slot] = new WornAsset(asset, [.. asset.Meshes.Select(mesh => Wear(mesh, asset.Slot))]);
        UpdateBodyRenderers();
    }

    public void UnequipAll()
    {
        // Unequip removes entries, so the loop runs over a snapshot of the keys.
        foreach (var slot in _equippedMeshes.Keys.ToArray())
        {
            Unequip(slot);
        }

        UpdateBodyRenderers();
    }

    /// <summary>Highlights the body pieces and whatever covers them, until <see cref="ResetHighlighted"/>.</summary>
    public void SetHighlighted(IReadOnlyList<BodyMeshPartType> parts, HighlightType type, Color color)
    {
        var skin = parts.SelectMany(part => _bodyParts[part]).Select(piece => piece.Renderer);
        var covers = parts.SelectMany(Covering).SelectMany(worn => worn.Renderers);
        foreach (var renderer in skin.Concat(covers))
        {
            // One renderer can come up twice: a jacket that covers both Chest and Arms_Upper is
            // listed for each. The check keeps it to one copy, and later passes only set the
            // values again.
            if (!_highlightCopies.ContainsKey(renderer))
            {
                renderer.Material = _highlightCopies[renderer] = renderer.Material.Copy();
            }

            renderer.Material.Set(Highlight, (int)type).Set(RadiationColor, color);
        }
    }

    public void ResetHighlighted()
    {
        // Body pieces and worn meshes together are all that SetHighlighted can reach, so these two
        // passes release every copy.
        UpdateBodyRenderers();
        foreach (var (asset, renderers) in _equippedMeshes.Values)
        {
            foreach (var renderer in renderers)
            {
                SetNormalMaterial(renderer, MaterialOf(asset.Slot));
            }
        }
    }

    protected override void OnCreate()
    {
        _bodyParts = Node.FindAll<BodyMeshPart>().ToLookup(piece => piece.Type);
        _hiddenMaterialInstance = hiddenMaterialReference.Copy();
        _clothesMaterialInstance = clothesMaterialReference.Copy();
        _bodyMaterialInstance = bodyMaterialReference.Copy();
        UpdateBodyRenderers();
    }

    protected override void OnDestroy()
    {
        // Puts the shared materials back and disposes the copies while the instances still exist.
        ResetHighlighted();
        _hiddenMaterialInstance.Dispose();
        _clothesMaterialInstance.Dispose();
        _bodyMaterialInstance.Dispose();
    }

    // Hair counts as body, so that a scan does not look through it.
    private Material MaterialOf(OutfitSlot slot) => slot == OutfitSlot.Hair ? _bodyMaterialInstance : _clothesMaterialInstance;

    private IEnumerable<WornAsset> Covering(BodyMeshPartType part) =>
        _equippedMeshes.Values.Where(worn => worn.Asset.CoveredParts.Contains(part));

    private SkinnedMeshRenderer Wear(Mesh mesh, OutfitSlot slot)
    {
        // Sharing the reference mesh's skeleton makes the garment move with the body.
        var renderer = new Node(mesh.Name).Add(new SkinnedMeshRenderer(mesh, MaterialOf(slot), referenceMesh.Skeleton));
        renderer.Node.SetParent(Node);
        return renderer;
    }

    private void Unequip(OutfitSlot slot)
    {
        // An empty slot leaves worn null and the loop does nothing. Each renderer gets its normal
        // material before its node is destroyed, because that step also releases a highlight copy.
        _equippedMeshes.Remove(slot, out var worn);
        foreach (var renderer in worn?.Renderers ?? [])
        {
            SetNormalMaterial(renderer, MaterialOf(slot));
            renderer.Node.Destroy();
        }
    }

    // A covered piece is never switched off: the hidden material shows it inside a scan circle.
    private void UpdateBodyRenderers()
    {
        foreach (var pieces in _bodyParts)
        {
            // If a shirt and a jacket both cover the chest, taking off one keeps it hidden; the
            // body material returns when the last cover goes.
            var material = Covering(pieces.Key).Any() ? _hiddenMaterialInstance : _bodyMaterialInstance;
            foreach (var piece in pieces)
            {
                SetNormalMaterial(piece.Renderer, material);
            }
        }
    }

    private void SetNormalMaterial(MeshRenderer renderer, Material material)
    {
        // The replacement is assigned before the copy is disposed, so the renderer never holds a
        // disposed material.
        renderer.Material = material;
        if (_highlightCopies.Remove(renderer, out var copy))
        {
            copy.Dispose();
        }
    }

    private sealed record WornAsset(OutfitAsset Asset, SkinnedMeshRenderer[] Renderers);
}
