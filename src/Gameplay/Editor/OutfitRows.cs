using Gameplay.Game.Characters;
using Gameplay.Game.Characters.Appearance;

namespace Gameplay.Editor;

/// <summary>The selector rows that dress the edited character: one for each outfit slot, and one for colours.</summary>
internal sealed class OutfitRows
{
    private readonly OutfitControls _controls;
    private readonly ICustomizationAssetsProvider _assets;
    private readonly EditedCharacter _edited;
    private SlotRow[] _slots = [];
    private CharacterEditorItem? _colorItem;

    public OutfitRows(OutfitControls controls, ICustomizationAssetsProvider assets, EditedCharacter edited)
    {
        (_controls, _assets, _edited) = (controls, assets, edited);
        controls.RemoveClothesToggle.ValueChanged += isRemoved => Dress(isRemoved ? [] : GetEquippedIndexes());
    }

    public int ColorIndex { get; private set; }

    private Gender Gender => _edited.Character.Gender;

    /// <summary>Makes the rows of the edited character's gender, with nothing worn and the colours kept.</summary>
    public void InitUI()
    {
        Array.ForEach(_slots, slot => slot.Item.Node.Destroy());
        _colorItem?.Node.Destroy();

        _slots = [.. _assets.GetAllAssets(Gender).Index()
            .GroupBy(asset => asset.Item.Slot, asset => asset.Index)
            .Select(slot => CreateSlotRow(slot.Key, [null, .. slot]))];
        foreach (var (position, slot) in _slots.OrderBy(slot => slot.Slot).Index())
        {
            slot.Item.Node.SetSiblingIndex(position);
        }

        _colorItem = _controls.ColorItemTemplate.Instantiate(_controls.Rows);
        _colorItem.Label = "Colors";
        _colorItem.OnStep(step => EquipColor(ColorIndex + step));
        EquipColor(ColorIndex);
        _controls.RemoveClothesToggle.IsOn = false;
    }

    /// <summary>The selected pieces' positions in the gender's catalogue, also while the clothes are removed.</summary>
    public int[] GetEquippedIndexes() => [.. _slots.Select(slot => slot.AssetIndex).OfType<int>()];

    /// <summary>Selects a piece of the gender's catalogue in the row of its slot.</summary>
    public void EquipAsset(int assetIndex)
    {
        var slot = _slots.First(slot => slot.Entries.Contains(assetIndex));
        EquipItem(slot, Array.IndexOf(slot.Entries, assetIndex));
    }

    /// <summary>Also puts removed clothes back on, since most of a palette shows only on them.</summary>
    public void EquipColor(int colorIndex)
    {
        var textures = _assets.GetAllTextures(Gender);
        ColorIndex = CharacterEditorItem.Wrap(colorIndex, textures.Count);
        _colorItem?.ItemName = textures[ColorIndex].Name;
        Dress(GetEquippedIndexes());
    }

    private SlotRow CreateSlotRow(OutfitSlot slot, int?[] entries)
    {
        var row = new SlotRow(slot, entries, _controls.PartItemTemplate.Instantiate(_controls.Rows));
        row.Item.Label = slot.ToString();
        row.Item.OnStep(step => EquipItem(row, row.Selected + step));
        Select(row, 0);
        return row;
    }

    private void EquipItem(SlotRow slot, int index)
    {
        Select(slot, index);
        if (!_controls.RemoveClothesToggle.IsOn)
        {
            Dress(GetEquippedIndexes());
        }
    }

    private void Select(SlotRow slot, int index)
    {
        slot.Selected = CharacterEditorItem.Wrap(index, slot.Entries.Length);
        slot.Item.ItemName = slot.AssetIndex is { } asset ? _assets.GetAssetByIndex(Gender, asset).Name : "None";
    }

    private void Dress(int[] assetIndexes) => _edited.Character.Setup(assetIndexes, ColorIndex);

    /// <param name="Entries">Null for wearing nothing, then the catalogue positions of the slot's pieces.</param>
    private sealed record SlotRow(OutfitSlot Slot, int?[] Entries, CharacterEditorItem Item)
    {
        public int Selected { get; set; }

        public int? AssetIndex => Entries[Selected];
    }
}
