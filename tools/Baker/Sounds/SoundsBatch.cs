/*
 * Bakes the game's audio as one WAV file per cue. Bake takes the table from Cues and, for each
 * entry, calls its recipe, brings the recording to the entry's level, encodes it and hands the
 * bytes to the output folder. Recipes are held as delegates, so they run in the parallel workers
 * and not while the table is built.
 */
using Baker.Sounds.Devices;
using Baker.Sounds.Effects;
using Baker.Sounds.Music;
using Baker.Sounds.Synthesis;

namespace Baker.Sounds;

/// <summary>Every sound of the game: its file, what makes it, and its place in the mix.</summary>
internal static class SoundsBatch
{
    /// <summary>
    /// Numbered from 1, so 5 gives Hall/Step1 to Hall/Step5.
    /// </summary>
    private const int StepVariants = 5;

    /// <summary>
    /// Cues run in no fixed order, so a recipe must not rely on another having run or on state that
    /// both change. An exception in one, such as a sample that overflows in the WAV writer, leaves
    /// here inside an AggregateException.
    /// </summary>
    public static void Bake(OutputFolder output) =>
        Parallel.ForEach(Cues(), cue =>
            output.Write($"Audio/{cue.Name}.wav", WavWriter.Write(cue.Record().NormalisedTo(cue.Level))));

    /// <summary>
    /// Names become paths, so they must differ, or two workers would write the same file.
    /// </summary>
    private static Cue[] Cues() =>
    [
        new("Music/Main", Score.MainTheme, Balance.Music),
        new("Music/Loading", Score.Loading, Balance.Music),
        new("Music/Victory", Score.Victory, Balance.Highlight),

        new("Hall/Ambience", HallSounds.Ambience, Balance.Ambience),
        new("Hall/NextPerson", HallSounds.NextPerson, Balance.Touch),
        new("Hall/Elimination", HallSounds.Elimination, Balance.Highlight),
        .. Enumerable.Range(1, StepVariants)
            .Select(variant => new Cue($"Hall/Step{variant}", () => HallSounds.Step(variant), Balance.Step)),

        new("Interface/Click", InterfaceSounds.Click, Balance.Touch),
        new("Interface/Coins", InterfaceSounds.Coins, Balance.Touch),
        new("Interface/ResultOpen", InterfaceSounds.ResultOpen, Balance.Event),
        new("Interface/SymptomCounted", InterfaceSounds.SymptomCounted, Balance.Touch),
        new("Interface/WrongDecision", InterfaceSounds.WrongDecision, Balance.Highlight),
        new("Interface/Unlock", InterfaceSounds.Unlock, Balance.Highlight),
        new("Interface/UnlockLanded", InterfaceSounds.UnlockLanded, Balance.Event),

        .. Scanner("Hands", new HandsSounds()),
        .. Scanner("XRay", new XRaySounds()),
        .. Scanner("UV", new UltravioletSounds()),
        .. Scanner("MetalDetector", new MetalDetectorSounds()),
        .. Scanner("Geiger", new GeigerSounds()),
        new("Devices/MetalDetector/Beep", MetalDetectorSounds.Beep, Balance.Beep),

        new("Devices/Spray/Scan", BoosterSounds.Spray, Balance.Touch),
        new("Devices/Spray/Found", BoosterSounds.SprayFound, Balance.Found),
        new("Devices/Injector/Scan", BoosterSounds.Injection, Balance.Touch),
        new("Devices/Injector/Found", BoosterSounds.Infected, Balance.Highlight),
        new("Devices/Injector/Work", BoosterSounds.Healthy, Balance.Highlight),
    ];

    /// <summary>
    /// One sounds object serves five cues, which may run at the same time on different threads.
    /// </summary>
    private static Cue[] Scanner(string folder, IScannerSounds sounds) =>
    [
        new($"Devices/{folder}/PickUp", sounds.PickUp, Balance.Touch),
        new($"Devices/{folder}/Idle", sounds.Idle, Balance.Idle),
        new($"Devices/{folder}/Work", sounds.Work, Balance.Work),
        new($"Devices/{folder}/Scan", sounds.Scan, Balance.Scan),
        new($"Devices/{folder}/Found", sounds.Found, Balance.Found),
    ];

    private sealed record Cue(string Name, Func<Recording> Record, Level Level);
}
