/*
 * Presents the working day and turns its widgets' clicks into events, leaving the decisions to its
 * listeners. The four action buttons follow from two inputs, the waiting state and one gate flag
 * for each button, and every change to either goes through RefreshActionButtons. The tools button
 * opens the device wheel on the remembered device, and the wheel's answer is remembered and passed
 * on. Found symptoms and wrong decisions get short animations, panels and sounds.
 */
using System.Globalization;
using Core.Audio;
using Core.Localization;
using Core.UI.Windows;
using Engine.Composition;
using Engine.Tweens;
using Engine.Widgets;
using Gameplay.Game.Characters.Symptoms;
using Gameplay.Game.Scanner;
using Gameplay.Utils;

namespace Gameplay.UI.GameHud;

/// <summary>
/// The screen of a working day. Its four action buttons show only in the active state, and there only if the
/// tutorial has not closed their gates.
/// </summary>
public sealed class GameHudWindow : Window
{
    private const string IncorrectDistributionLocalizationKey = "GameHUD/IncorrectDistribution";
    private const float PopScale = 1.5f;
    private const float PopSeconds = 0.2f;
    private const float SettleSeconds = 0.3f;
    private const float FlightSeconds = 0.6f;

    [Inject] private readonly IAudioService _audioService = null!;
    [Inject] private readonly ILocalization _localization = null!;
    /// <summary>
    /// Set both by a choice on the wheel and by SetSelectedDevice; the later call wins.
    /// </summary>
    private DeviceType _activeDevice;
    /// <summary>
    /// The gate flags are stored as "disabled", so their default of false leaves each button
    /// available until a gate is closed.
    /// </summary>
    private bool _liquidateButtonDisabled;
    private bool _quarantineButtonDisabled;
    private bool _rotateButtonDisabled;
    private bool _inventoryButtonDisabled;

    public event Action DeviceSelectionStarted = () => { };

    public event Action<DeviceType> DeviceSelected = _ => { };

    /// <summary>
    /// Hands subscribers straight to the button, so the window keeps no handler list or forwarding
    /// method for this event.
    /// </summary>
    public event Action SettingsButtonClicked
    {
        add => SettingsButton.Clicked += value;
        remove => SettingsButton.Clicked -= value;
    }

    public event Action BankButtonClicked
    {
        add => BankButton.Clicked += value;
        remove => BankButton.Clicked -= value;
    }

    public event Action RotateButtonClicked
    {
        add => RotateButton.Clicked += value;
        remove => RotateButton.Clicked -= value;
    }

    public event Action QuarantineButtonClicked
    {
        add => QuarantineButton.Clicked += value;
        remove => QuarantineButton.Clicked -= value;
    }

    public event Action DestroyButtonClicked
    {
        add => DestroyButton.Clicked += value;
        remove => DestroyButton.Clicked -= value;
    }

    public required Button SettingsButton { private get; init; }

    public required Button BankButton { private get; init; }

    public required Button ToolsButton { private get; init; }

    public required Button RotateButton { private get; init; }

    public required Button QuarantineButton { private get; init; }

    public required Button DestroyButton { private get; init; }

    public required Label CoinsText { private get; init; }

    public required DeviceSelector DeviceSelector { get; init; }

    /// <summary>Builds the token that carries a find to its item, the same for every symptom type.</summary>
    public required Func<Widget> FlyingSymptomTemplate { private get; init; }

    public required Widget FlyingSymptomsParent { private get; init; }

    public required Sound SymptomFoundSound { private get; init; }

    public required Sound IncorrectDistributionSound { private get; init; }

    public required TemporaryPanel IncorrectDistributionPanel { private get; init; }

    public required SymptomsPanel SymptomsPanel { get; init; }

    public required SurvivorsPanel SurvivorsPanel { get; init; }

    public bool IsWaitingState { get; private set; }

    public void SetCoins(int coins) => CoinsText.Text = coins.ToString(CultureInfo.InvariantCulture);

    public void SetWaitingState() => SetState(isWaiting: true);

    public void SetActiveState() => SetState(isWaiting: false);

    public void SetCurrentLevel(int currentLevel) => DeviceSelector.UpdateSlotStates(currentLevel);

    /// <summary>Sets the device that the wheel opens on.</summary>
    public void SetSelectedDevice(DeviceType activeDevice) => _activeDevice = activeDevice;

    /// <summary>
    /// The steps run in turn: 0.2 s to swell, 0.3 s to settle and 0.6 s to fly, so the count is
    /// passed on after 1.1 s. The item then pulses for 0.3 s before its number changes, while the
    /// token fades out in 0.2 s and is destroyed. The target position is taken when the sequence is
    /// built, not when the flight begins. The count replaces the number shown and is not added to
    /// it.
    /// </summary>
    public void AnimateSymptomFound(SymptomType type, int count, Vector3 screenPosition)
    {
        var token = FlyingSymptomTemplate();
        token.SetParent(FlyingSymptomsParent);
        token.Position = screenPosition;
        StartSequence()
            .Append(token.ScaleTo(PopScale, PopSeconds))
            .Append(token.ScaleTo(1, SettleSeconds))
            .Append(token.MoveTo(SymptomsPanel.GetSymptomPosition(type), FlightSeconds).Eased(Ease.InOutSine))
            .AppendCallback(() => CountSymptom(type, count))
            .Append(token.ScaleTo(PopScale, PopSeconds))
            .Join(token.FadeTo(0, PopSeconds))
            .OnComplete(token.Destroy);
    }

    /// <param name="penalty">The coins that the decision would have earned had it been right.</param>
    public void ShowIncorrectDistributionPanel(int penalty)
    {
        IncorrectDistributionPanel.Show(_localization.GetFilledTranslation(IncorrectDistributionLocalizationKey, penalty));
        _audioService.PlaySound2d(IncorrectDistributionSound);
    }

    /// <summary>
    /// Opens or closes a gate only: an open gate shows the button at once in the active state, or
    /// else when that state returns.
    /// </summary>
    public void ShowTurnButton(bool show) => SetGate(ref _rotateButtonDisabled, show);

    public void ShowInventoryButton(bool show) => SetGate(ref _inventoryButtonDisabled, show);

    public void ShowQuarantineButton(bool show) => SetGate(ref _quarantineButtonDisabled, show);

    public void ShowLiquidateButton(bool show) => SetGate(ref _liquidateButtonDisabled, show);

    /// <summary>
    /// Settings and coins have no gate flag. They are switched directly and stay as set through the
    /// waiting state.
    /// </summary>
    public void ShowSettingsButton(bool show) => SettingsButton.IsActive = show;

    public void ShowCoinsButton(bool show) => BankButton.IsActive = show;

    protected override void OnInitialize()
    {
        ToolsButton.Clicked += OnDeviceButtonClicked;
        DeviceSelector.DeviceSelected += OnDeviceSelected;
        IncorrectDistributionPanel.Hide();
    }

    protected override void OnUninitialize()
    {
        ToolsButton.Clicked -= OnDeviceButtonClicked;
        DeviceSelector.DeviceSelected -= OnDeviceSelected;
    }

    private void OnDeviceButtonClicked()
    {
        // Raised before the wheel opens, so that listeners can switch input off first.
        DeviceSelectionStarted();
        DeviceSelector.Show(_activeDevice);
    }

    private void OnDeviceSelected(DeviceType type)
    {
        // Stored before the event is raised, because a listener may answer with SetSelectedDevice,
        // as happens after a booster. In the other order the booster would overwrite that answer.
        _activeDevice = type;
        DeviceSelected(type);
    }

    /// <summary>
    /// Runs when the token lands, so the sound and the item's pulse start together.
    /// </summary>
    private void CountSymptom(SymptomType type, int count)
    {
        SymptomsPanel.SetSymptomCount(type, count);
        _audioService.PlaySound2d(SymptomFoundSound);
    }

    private void SetState(bool isWaiting)
    {
        IsWaitingState = isWaiting;
        RefreshActionButtons();
    }

    /// <summary>
    /// Takes the flag by reference so that one method serves the four gates. The refresh makes the
    /// change visible without waiting for the next change of state.
    /// </summary>
    private void SetGate(ref bool isDisabled, bool show)
    {
        isDisabled = !show;
        RefreshActionButtons();
    }

    /// <summary>
    /// A button needs both conditions. In the active state with only the rotate gate closed, the
    /// other three show; in the waiting state none does, whatever the gates say.
    /// </summary>
    private void RefreshActionButtons()
    {
        RotateButton.IsActive = !IsWaitingState && !_rotateButtonDisabled;
        QuarantineButton.IsActive = !IsWaitingState && !_quarantineButtonDisabled;
        DestroyButton.IsActive = !IsWaitingState && !_liquidateButtonDisabled;
        ToolsButton.IsActive = !IsWaitingState && !_inventoryButtonDisabled;
    }
}
