/*
 * Builds pages for the cheat panel: each Create method resolves its services straight away and
 * returns a button that opens a panel of further buttons. Initialize registers the level and
 * sensitivity pages, while the vibration page exists only for a caller of CreateVibrationCheats.
 */
using System.Globalization;
using Core.Cheats;
using Core.Loading;
using Core.UI.LoadingScreen;
using Engine.Composition;
using Engine.Scheduling;
using Gameplay.Game;
using Gameplay.Game.Camera;
using Gameplay.Game.Level;
using Gameplay.Game.Progress;
using Gameplay.Vibration;

namespace Gameplay.Cheats;

/// <summary>The game's pages of the cheat panel. No shipped scope wires them.</summary>
public sealed class GameCheats(IObjectResolver objectResolver, ICheatController controller)
{
    private const float SensitivityStep = 0.1f;

    public void Initialize() => controller.RegisterGameCheats([CreateSelectLevelCheat(), CreateSensitivityCheat()]);

    /// <summary>Lists the days up to the first that has no file, and marks the one that is current now.</summary>
    public ICheatProcessor CreateSelectLevelCheat()
    {
        var sceneLoader = objectResolver.Resolve<ISceneLoader>();
        var loadingScreen = objectResolver.Resolve<ILoadingScreen>();
        var progress = objectResolver.Resolve<IGameProgressService>();
        // Evaluated lazily, so counting stops at the first missing level: with files for 1, 2 and
        // 4 only 1 and 2 are listed. Exists has to fail at some number, or the spread below would
        // not end.
        var levels = Enumerable.InfiniteSequence(1, 1).TakeWhile(objectResolver.Resolve<ILevelLoader>().Exists);

        // The spread runs the query now, which fixes both the list and the marked title until the
        // page is created again.
        ICheatProcessor[] entries = [.. levels.Select(level => new ButtonCheatProcessor(Title(level), () => Play(level)))];
        return new ButtonCheatProcessor("Select level", () => controller.ShowPanel("Select Level", entries));

        string Title(int level) =>
            string.Format(CultureInfo.InvariantCulture, level == progress.CurrentLevel ? "[[ {0} ]]" : "{0}", level);

        void Play(int level)
        {
            // Set before the load starts, so the chosen level is already current while the scene
            // loads.
            progress.CurrentLevel = level;
            controller.Hide();
            loadingScreen.Show();
            sceneLoader.LoadSceneSingleAsync(SceneNames.Game).Forget();
        }
    }

    public ICheatProcessor CreateSensitivityCheat()
    {
        var camera = objectResolver.Resolve<ICameraController>();
        ICheatProcessor[] entries =
        [
            new ButtonCheatProcessor("<<", () => Change(-SensitivityStep)),
            new ButtonCheatProcessor(">>", () => Change(SensitivityStep)),
        ];
        // Title is called inside the lambda, so each opening shows the sensitivity of that moment,
        // while the two buttons are reused.
        return new ButtonCheatProcessor("Sensitivity", () => controller.ShowPanel(Title(), entries));

        string Title() => FormattableString.Invariant($"Sensitivity [{camera.Sensitivity:0.0}]");

        void Change(float step)
        {
            // Rounded, or twenty steps down from 2 would miss zero and read "-0.0".
            camera.Sensitivity = MathF.Round(camera.Sensitivity + step, digits: 3);
            // Refreshes the open panel's heading, so a step up from 2 reads "Sensitivity [2.1]" at
            // once.
            controller.SetTitle(Title());
        }
    }

    public ICheatProcessor CreateVibrationCheats()
    {
        var vibration = objectResolver.Resolve<IVibrationService>();
        // The cast sorts by unsigned value, so a negative preset would come last: -1 becomes
        // 4294967295 and follows 0 and 1.
        ICheatProcessor[] entries = [.. Enum.GetValues<HapticPreset>()
            .OrderBy(preset => (uint)preset)
            .Select(preset => new ButtonCheatProcessor(preset.ToString(), () => vibration.PlayVibrationPreset(preset)))];
        return new ButtonCheatProcessor("Vibration", () => controller.ShowPanel("Vibration", entries));
    }
}
