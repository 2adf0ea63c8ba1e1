/*
 * Checks looping, interruption and the on/off switch of VibrationService without a real device.
 * The test class is itself the IHaptics that Create hands to the service, and it notes each preset
 * in _played. xUnit builds a new instance for each test, so that list starts empty.
 */
using Checkpoint.Tests.Harness;
using Core.LocalSaves;
using Gameplay.Vibration;

namespace Checkpoint.Tests.Services;

public sealed class VibrationTests : IHaptics
{
    private readonly List<HapticPreset> _played = [];

    void IHaptics.Play(HapticPreset preset) => _played.Add(preset);

    float IHaptics.GetDuration(HapticPreset preset) => 0.5f;

    [Fact]
    public void Asking_for_the_running_loop_changes_its_pause_and_a_single_play_ends_it()
    {
        using var stage = new Stage();
        using var vibration = Create(stage);

        vibration.PlayVibrationPreset(HapticPreset.LightImpact, isLooped: true, interval: 0.5f);
        vibration.PlayVibrationPreset(HapticPreset.LightImpact, isLooped: true, interval: 1.5f);
        // Just two pulses are expected by now. Had the pause stayed at 0.5, a preset of 0.5
        // seconds would have started at least a third.
        stage.Wait(2.5f);
        vibration.PlayVibrationPreset(HapticPreset.Selection);
        stage.Wait(5);

        Assert.Equal([HapticPreset.LightImpact, HapticPreset.LightImpact, HapticPreset.Selection], _played);
        Assert.False(vibration.IsPlaying);
    }

    [Fact]
    public void Nothing_is_felt_while_haptics_are_off_and_the_next_request_after_that_plays()
    {
        using var stage = new Stage();
        using var vibration = Create(stage);
        vibration.PlayVibrationPreset(HapticPreset.LightImpact, isLooped: true);

        vibration.IsEnabled = false;
        vibration.PlayVibrationPreset(HapticPreset.LightImpact, isLooped: true);
        stage.Wait(2);
        Assert.Single(_played);
        // The loop still counts as playing while haptics are off, though nothing more was felt.
        Assert.True(vibration.IsPlaying);
        Assert.Equal("""{"isEnabled":false}""", stage.Host.Store.Get("vibration"));

        vibration.IsEnabled = true;
        vibration.PlayVibrationPreset(HapticPreset.LightImpact, isLooped: true);
        // No time passes before this count, so the request must play at once.
        Assert.Equal(2, _played.Count);
    }

    private VibrationService Create(Stage stage) => new(new KeyValueSaveService(stage.Host.Store), this);
}
