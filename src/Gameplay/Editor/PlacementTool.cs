using Engine.Input;
using Engine.Rendering;
using Engine.Widgets;
using Gameplay.UI.Elements;

namespace Gameplay.Editor;

/// <summary>Decal mode and metal mode: a preview follows the slot nearest to the pointer, and a click places it.</summary>
internal sealed class PlacementTool(
    PlacementControls controls,
    PlacementPreview preview,
    PlacedList placedList,
    EditedCharacter edited,
    PerspectiveCamera camera,
    InputState input,
    UiSystem ui)
{
    private PlacementKind? _mode;
    private int _decalIndex;
    private int? _slotIndex;
    private (Vector3 Offset, float Scale)? _shownInfo;

    public void Start(PlacementKind decals, PlacementKind metals)
    {
        controls.DecalToggle.ValueChanged += isOn => SwitchMode(decals, isOn, controls.MetalToggle);
        controls.DecalToggle.ValueChanged += isOn => decals.Placed.ForEach(info => SetDecalVisible(info.decalObject, isOn));
        controls.MetalToggle.ValueChanged += isOn => SwitchMode(metals, isOn, controls.DecalToggle);
        controls.DecalEditorItem.OnStep(step => SetDecalIndex(_decalIndex + step));
        SetMode(null);
    }

    public void Update()
    {
        if (_mode is not { } mode || SlotUnderPointer() is not { } slotIndex)
        {
            preview.Hide();
            return;
        }

        _slotIndex = slotIndex;

        if (!preview.IsShown)
        {
            preview.Show(mode, _decalIndex);
        }

        ShowInfo();
        if (input.WasPressed(Key.MouseLeft) && !ui.IsPointerOverWidget)
        {
            Place(mode, slotIndex);
        }

        preview.HoverBefore(edited.Character.AttachSlots[slotIndex].Node);

        // Over the interface the wheel belongs to the list.
        preview.Adjust(input, ui.IsPointerOverWidget ? 0 : input.Wheel, mode.IsDecal);
    }

    /// <summary>Draws a decal on clothes too, or only on skin as in the game.</summary>
    private static void SetDecalVisible(DecalProjector? projector, bool isOn) =>
        projector?.Layers = isOn ? RenderingLayers.Everything : RenderingLayers.BodyDecal;

    private void SwitchMode(PlacementKind kind, bool isOn, Toggle otherToggle)
    {
        if (isOn)
        {
            otherToggle.IsOn = false;
        }

        SetMode(isOn ? kind : null);
    }

    private void SetMode(PlacementKind? mode)
    {
        _mode = mode;
        controls.DecalEditorItem.Node.IsActive = controls.DecalInfoText.IsActive = mode is not null;
        SetDecalIndex(0);
    }

    private void SetDecalIndex(int decalIndex)
    {
        preview.Hide();
        if (_mode is { } mode)
        {
            _decalIndex = CharacterEditorItem.Wrap(decalIndex, mode.TemplateNames.Count);
            controls.DecalEditorItem.Label = mode.Name;
            controls.DecalEditorItem.ItemName = mode.TemplateNames[_decalIndex];
        }
    }

    /// <summary>
    /// Over the cards the preview stays where it was: it would otherwise jump to whichever hand is nearer the card, and
    /// hide the object whose row is pointed at.
    /// </summary>
    private int? SlotUnderPointer() =>
        ui.IsPointerOverWidget && _slotIndex < edited.Character.AttachSlots.Count ? _slotIndex : NearestSlot();

    /// <returns>The first of equally near slots; null when the character has none.</returns>
    private int? NearestSlot()
    {
        var slots = edited.Character.AttachSlots;
        (int? Index, float DistanceSquared) nearest = (null, float.PositiveInfinity);
        for (var i = 0; i < slots.Count; i++)
        {
            var point = camera.WorldToScreenPoint(slots[i].WorldPosition).AsVector2();
            var distanceSquared = Vector2.DistanceSquared(point, input.Pointer);
            nearest = distanceSquared < nearest.DistanceSquared ? (i, distanceSquared) : nearest;
        }

        return nearest.Index;
    }

    private void ShowInfo()
    {
        var (offset, scale) = (preview.Offset, preview.Scale);
        if (_shownInfo != (offset, scale))
        {
            _shownInfo = (offset, scale);
            controls.DecalInfoText.Text = FormattableString.Invariant(
                $"Offset: {offset.X:0.000}, {offset.Y:0.000}, {offset.Z:0.000}\nScale: {scale:0.00}");
        }
    }

    private void Place(PlacementKind mode, int slotIndex)
    {
        var info = preview.TakePlacement(edited.Character.AttachSlots[slotIndex].Node, mode.IsDecal);
        (info.slotIndex, info.decalIndex, info.isBack) = (slotIndex, _decalIndex, edited.IsTurned);
        SetDecalVisible(placedList.Add(mode, info, controls.DecalEditorItem.ItemName), true);
    }
}
