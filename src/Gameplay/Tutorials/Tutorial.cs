/*
 * Runs one scripted lesson for day 1 and one for day 2, each as a routine that nests smaller ones
 * through Wait.For. OnUpdate watches the current level, starts the day's lesson when none is
 * running, and destroys the node once the level is past 2. A lesson must pass through TakeOverHud
 * first: it creates the watcher in _hud that the button steps depend on, and hides the HUD's
 * buttons. The steps then show a cue and poll _isTouching, the watcher or the symptom until the
 * player has done what is asked. Both lessons end by showing all the buttons again.
 */
using Core.Analytics;
using Core.GameInput;
using Core.UI.Windows;
using Engine;
using Engine.Composition;
using Engine.SceneGraph;
using Engine.Scheduling;
using Engine.Widgets;
using Gameplay.Game.Camera;
using Gameplay.Game.Characters.Symptoms;
using Gameplay.Game.Level;
using Gameplay.Game.Progress;
using Gameplay.Game.Scanner;
using Gameplay.UI;
using Gameplay.UI.GameHud;
using Gameplay.UI.MainMenu;

namespace Gameplay.Tutorials;

/// <summary>
/// Teaches the game on its first two days by handing out the HUD's buttons one at a time. Nothing of it is saved, and
/// a day whose people don't fit its lessons is simply played without them.
/// </summary>
public sealed class Tutorial(TutorialCues cues) : Component
{
    /// <summary>
    /// Pause between pressing Play for the player and looking for the day's HUD.
    /// </summary>
    private const float DayStartSeconds = 1;

    [Inject] private readonly IGameProgressService _gameProgressService = null!;
    [Inject] private readonly IInputController _inputController = null!;
    [Inject] private readonly IWindowsManager _windowsManager = null!;
    [Inject] private readonly ILevelBehaviour _levelBehaviour = null!;
    [Inject] private readonly ICameraController _cameraController = null!;
    [Inject] private readonly IAnalyticsSender _analyticsSender = null!;
    [Inject] private readonly IDevicesService _devicesService = null!;
    /// <summary>
    /// Null until TakeOverHud has run, and replaced by it for each lesson, since a watcher serves
    /// the HUD of one day only.
    /// </summary>
    private HudWatcher _hud = null!;
    private Routine? _routine;
    /// <summary>
    /// Written by the input events and polled by the routines, so a step can ask whether the player
    /// is holding at this moment.
    /// </summary>
    private bool _isTouching;

    /// <summary>The day whose lessons were begun last; 0 before the first.</summary>
    private int _day;

    protected override void OnCreate()
    {
        _inputController.TouchStarted += OnTouchStarted;
        _inputController.TouchFinished += OnTouchFinished;
    }

    protected override void OnDestroy()
    {
        _inputController.TouchStarted -= OnTouchStarted;
        _inputController.TouchFinished -= OnTouchFinished;
    }

    protected override void OnUpdate()
    {
        // A running lesson is left to finish even if the level changes meanwhile. The comparison
        // with _day keeps a finished lesson from starting again on the same day.
        if (_routine is { IsRunning: true } || _gameProgressService.CurrentLevel == _day)
        {
            return;
        }

        // Set before the routine starts, because Report sends _day as the level.
        _day = _gameProgressService.CurrentLevel;
        switch (_day)
        {
            case 1:
                _routine = StartRoutine(LevelOneTutorial());
                break;
            case 2:
                Log.Info("Start level 2 tutorial");
                _routine = StartRoutine(LevelTwoTutorial());
                break;
            case > 2:
                // No lessons are left after day 2, and destroying the node also leads to
                // OnDestroy, which drops the input subscriptions.
                Node.Destroy();
                break;
        }
    }

    private IEnumerable<Wait> LevelOneTutorial()
    {
        Report(step: 1);
        yield return Wait.For(TakeOverHud());
        // The lesson needs a second character: the first is liquidated, and turning and quarantine
        // are taught on the next. It also needs a symptom that the device in hand can find, or
        // AskToFind might never end.
        if (_levelBehaviour.HaveWaitingCharacters && SymptomSeenBy(_devicesService.SelectedDeviceType) is { } symptom)
        {
            yield return Wait.For(AskToTouch());
            Report(step: 2);
            yield return Wait.For(AskToFind(symptom));
            Report(step: 3);
            yield return Wait.For(AskToLetGo());
            yield return Wait.For(AskToPress(HudAction.Liquidate, cues.LiquidateTransform));
            // AskToPress leaves its button on show, so it is taken away here before the next
            // character is ready. Rotate is not withdrawn later and stays usable beside
            // Quarantine.
            _hud.Withdraw(HudAction.Liquidate);
            Report(step: 4);

            yield return UntilHudIsReady();
            yield return Wait.For(AskToPress(HudAction.Rotate, cues.RotateTransform));
            Report(step: 5);
            yield return UntilHudIsReady();
            yield return Wait.For(AskToPress(HudAction.Quarantine, cues.QuarantineTransform));
            Report(step: 6);
        }

        // Outside the condition, so that a day without lessons also gets back the buttons that
        // TakeOverHud hid.
        _hud.ShowAllButtons(true);
    }

    private IEnumerable<Wait> LevelTwoTutorial()
    {
        yield return Wait.For(StartDayFromMenu());
        yield return Wait.For(TakeOverHud());
        // Asks about the X-ray, not the selected device, because the lesson is about to have the
        // player take it.
        if (SymptomSeenBy(DeviceType.XRay) is { } symptom)
        {
            yield return Wait.For(AskToTakeXRay());
            // The symptom may have been found before the X-ray was taken. Steps 4 and 5 are then
            // skipped and the reports go on with step 6.
            if (!symptom.IsFound)
            {
                Report(step: 4);
                yield return Wait.For(AskToTouch());
                Report(step: 5);
                yield return Wait.For(AskToFind(symptom));
            }

            Report(step: 6);
            yield return Wait.For(AskToLetGo());
            yield return Wait.For(AskToClick(cues.SymptomsScreenButton));
            Report(step: 7);
        }

        _hud.ShowAllButtons(true);
    }

    private IEnumerable<Wait> StartDayFromMenu()
    {
        yield return UntilOnTop(WindowNames.MainMenu);
        Report(step: 1);
        yield return Wait.For(AskToClick(cues.FullScreenButton));
        // The click on the cue can come while another window covers the menu, so the menu is
        // awaited again before it is fetched and used.
        yield return UntilOnTop(WindowNames.MainMenu);
        _windowsManager.GetTopWindow<MainMenuController>()!.OnPlayButtonClicked();
        Report(step: 2);
        yield return Wait.Seconds(DayStartSeconds);
    }

    private IEnumerable<Wait> TakeOverHud()
    {
        yield return UntilOnTop(WindowNames.GameHud);
        // The wait above has just seen this window on top, which is what the null-forgiving
        // operator relies on.
        _hud = new HudWatcher(_windowsManager.GetTopWindow<GameHudController>()!);
        _hud.ShowAllButtons(false);
        // Ready means that a character stands at the scan point, which the callers need before
        // they look for a symptom.
        yield return UntilHudIsReady();
    }

    private IEnumerable<Wait> AskToTouch()
    {
        cues.Show(cues.MoveHandObject);
        yield return Wait.Until(() => _isTouching);
        cues.Hide();
    }

    private IEnumerable<Wait> AskToFind(Decal symptom)
    {
        while (!symptom.IsFound)
        {
            // Chosen anew each frame: the aiming cue while the player holds, and the request to
            // hold whenever they let go.
            cues.Show(_isTouching ? cues.TargetObject : cues.MoveHandObject);
            // Projected each frame, so that the marker stays on the symptom when the camera or the
            // character moves.
            cues.TargetMarker.Position = _cameraController.WorldToScreenPoint(symptom.WorldPosition);
            yield return Wait.NextFrame;
        }

        cues.Hide();
    }

    private IEnumerable<Wait> AskToLetGo()
    {
        cues.Show(cues.ReleaseObject);
        yield return Wait.Until(() => !_isTouching);
        cues.Hide();
    }

    /// <summary>The hand is away whenever the button is: during a close look or another button's flow.</summary>
    private IEnumerable<Wait> AskToPress(HudAction action, Widget cue)
    {
        // Offering clears the last press, so an earlier press of the same button cannot end this
        // step.
        _hud.Offer(action);
        // Pressing another visible button does not end the loop. It only makes the HUD unready,
        // which hides the hand until that button's flow is over.
        while (_hud.Pressed != action)
        {
            ShowHandIf(_hud.IsReady && !_isTouching, cue);
            yield return Wait.NextFrame;
        }

        cues.Hide();
    }

    private IEnumerable<Wait> AskToTakeXRay()
    {
        // The player may confirm another device, so the request repeats until the X-ray is
        // selected, reporting step 3 on each pass. If it is selected already, the loop is skipped.
        while (_devicesService.SelectedDeviceType != DeviceType.XRay)
        {
            yield return Wait.For(AskToPress(HudAction.ChooseDevice, cues.DeviceTransform));
            Report(step: 3);
            yield return Wait.For(GuideThroughWheel());
        }

        _hud.Withdraw(HudAction.ChooseDevice);
    }

    /// <summary>Lasts until the choice is applied, which for a booster is long after the wheel has closed.</summary>
    private IEnumerable<Wait> GuideThroughWheel()
    {
        // Pressing the device button made the HUD unready, and the watcher's DeviceSelected or
        // ReadyToStart handler makes it ready again.
        while (!_hud.IsReady)
        {
            // With the dial on the X-ray the hand points at the confirmation, otherwise at the
            // device to pick. WheelDevice is None while the wheel is closed, and then no hand is
            // shown.
            var cue = _hud.WheelDevice == DeviceType.XRay ? cues.ConfirmDeviceTransform : cues.UnlockedDeviceTransform;
            ShowHandIf(_hud.WheelDevice != DeviceType.None, cue);
            yield return Wait.NextFrame;
        }

        cues.Hide();
    }

    private IEnumerable<Wait> AskToClick(Button screen)
    {
        // The click is an event and may fall between two checks of the wait, so it is kept in a
        // flag.
        var isClicked = false;
        screen.Clicked += OnClicked;
        cues.Show(screen);
        yield return Wait.Until(() => isClicked);
        screen.Clicked -= OnClicked;
        cues.Hide();

        void OnClicked() => isClicked = true;
    }

    private Wait UntilOnTop(string windowName) => Wait.Until(() => _windowsManager.GetTopWindowName() == windowName);

    private Wait UntilHudIsReady() => Wait.Until(() => _hud.IsReady);

    private void ShowHandIf(bool isShown, Widget cue)
    {
        if (isShown)
        {
            cues.ShowHand(cue);
        }
        else
        {
            cues.Hide();
        }
    }

    /// <returns>The first decal on the side that faces the player; null unless the device can find it.</returns>
    private Decal? SymptomSeenBy(DeviceType device)
    {
        List<Decal> decals = [];
        // Without a scanning character the list stays empty, and the pattern below turns that into
        // null.
        _levelBehaviour.GetScanningCharacter()?.FillDecals(decals);
        // Only the first decal counts. If it is no symptom the result is null, even when a later
        // one would qualify.
        if (decals is not [var first, ..] || !_levelBehaviour.IsSymptom(first.Type))
        {
            return null;
        }

        // A covered symptom passes for the X-ray but not for another device, a visible one passes
        // for both, and one that needs ultraviolet passes for none.
        var isSeen = !first.NeedUltraviolet && (device == DeviceType.XRay || first.IsVisible);
        return isSeen ? first : null;
    }

    private void Report(int step) =>
        _analyticsSender.SendEvent("tutorial", new() { ["level"] = _day, ["step"] = step });

    private void OnTouchStarted(Vector3 position) => _isTouching = true;

    private void OnTouchFinished(Vector3 position) => _isTouching = false;
}
