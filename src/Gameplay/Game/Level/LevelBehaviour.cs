/*
 * Carries a day from InitializeLevel, which loads it and fills the waiting line, to CompleteLevel,
 * which pays it out. The caller starts the first SetNextCharacterAsync; after that,
 * SendToQuarantine or SendToDestroy judges the character, walks it off and lets AdvanceAsync bring
 * the next one or end the day. _levelState gathers the counts, and _scanningCharacter holds
 * whoever has reached the scan point until the walk-off is over. UninitializeLevel drops the day
 * and its characters.
 */
using Core.Analytics;
using Core.Audio;
using Core.Localization;
using Core.UI.Windows;
using Core.Utils;
using Engine.Composition;
using Gameplay.Game.Camera;
using Gameplay.Game.Characters;
using Gameplay.Game.Characters.Symptoms;
using Gameplay.Game.Progress;
using Gameplay.UI;

namespace Gameplay.Game.Level;

/// <summary>Runs a day: calls the characters one by one, counts what is found and scores the decisions.</summary>
public sealed class LevelBehaviour(
    IGameProgressService gameProgressService,
    ICharactersFactory charactersFactory,
    ILevelPositionsProvider positions,
    ICameraController cameraController,
    IAnalyticsSender analyticsSender,
    IAudioService audioService,
    IAudioSettings audioSettings,
    IWindowsManager windowsManager,
    ILocalization localization,
    ILevelLoader levelLoader,
    ScopeLifetime scope) : ILevelBehaviour
{
    private const string GameOverLocalizationKey = "MainWindow/NoLevelsAvailable";
    private const float NextCharacterDelay = 1;
    private const float LiquidationDelay = 0.5f;

    private readonly WaitingLine _line = new(charactersFactory, positions);
    private readonly Dictionary<SymptomType, int> _foundSymptomsCount = [];
    private Character? _scanningCharacter;
    private LevelSettings? _levelSettings;
    private LevelState _levelState;

    public event Action<LevelState> LevelCompleted = _ => { };

    public event Action<SymptomType, int, Vector3> SymptomFound = (_, _, _) => { };

    public event Action<int> IncorrectDistribution = _ => { };

    public bool HaveWaitingCharacters => !_line.IsEmpty;

    public int CheckedSurvivorsCount { get; private set; }

    public int SurvivorsTotalCount => _levelSettings?.CharactersCount ?? 0;

    private LevelSettings Day => _levelSettings ?? throw new InvalidOperationException("No day is loaded.");

    /// <summary>
    /// Filled only once the walk to the scan point is over, so a decision or a turn asked for
    /// earlier throws.
    /// </summary>
    private Character Inspected =>
        _scanningCharacter ?? throw new InvalidOperationException("Nobody is at the scan point.");

    public void InitializeLevel()
    {
        // A new struct zeroes every count of the day before. The number is kept here because
        // CurrentLevel has already moved on when the result is handed out.
        _levelState = new LevelState { levelNumber = gameProgressService.CurrentLevel };
        _levelSettings = levelLoader.Load(_levelState.levelNumber);
        // The settings stay null on this path, so SurvivorsTotalCount gives 0 and the line is not
        // filled.
        if (_levelSettings is null)
        {
            windowsManager.ShowWindow(WindowNames.WorkInProgress, localization.GetTranslation(GameOverLocalizationKey));
            return;
        }

        CheckedSurvivorsCount = 0;
        _line.Fill(Day);
        // The zero entries make the keys of this dictionary the set of the day's targets, which is
        // what IsSymptom asks for.
        foreach (var type in Day.TargetDecalTypes)
        {
            _foundSymptomsCount[type] = 0;
        }

        cameraController.ResetCamera(resetRotation: true, smoothly: false);
    }

    /// <summary>
    /// CheckedSurvivorsCount and _levelState keep their last values until the next day is loaded.
    /// </summary>
    public void UninitializeLevel()
    {
        _line.Clear();
        RemoveScanningCharacter();
        _levelSettings = null;
        _foundSymptomsCount.Clear();
    }

    public async Task SetNextCharacterAsync()
    {
        // The day's first character comes at once; the sound and the pause only separate one
        // character from the next.
        if (CheckedSurvivorsCount > 0)
        {
            audioService.PlaySound2d(audioSettings.NextCharacterSound);
            await DelayHelper.DelayAsync(NextCharacterDelay).Within(scope);
        }

        // Raised before the walk, so the first character is number 1 both while it approaches and
        // in its decision event.
        CheckedSurvivorsCount++;
        positions.GetDoor().OpenDoor();
        // Removes the character from the line and starts the others moving up, which frees the
        // last place for FillFreePlaces below.
        var character = _line.CallNext();
        character.SetDecalsActive(true);
        positions.FillScanPosition(out var position, out var rotation);
        await character.GoToPositionAsync(position, rotation).Within(scope);

        // Set only on arrival, so GetScanningCharacter gives null during the approach.
        _scanningCharacter = character;
        positions.GetDoor().CloseDoor();
        _line.FillFreePlaces();
    }

    public async Task SendToQuarantine()
    {
        // Quarantine is right for a healthy character, hence the negation; SendToDestroy uses the
        // same result as it is.
        var isCorrect = !EndInspection();
        if (isCorrect)
        {
            _levelState.quarantineCount++;
        }
        else
        {
            IncorrectDistribution(Day.CoinsPerQuarantine);
        }

        // Sent before the walk and before AdvanceAsync, while CheckedSurvivorsCount still numbers
        // the judged character.
        ReportDecision("quarantine", isCorrect);
        positions.FillQuarantinePosition(out var position, out var rotation);
        await WalkOffAsync(position, rotation);
        await AdvanceAsync();
    }

    public async Task SendToDestroy()
    {
        var isCorrect = EndInspection();
        if (isCorrect)
        {
            _levelState.correctDestroyedCount++;
        }
        else
        {
            _levelState.wrongDestroyedCount++;
            IncorrectDistribution(Day.CoinsPerLiquidation);
        }

        ReportDecision("eliminate", isCorrect);
        positions.FillDestroyPosition(out var position, out var rotation);
        await WalkOffAsync(position, rotation);
        // Played once the character has arrived and its node is gone; the short delay then holds
        // back the next call or the end of the day.
        audioService.PlaySound2d(audioSettings.LiquidationSound);
        await DelayHelper.DelayAsync(LiquidationDelay).Within(scope);
        await AdvanceAsync();
    }

    public Task TurnCharacterAsync() => Inspected.TurnCharacterAsync().Within(scope);

    /// <summary>
    /// The node may have been destroyed while the field still points to it, so such a character is
    /// given out as null.
    /// </summary>
    public Character? GetScanningCharacter() =>
        _scanningCharacter is { IsDestroyed: false } ? _scanningCharacter : null;

    public bool IsSymptom(SymptomType type) => _foundSymptomsCount.ContainsKey(type);

    /// <summary>
    /// Ask IsSymptom first: a type that is no target has no entry here, and the lookup throws
    /// KeyNotFoundException.
    /// </summary>
    public void OnSymptomFound(SymptomType type, Vector3 screenPosition)
    {
        _levelState.foundSymptomsCount++;
        // Incremented before it is passed on, so the first find of a type reports 1.
        SymptomFound(type, ++_foundSymptomsCount[type], screenPosition);
    }

    public IReadOnlyList<SymptomType> GetSymptomTypes() => Day.TargetDecalTypes;

    /// <returns>Whether the inspected character is infected.</returns>
    private bool EndInspection()
    {
        // The view and the highlight are put back before the verdict, so the character walks off
        // in its normal look.
        cameraController.ResetCamera(resetRotation: true, smoothly: true);
        Inspected.ResetHighlighted();
        return Inspected.IsZombie(Day.TargetDecalTypes);
    }

    private void ReportDecision(string decision, bool isCorrect) =>
        analyticsSender.SendEvent("character_decision", new()
        {
            ["level_id"] = _levelState.levelNumber,
            ["character_id"] = CheckedSurvivorsCount,

            // The blank belongs to the key: recorded events already carry it.
            ["decision "] = decision,
            ["is_correct"] = isCorrect,
        });

    private async Task WalkOffAsync(Vector3 position, Quaternion rotation)
    {
        await Inspected.GoToPositionAsync(position, rotation).Within(scope);
        // Reached only when the walk completes; if the scope ends first, the await throws and this
        // step is skipped.
        RemoveScanningCharacter();
    }

    private void RemoveScanningCharacter()
    {
        _scanningCharacter?.Node.Destroy();
        _scanningCharacter = null;
    }

    /// <summary>
    /// Awaited by both decisions, so their task ends only when the next character stands at the
    /// scan point or the day is complete.
    /// </summary>
    private async Task AdvanceAsync()
    {
        if (HaveWaitingCharacters)
        {
            await SetNextCharacterAsync();
        }
        else
        {
            CompleteLevel();
        }
    }

    private void CompleteLevel()
    {
        gameProgressService.CurrentLevel++;
        // The rates come from Day, so this has to run before the day is unloaded. With 3 right
        // quarantines at 2 coins, 2 right liquidations at 5 and 4 symptoms at 1, the total is 6 +
        // 10 + 4 = 20. Wrong decisions add nothing.
        _levelState.quarantineCoinsCount = _levelState.quarantineCount * Day.CoinsPerQuarantine;
        _levelState.correctDestroyedCoinsCount = _levelState.correctDestroyedCount * Day.CoinsPerLiquidation;
        _levelState.foundSymptomsCoinsCount = _levelState.foundSymptomsCount * Day.CoinsPerSymptom;

        // Last of all: the HUD unloads the day inside this call.
        LevelCompleted(_levelState);
    }
}
