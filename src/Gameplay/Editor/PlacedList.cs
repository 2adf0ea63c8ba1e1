using Engine.Rendering;
using Engine.SceneGraph;

namespace Gameplay.Editor;

/// <summary>The objects on the edited character, each with a row that removes it, flags it and points it out.</summary>
/// <param name="home">Keeps the selection marker while it marks nothing.</param>
internal sealed class PlacedList(PlacedListControls controls, EditedCharacter edited, Node home)
{
    private DecalItem? _selectedDecalItem;

    /// <summary>Puts the object on its slot from the record alone, just as the game does with a day's record.</summary>
    public DecalProjector Add(PlacementKind kind, EditorDecalInfo info, string name)
    {
        var projector = kind.Instantiate(info.decalIndex, edited.Character.AttachSlots[info.slotIndex].Node);
        (projector.Node.LocalPosition, projector.Node.LocalRotation) = (info.Offset, info.Rotation);
        if (kind.IsDecal)
        {
            projector.Size *= new Vector3(info.scale, info.scale, 1);
        }

        info.decalObject = projector;
        info.decalItem = CreateRow(kind, info, name);
        kind.Placed.Add(info);
        controls.List.RevealEnd();
        return projector;
    }

    /// <summary>Adds pasted records under numbered names.</summary>
    public void AddAll(PlacementKind kind, IEnumerable<EditorDecalInfo> infos)
    {
        foreach (var (index, info) in infos.Index())
        {
            Add(kind, info, FormattableString.Invariant($"{kind.Name} {index + 1}"));
        }
    }

    public void RemoveAll(PlacementKind kind)
    {
        while (kind.Placed is [.., var last])
        {
            Remove(kind, last);
        }
    }

    private DecalItem CreateRow(PlacementKind kind, EditorDecalInfo info, string name)
    {
        var item = kind.ItemTemplate.Instantiate(controls.List.Content);
        item.NameText.Text = name;
        item.PlaceText.Text = FormattableString.Invariant($"{(info.isBack ? "Back" : "Front")}, slot {info.slotIndex}");
        item.VisibleToggle.IsOn = info.isVisible;
        item.VisibleToggle.ValueChanged += isOn => info.isVisible = isOn;
        item.CloseButton.Clicked += () => Remove(kind, info);
        item.Hovered += isOver => SetSelected(info, isOver);
        return item;
    }

    private void Remove(PlacementKind kind, EditorDecalInfo info)
    {
        // The marker comes off first, or it would be destroyed with the object.
        SetSelected(info, false);
        kind.Placed.Remove(info);
        info.decalItem?.Node.Destroy();
        info.decalObject?.Node.Destroy();
    }

    private void SetSelected(EditorDecalInfo info, bool isSelected)
    {
        var marker = controls.SelectionObject;
        if (isSelected && info.decalObject?.Node is { } placed)
        {
            _selectedDecalItem = info.decalItem;
            marker.SetParent(placed);
            marker.SetPose(placed.Position, placed.Rotation);
            marker.IsActive = true;
        }
        else if (info.decalItem == _selectedDecalItem)
        {
            _selectedDecalItem = null;
            marker.IsActive = false;
            marker.SetParent(home);
        }
    }
}
