/*
 * Plays a rewarded advertisement, returns the camera to its default view, then runs the spray or
 * the injector on the character being scanned. ActivateAsync is the way in and awaits each stage
 * before the next, so nothing shows until the advertisement has paid out. Views, camera and
 * advertisements report through callbacks, which WatchAdAsync and Until turn into tasks bound to
 * the scope. The spray marks symptoms as found, while the injector only shows a verdict.
 */
using Core.Ads;
using Core.Analytics;
using Core.Audio;
using Engine;
using Engine.Composition;
using Gameplay.Game.Camera;
using Gameplay.Game.Characters;
using Gameplay.Game.Characters.Symptoms;
using Gameplay.Game.Level;
using Gameplay.Game.Progress;
using Gameplay.Game.Scanner;

namespace Gameplay.Game.Boosters;

/// <summary>Runs a booster from its advertisement to its effect on the character at the scan point.</summary>
public sealed class BoostersService(
    ICameraController cameraController,
    IRewardedAds rewardedAds,
    IBoosterViewsService boosterViewsService,
    ILevelBehaviour levelBehaviour,
    IAudioService audioService,
    IDeviceSettingsProvider deviceSettingsProvider,
    IAnalyticsSender analyticsSender,
    IGameProgressService gameProgressService,
    ScopeLifetime scope) : IBoostersService
{
    public bool IsBooster(DeviceType type) => type is DeviceType.Spray or DeviceType.Injector;

    public async Task<bool> ActivateAsync(DeviceType type)
    {
        if (!IsBooster(type))
        {
            Log.Error($"Device type [{type}] is not a booster!");
            return false;
        }

        if (!await WatchAdAsync(type))
        {
            return false;
        }

        // The reset reports its end even when a newer camera request cuts it short, so this wait
        // does not depend on the camera reaching its default pose.
        await Until(done => cameraController.ResetCamera(resetRotation: true, smoothly: true, done));
        await AnimateBooster(type);
        return true;
    }

    private async Task<bool> WatchAdAsync(DeviceType type)
    {
        var answer = new TaskCompletionSource<bool>();
        // The first answer counts: a back end that calls back twice must not throw into its own callback.
        rewardedAds.ShowRewardedAd(type.ToString(), isRewarded => answer.TrySetResult(isRewarded));
        var success = await answer.Task.Within(scope);
        // Sent for both outcomes and before the result is returned, so refused advertisements are
        // counted too.
        analyticsSender.SendEvent("reward_ad_watched", new()
        {
            ["level_id"] = gameProgressService.CurrentLevel,
            ["is_success"] = success,
            ["ad_type"] = "booster",
        });
        return success;
    }

    private Task AnimateBooster(DeviceType type)
    {
        // Looked up only now, after the advertisement and the camera reset, so the effect goes to
        // the character at the scan point at this moment.
        if (levelBehaviour.GetScanningCharacter() is not { } character)
        {
            Log.Error("No scanning character at this moment!");
            return Task.CompletedTask;
        }

        var settings = deviceSettingsProvider.GetDeviceSettings(type);
        // IsBooster lets only two types through, so anything but the spray is the injector here. A
        // third booster needs its own branch as well as a place in IsBooster.
        return type == DeviceType.Spray ? ApplySprayBooster(character, settings) : ApplyInjectorBooster(character, settings);
    }

    /// <summary>Finds every target decal on the facing side, whether a device could see it or not.</summary>
    private async Task ApplySprayBooster(Character character, DeviceSettings settings)
    {
        var view = ViewOf<SprayBoosterView>(settings.Type);
        // The view reports when the spraying stops, so the decals are marked while the can is
        // still leaving.
        await Until(done => view.Animate(() => audioService.PlaySound2d(settings.ScanSound), done));

        List<Decal> decals = [];
        character.FillDecals(decals);
        // Filtering before the loop makes the count below mean new finds: of five decals with two
        // already found and one that is no symptom of this level, two are marked and the sound
        // plays once.
        decals.RemoveAll(decal => decal.IsFound || !levelBehaviour.IsSymptom(decal.Type));
        foreach (var decal in decals)
        {
            decal.SetFound();
            levelBehaviour.OnSymptomFound(decal.Type, cameraController.WorldToScreenPoint(decal.WorldPosition));
        }

        if (decals.Count > 0)
        {
            audioService.PlaySound2d(settings.FoundSound);
        }
    }

    /// <summary>Tells whether the character is infected, and finds nothing.</summary>
    private async Task ApplyInjectorBooster(Character character, DeviceSettings settings)
    {
        var view = ViewOf<InjectorBoosterView>(settings.Type);
        await Until(done => view.Animate(
            character.GetInjectorBoosterInjectionPointPosition(),
            character.GetInjectorBoosterInjectionPointRotation(),
            () => audioService.PlaySound2d(settings.ScanSound),
            done));

        var isInfected = character.IsZombie(levelBehaviour.GetSymptomTypes());
        audioService.PlaySound2d(isInfected ? settings.FoundSound : settings.WorkSound);
        // The booster counts as finished only when the verdict card has faded out, so the caller's
        // await covers the card too.
        await Until(done => view.InjectorUiView.Animate(isInfected, done));
    }

    private T ViewOf<T>(DeviceType type)
        where T : BoosterView =>
        boosterViewsService.GetView<T>(type) ?? throw new InvalidOperationException($"The scene has no view for [{type}].");

    /// <summary>Awaits an animation that reports its end through a callback.</summary>
    private Task Until(Action<Action> start)
    {
        // TrySetResult makes a repeated callback harmless, and a callback that comes before start
        // returns simply leaves the task already completed.
        var completion = new TaskCompletionSource();
        start(() => completion.TrySetResult());
        return completion.Task.Within(scope);
    }
}
