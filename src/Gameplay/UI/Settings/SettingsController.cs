/*
 * Carries settings between the services and the window. Opening copies the current state into the
 * toggles; after that each toggle or button event goes to its handler, which changes the service
 * first and then sends a settings_change event through Report. Nothing is held back for a
 * confirmation, so closing has nothing to save or undo. The name is the exception: it is edited in
 * a window of its own, and only the label is refreshed here.
 */
using Core.Analytics;
using Core.Audio;
using Core.Localization;
using Core.UI.Windows;
using Gameplay.Game.Settings;
using Gameplay.Vibration;

namespace Gameplay.UI.Settings;

/// <summary>Applies and reports each change of a setting as it is made; closing the window only closes it.</summary>
public sealed class SettingsController(
    ILocalization localization,
    IWindowsManager windowsManager,
    IGameSettingsService gameSettingsService,
    IAudioService audioService,
    IVibrationService vibrationService,
    IAnalyticsSender analyticsSender) : WindowController<SettingsWindow>
{
    protected override void OnInitialize(object? data)
    {
        base.OnInitialize(data);

        // Set before they are listened to, so that opening the window is not taken for a change.
        View.MusicToggle.IsOn = audioService.GetMixerVolume(AudioMixerType.Music) > 0;
        View.SoundToggle.IsOn = audioService.GetMixerVolume(AudioMixerType.Sfx) > 0;
        View.VibrationToggle.IsOn = vibrationService.IsEnabled;

        View.CloseButtonClicked += CloseWindow;
        View.LanguageButton.Clicked += OnLanguageButtonClicked;
        View.MusicToggle.ValueChanged += OnMusicChanged;
        View.SoundToggle.ValueChanged += OnSoundChanged;
        View.VibrationToggle.ValueChanged += OnVibrationChanged;
        View.ChangeNameButtonClicked += OnChangeName;
    }

    protected override void OnUninitialize()
    {
        // View is still used after the base call, so the base must leave it in place until the
        // handlers are off.
        base.OnUninitialize();
        View.CloseButtonClicked -= CloseWindow;
        View.LanguageButton.Clicked -= OnLanguageButtonClicked;
        View.MusicToggle.ValueChanged -= OnMusicChanged;
        View.SoundToggle.ValueChanged -= OnSoundChanged;
        View.VibrationToggle.ValueChanged -= OnVibrationChanged;
        View.ChangeNameButtonClicked -= OnChangeName;
    }

    // Runs on opening, and again when the name window above has closed.
    protected override void OnPopFromStack()
    {
        base.OnPopFromStack();
        View.PlayerNameText.Text = gameSettingsService.Username;
    }

    private void OnLanguageButtonClicked()
    {
        localization.SwitchLanguage();
        // Read after the switch, so the event carries the new language.
        Report("language", localization.CurrentLanguage);
    }

    private void OnMusicChanged(bool isOn)
    {
        // The toggle knows only silence and full volume: a level of 0.4 shows as on, and turning
        // it off and on again writes 0 and then 1.
        audioService.SetMixerVolume(AudioMixerType.Music, isOn ? 1 : 0);
        Report("music", isOn);
    }

    private void OnSoundChanged(bool isOn)
    {
        audioService.SetMixerVolume(AudioMixerType.Sfx, isOn ? 1 : 0);
        Report("sound", isOn);
    }

    private void OnVibrationChanged(bool isOn)
    {
        vibrationService.IsEnabled = isOn;
        Report("vibration", isOn);
    }

    /// <summary>
    /// False marks a change rather than the first name, which decides the name window's background
    /// and whether the new name is reported.
    /// </summary>
    private void OnChangeName() => windowsManager.ShowWindow(WindowNames.Username, false);

    /// <summary>
    /// The value is an object because the language and the switches' booleans share one event; the
    /// name tells them apart.
    /// </summary>
    private void Report(string name, object value) =>
        analyticsSender.SendEvent("settings_change", new() { ["name"] = name, ["value"] = value });
}
