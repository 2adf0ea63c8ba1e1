/*
 * Drives a working day by joining the HUD window to the level, device, booster and save services.
 * OnInitialize subscribes to the events and starts StartLevelAsync, which brings in the first
 * character and picks up the saved device. After that, button clicks lead to a decision, a turn or
 * a choice on the wheel, and each of these turns input off and later on again through EnableInput.
 * LevelCompleted leads to EndLevelAsync, which records the day, shows the result and replaces this
 * window with the main menu. Touches raise and lower the held device only while their handlers are
 * attached, between OnPopFromStack and OnPushToStack.
 */
using Core.Analytics;
using Core.GameInput;
using Core.LocalSaves;
using Core.UI.Windows;
using Core.Utils;
using Engine;
using Engine.Composition;
using Engine.Scheduling;
using Gameplay.Game;
using Gameplay.Game.Boosters;
using Gameplay.Game.Characters.Symptoms;
using Gameplay.Game.Currency;
using Gameplay.Game.Level;
using Gameplay.Game.Progress;
using Gameplay.Game.Scanner;
using Gameplay.Game.Stats;
using Gameplay.UI.Leaderboard;
using Gameplay.UI.LevelResult;
using Gameplay.UI.MainMenu;
using Gameplay.UI.Unlock;
using Gameplay.Vibration;

namespace Gameplay.UI.GameHud;

/// <summary>
/// Runs the screen of a working day, from the first character to the result. Every flow begins by switching input off,
/// which hides the buttons that start flows, so no two of them ever run at once.
/// </summary>
public sealed class GameHudController(
    ICurrencyService currencyService,
    ILevelBehaviour level,
    IDevicesService devicesService,
    IWindowsManager windowsManager,
    IInputController inputController,
    ISymptomsProvider symptomsProvider,
    IGameProgressService progressService,
    IBoostersService boostersService,
    IVibrationService vibrationService,
    IDeviceSettingsProvider deviceSettings,
    ILocalSaveService localSaveService,
    IAnalyticsSender analyticsSender,
    IStatisticsService statisticsService,
    ILeaderboardHelper leaderboardHelper,
    ScopeLifetime scope) : WindowController<GameHudWindow>
{
    // Time for the camera to zoom out before the character moves.
    private const float DecisionDelay = 1;
    private const float TurnDelay = 0.8f;

    /// <summary>
    /// Read once, when the controller is built. OnDeviceSelected changes and writes this same
    /// object, so LastDevice needs no second read.
    /// </summary>
    private readonly SaveData _saveData = localSaveService.Read<SaveData>(SaveData.Name);
    private readonly HudAnalytics _analytics = new(analyticsSender);

    /// <summary>A character stands ready: the day's first has arrived, or a turn or a decision has ended.</summary>
    public event Action ReadyToStart = () => { };

    /// <summary>
    /// The empty handler lets the event be raised without a null check.
    /// </summary>
    public event Action LiquidateClicked = () => { };

    public event Action QuarantineClicked = () => { };

    public event Action RotateClicked = () => { };

    /// <summary>
    /// Raised when the wheel is about to open, while input is still on.
    /// </summary>
    public event Action DeviceClicked = () => { };

    /// <summary>A choice has been applied. After a booster, this is the device that was held before it.</summary>
    public event Action<DeviceType> DeviceSelected = _ => { };

    /// <summary>No flow is running; for those who came too late to hear <see cref="ReadyToStart"/>.</summary>
    public bool IsReady => inputController.IsEnabled;

    /// <inheritdoc cref="DeviceSelector.PointedType"/>
    public DeviceType WheelDevice => View.DeviceSelector.PointedType;

    private int Day => progressService.CurrentLevel;

    /// <summary>A record from a later day, or a damaged one, must not leave the player without a device.</summary>
    private DeviceType LastDevice =>
        _saveData.lastDevice is >= DeviceType.XRay and <= DeviceType.Hands
        && deviceSettings.GetDeviceSettings(_saveData.lastDevice).UnlockLevel <= Day
            ? _saveData.lastDevice
            : DeviceType.Hands;

    public void ShowTurnButton(bool show) => View.ShowTurnButton(show);

    public void ShowInventoryButton(bool show) => View.ShowInventoryButton(show);

    public void ShowSettingsButton(bool show) => View.ShowSettingsButton(show);

    public void ShowCoinsButton(bool show) => View.ShowCoinsButton(show);

    public void ShowQuarantineButton(bool show) => View.ShowQuarantineButton(show);

    public void ShowLiquidateButton(bool show) => View.ShowLiquidateButton(show);

    protected override void OnInitialize(object? data)
    {
        base.OnInitialize(data);
        currencyService.CoinsChanged += View.SetCoins;
        level.LevelCompleted += OnLevelCompleted;
        level.SymptomFound += View.AnimateSymptomFound;
        level.IncorrectDistribution += View.ShowIncorrectDistributionPanel;
        View.SettingsButtonClicked += OnSettingsButtonClicked;
        View.BankButtonClicked += OnBankButtonClicked;
        View.DestroyButtonClicked += OnDestroyButtonClicked;
        View.QuarantineButtonClicked += OnQuarantineButtonClicked;
        View.RotateButtonClicked += OnRotateButtonClicked;
        View.DeviceSelectionStarted += OnDeviceSelectionStarted;
        View.DeviceSelected += OnDeviceSelected;
        // Comes after the subscriptions because it runs at once up to its first wait, and what it
        // sets off must find the handlers attached. It is not awaited, so initialization returns
        // before the first character has arrived.
        StartLevelAsync().Forget();
    }

    /// <summary>
    /// Mirrors OnInitialize: a subscription added there needs its removal here, or the services
    /// would go on calling a closed window. Switching input off at the end also makes IsReady
    /// false.
    /// </summary>
    protected override void OnUninitialize()
    {
        base.OnUninitialize();
        currencyService.CoinsChanged -= View.SetCoins;
        level.LevelCompleted -= OnLevelCompleted;
        level.SymptomFound -= View.AnimateSymptomFound;
        level.IncorrectDistribution -= View.ShowIncorrectDistributionPanel;
        View.SettingsButtonClicked -= OnSettingsButtonClicked;
        View.BankButtonClicked -= OnBankButtonClicked;
        View.DestroyButtonClicked -= OnDestroyButtonClicked;
        View.QuarantineButtonClicked -= OnQuarantineButtonClicked;
        View.RotateButtonClicked -= OnRotateButtonClicked;
        View.DeviceSelectionStarted -= OnDeviceSelectionStarted;
        View.DeviceSelected -= OnDeviceSelected;
        IgnoreTouches();
        inputController.IsEnabled = false;
    }

    protected override void OnPopFromStack()
    {
        base.OnPopFromStack();

        // The stack may say "on top" twice in a row.
        IgnoreTouches();
        // The handlers were just removed, so a repeated call still leaves one of each, and one
        // touch activates the device once.
        inputController.TouchStarted += OnTouchStarted;
        inputController.TouchFinished += OnTouchFinished;
    }

    protected override void OnPushToStack()
    {
        base.OnPushToStack();
        IgnoreTouches();
    }

    /// <summary>
    /// Removing a handler that is not attached does nothing, so this can be called in any state.
    /// </summary>
    private void IgnoreTouches()
    {
        inputController.TouchStarted -= OnTouchStarted;
        inputController.TouchFinished -= OnTouchFinished;
    }

    /// <summary>
    /// The buttons are hidden before the device comes up, so no decision, turn or choice can be
    /// started from them while it is held.
    /// </summary>
    private void OnTouchStarted(Vector3 screenPosition)
    {
        View.SetWaitingState();
        devicesService.ActivateDevice();
    }

    private void OnTouchFinished(Vector3 screenPosition)
    {
        // DisableInput may already have lowered the device. The end of that touch must then leave
        // the buttons hidden, as a flow is still running.
        if (devicesService.IsDeviceActive)
        {
            devicesService.DeactivateDevice();
            View.SetActiveState();
        }
    }

    private void OnSettingsButtonClicked() => windowsManager.ShowWindow(WindowNames.Settings);

    private void OnBankButtonClicked() => windowsManager.ShowWindow(WindowNames.WorkInProgress);

    /// <summary>
    /// Both decisions share DecideAsync and differ only in the event and the level call handed to
    /// it. The event's handlers are taken at the click.
    /// </summary>
    private void OnDestroyButtonClicked() => DecideAsync(LiquidateClicked, level.SendToDestroy).Forget();

    private void OnQuarantineButtonClicked() => DecideAsync(QuarantineClicked, level.SendToQuarantine).Forget();

    private void OnRotateButtonClicked() => TurnAsync().Forget();

    /// <summary>
    /// Input stays off while the wheel is open. PickUp turns it on again, at once for a device, or
    /// after the booster has finished.
    /// </summary>
    private void OnDeviceSelectionStarted()
    {
        DeviceClicked();
        DisableInput();
    }

    private void OnDeviceSelected(DeviceType type)
    {
        // A booster is used and not held, so it never becomes the saved device. With XRay in hand,
        // choosing a booster leaves lastDevice at XRay.
        if (boostersService.IsBooster(type))
        {
            UseBoosterAsync(type).Forget();
            return;
        }

        _saveData.lastDevice = type;
        localSaveService.Write(SaveData.Name, _saveData);
        PickUp(type);
    }

    private void OnLevelCompleted(LevelState state) => EndLevelAsync(state).Forget();

    private async Task StartLevelAsync()
    {
        View.SetCoins(currencyService.Coins);
        View.SetWaitingState();
        ShowSurvivorsCount();
        if (deviceSettings.GetDeviceUnlockedOnLevel(Day) is { ShowUnlockWindow: true } device)
        {
            var data = new UnlockWindowController.UnlockData(device.Icon, device.NameLocKey);
            // A missing window has been logged by the stack; the day goes on without it.
            if (windowsManager.ShowWindow<UnlockWindowController>(WindowNames.Unlock, data) is { } unlock)
            {
                // Holds the first character back until the player has closed the unlock window.
                await unlock.CloseAwaiter.Within(scope);
            }
        }

        await level.SetNextCharacterAsync();
        View.SetActiveState();
        // Repeated because the level's count is read anew once the first character is there.
        ShowSurvivorsCount();
        View.SetCurrentLevel(Day);
        ShowTargetSymptoms();
        // Takes the same path as a choice on the wheel, so it also saves the device, turns input
        // on and raises DeviceSelected. If LastDevice has fallen back to Hands, Hands is thereby
        // written over the unusable record.
        OnDeviceSelected(LastDevice);
        // The window notes choices made on the wheel by itself. This one did not come from there,
        // so the window has to be told.
        View.SetSelectedDevice(devicesService.SelectedDeviceType);

        _analytics.ReportStart(Day);
        // Comes last, when input is already on, so listeners find IsReady true.
        ReadyToStart();
    }

    /// <summary>
    /// Announces the choice while input is still on, then switches it off for the delay and the
    /// level's work. The survivors count is read only after that work has ended, so it shows the
    /// level's new state, and ReadyToStart follows when the screen is up to date.
    /// </summary>
    private async Task DecideAsync(Action announce, Func<Task> decide)
    {
        announce();
        DisableInput();
        await DelayHelper.DelayAsync(DecisionDelay).Within(scope);
        await decide();
        EnableInput();
        ShowSurvivorsCount();
        ReadyToStart();
    }

    /// <summary>
    /// Has the same shape as DecideAsync, but leaves the survivors count alone, since a turn keeps
    /// the same character.
    /// </summary>
    private async Task TurnAsync()
    {
        RotateClicked();
        DisableInput();
        await DelayHelper.DelayAsync(TurnDelay).Within(scope);
        await level.TurnCharacterAsync();
        EnableInput();
        ReadyToStart();
    }

    private async Task UseBoosterAsync(DeviceType booster)
    {
        // Must be read before the next line puts Hands in its place, as it is what the player gets
        // back. Input is already off here, since the wheel was opened.
        var previous = devicesService.SelectedDeviceType;
        devicesService.SelectDevice(DeviceType.Hands);
        var isUsed = await boostersService.ActivateAsync(booster).Within(scope);
        // The window noted the booster as its active device when it was chosen. Without this call
        // the wheel would next open on the booster instead of the device in hand.
        View.SetSelectedDevice(previous);
        _analytics.ReportBooster(booster, isUsed, Day, level.CheckedSurvivorsCount);
        // Runs for a used and for a cancelled booster alike, because input has to come back in
        // both cases.
        PickUp(previous);
    }

    private async Task EndLevelAsync(LevelState state)
    {
        _analytics.ReportResult(state);

        // Put away, not only lowered: a device held on would stand over the menu between days, and its hum, which
        // the result silences, would not come back. The next day picks up the saved one again.
        devicesService.SelectDevice(DeviceType.None);
        View.SetWaitingState();
        // The totals must be raised before the leaderboard call below, which posts them; otherwise
        // this day would be missing from the scores.
        AddToStatistics(state);
        leaderboardHelper.SendDataToLeaderboard();

        // A window opened during the last walk would otherwise lie under the result, the menu and all later days.
        if (!IsViewInFocus)
        {
            windowsManager.CloseAllWindows();
        }

        var result = windowsManager.ShowWindow<LevelResultController>(WindowNames.LevelComplete, state);
        level.UninitializeLevel();
        // If the result window could not be shown there is nothing to wait for, and the day goes
        // straight on to the menu.
        if (result is not null)
        {
            await result.CloseAwaiter.Within(scope);
        }

        // The menu opens first: the stack never closes its last window.
        windowsManager.ShowWindow<MainMenuController>(WindowNames.MainMenu)?.InitializeLevel();
        CloseWindow();
    }

    /// <summary>
    /// Only correct decisions and found symptoms count towards the lifetime totals; wrong decisions
    /// are not passed on.
    /// </summary>
    private void AddToStatistics(LevelState state)
    {
        statisticsService.AddCorrectlyQuarantinedCharacters(state.quarantineCount);
        statisticsService.AddCorrectlyDestroyedCharacters(state.correctDestroyedCount);
        statisticsService.AddFoundSymptoms(state.foundSymptomsCount);
    }

    /// <summary>
    /// Input is on and the device selected before DeviceSelected is raised, so its listeners find
    /// both in place.
    /// </summary>
    private void PickUp(DeviceType device)
    {
        EnableInput();
        devicesService.SelectDevice(device);
        vibrationService.PlayVibrationPreset(HapticPreset.Selection);
        DeviceSelected(device);
    }

    private void ShowTargetSymptoms()
    {
        // Empties the panel first, so that it lists this day's symptoms only.
        View.SymptomsPanel.Clear();
        foreach (var type in level.GetSymptomTypes())
        {
            if (symptomsProvider.GetSymptomInfo(type) is { } info)
            {
                View.SymptomsPanel.AddSymptom(info.Type, info.Icon);
            }
            else
            {
                // A type without info is left off the panel and the rest are still listed.
                Log.Error($"Symptom info for type {type} not found.");
            }
        }
    }

    private void ShowSurvivorsCount() =>
        View.SurvivorsPanel.SetSurvivorsCount(level.CheckedSurvivorsCount, level.SurvivorsTotalCount);

    private void EnableInput()
    {
        View.SetActiveState();
        inputController.IsEnabled = true;
    }

    /// <summary>
    /// Lowers a held device as well, so that a touch ending later finds none active and does not
    /// bring the buttons back in the middle of a flow.
    /// </summary>
    private void DisableInput()
    {
        inputController.IsEnabled = false;
        View.SetWaitingState();
        devicesService.DeactivateDevice();
    }

    private sealed class SaveData
    {
        /// <summary>
        /// The key of the stored record. Under another key, devices saved earlier would no longer
        /// be found.
        /// </summary>
        public const string Name = "hud_data";

        public DeviceType lastDevice = DeviceType.Hands;
    }
}
