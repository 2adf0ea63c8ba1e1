/*
 * Runs the wheel on which the player picks a device. UpdateSlotStates supplies the level that
 * decides the locks, so it has to run before Show. A click on a slot goes to OnDeviceSelected,
 * which moves the dial, explains a lock or, for the slot already chosen, closes the wheel. Closing
 * by that second click or by the close button raises DeviceSelected with the last choice, while a
 * call to Hide raises nothing.
 */
using Core.Localization;
using Engine.Composition;
using Engine.Maths;
using Engine.SceneGraph;
using Engine.Widgets;
using Gameplay.Game;
using Gameplay.Game.Scanner;
using Gameplay.UI.Elements;

namespace Gameplay.UI.GameHud;

/// <summary>The wheel of devices and boosters. It reports the player's choice only when it closes.</summary>
/// <param name="deviceSlots">Clockwise from the top.</param>
public sealed class DeviceSelector(DeviceSelectorSlot[] deviceSlots) : Component
{
    private const string UnlockDeviceLevelLocKey = "GameHUD/UnlockDeviceLevel";

    [Inject] private readonly IDeviceSettingsProvider _deviceSettingsProvider = null!;
    [Inject] private readonly ILocalization _localization = null!;
    private DeviceType _selectedType = DeviceType.None;
    /// <summary>
    /// Stays 0 until UpdateSlotStates runs, and until then a device with an unlock level above 0
    /// counts as locked.
    /// </summary>
    private int _currentLevel;

    public event Action<DeviceType> DeviceSelected = _ => { };

    public required Button CloseButton { private get; init; }

    public required Label SelectedDeviceText { private get; init; }

    public required Label SelectedDeviceDescriptionText { private get; init; }

    /// <summary>The dial, which is turned to the selected slot.</summary>
    public required Node SelectorTransform { private get; init; }

    public required SimpleNotifyTooltip LockedTooltip { private get; init; }

    /// <summary>What the wheel's dial points at; <see cref="DeviceType.None"/> while the wheel is closed.</summary>
    public DeviceType PointedType => Node.IsActive ? _selectedType : DeviceType.None;

    public void Show(DeviceType selectedType)
    {
        Node.IsActive = true;
        // Cleared first, because OnDeviceSelected takes a repeat of the current type as
        // confirmation and would close the wheel just opened.
        _selectedType = DeviceType.None;
        OnDeviceSelected(selectedType);
    }

    public void Hide()
    {
        LockedTooltip.Hide();
        Node.IsActive = false;
    }

    /// <summary>Locks the slots whose devices come on a later day.</summary>
    public void UpdateSlotStates(int currentLevel)
    {
        _currentLevel = currentLevel;
        foreach (var slot in deviceSlots)
        {
            var settings = _deviceSettingsProvider.GetDeviceSettings(slot.DeviceType);
            slot.SetLocked(IsLocked(settings));
            slot.SetIcon(settings.Icon);
        }
    }

    protected override void OnCreate()
    {
        CloseButton.Clicked += OnCloseButtonClicked;
        foreach (var slot in deviceSlots)
        {
            slot.SetClickListener(OnDeviceSelected);
        }

        LockedTooltip.Hide();
    }

    private void OnDeviceSelected(DeviceType deviceType)
    {
        // A second click on the chosen slot confirms it, just as the close button does.
        if (deviceType == _selectedType)
        {
            OnCloseButtonClicked();
            return;
        }

        var settings = _deviceSettingsProvider.GetDeviceSettings(deviceType);
        if (IsLocked(settings))
        {
            // The earlier selection and the dial stay as they are, so a locked device is never
            // reported as the choice.
            ExplainLock(settings);
        }
        else
        {
            Select(settings);
        }
    }

    private void OnCloseButtonClicked()
    {
        // Hidden before the event, so listeners already find PointedType to be None. Hide leaves
        // _selectedType alone, so the choice is still there to report.
        Hide();
        DeviceSelected(_selectedType);
    }

    /// <summary>
    /// A device opens on its unlock level itself: with UnlockLevel 3, level 2 is locked and level 3
    /// is not.
    /// </summary>
    private bool IsLocked(DeviceSettings settings) => _currentLevel < settings.UnlockLevel;

    private void Select(DeviceSettings settings)
    {
        _selectedType = settings.Type;
        // Visits all the slots, not just the new one, so that the previous slot loses its mark.
        for (var i = 0; i < deviceSlots.Length; i++)
        {
            var isSelected = deviceSlots[i].DeviceType == _selectedType;
            deviceSlots[i].SetSelected(isSelected);
            if (isSelected)
            {
                // The slots share the circle evenly: with 8 of them each step is -45 degrees, so
                // index 2 turns the dial to -90. Index 0 leaves it at 0, the top.
                SelectorTransform.LocalRotation = Rotations.Euler(0, 0, -360f / deviceSlots.Length * i);
            }
        }

        SelectedDeviceText.Text = _localization.GetTranslation(settings.NameLocKey);
        SelectedDeviceDescriptionText.Text = _localization.GetTranslation(settings.DescriptionLocKey);
    }

    private void ExplainLock(DeviceSettings settings)
    {
        // If no slot carries this type, the result is null and the tooltip appears where it
        // already is.
        var slot = Array.Find(deviceSlots, slot => slot.DeviceType == settings.Type);
        LockedTooltip.Show(
            _localization.GetFilledTranslation(UnlockDeviceLevelLocKey, settings.UnlockLevel),
            slot?.Position ?? LockedTooltip.Node.Position);
    }
}
