using Checkpoint.Tests.Harness;
using Checkpoint.Tests.Hud;
using Core.UI.LoadingScreen;
using Engine.Input;
using Engine.Rendering;
using Engine.Widgets;
using Gameplay.Game;
using Gameplay.Game.Camera;
using Gameplay.Game.Characters;
using Gameplay.Game.Characters.Appearance;
using Gameplay.Game.Characters.Symptoms;
using Gameplay.Game.Level;
using Gameplay.Game.Progress;
using Gameplay.Game.Scanner;
using Gameplay.UI;

namespace Checkpoint.Tests.Playthrough;

/// <summary>
/// A player who has read the day's file: knows who is coming and where their marks are, and does everything else with
/// the pointer. What it cannot find in fair time it notes down and goes on.
/// </summary>
internal sealed class ScriptedPlayer(TestGame game)
{
    // A player's hand does not stop dead on a spot; it closes in over a few frames.
    private const float ApproachPerFrame = 0.1f;
    private const float PointerMargin = 8;
    private const float SecondsToFind = 6;

    private bool _hasPutOffRating;

    /// <summary>
    /// Each target that was not found or needed a locked device, each mark that is not where its placement says, and
    /// each person whom the file does not tell apart.
    /// </summary>
    public List<string> Faults { get; } = [];

    private Vector2 Centre => game.Host.Size / 2;

    private ICameraController Camera => game.Resolve<ICameraController>();

    private IDevicesService Devices => game.Resolve<IDevicesService>();

    public void AnswerFirstStart(bool isAdult)
    {
        game.Click("Accept");
        game.Click(isAdult ? "Accept" : "Cancel");
        game.WaitUntil(() => game.TopWindow == WindowNames.Username);
        game.Wait(1);
        AnswerQuestion();
    }

    /// <summary>From the menu, the unlock window or any moment of the day, to the menu of the next day.</summary>
    public void PlayDay(DayPlan plan)
    {
        if (game.TopWindow != WindowNames.GameHud)
        {
            LeaveMenu();
        }

        game.WaitUntil(() => game.TopWindow is WindowNames.GameHud or WindowNames.Unlock);
        if (game.TopWindow == WindowNames.Unlock)
        {
            game.Click("Close");
        }

        List<PersonPlan> waiting = [.. plan.People];

        // The last decision's flow ends, and makes the HUD ready, under the result.
        for (game.WaitForPerson(); game.TopWindow != WindowNames.LevelComplete; game.WaitForPerson())
        {
            var person = Recognise(game.InFront, waiting, plan.Day);
            waiting.Remove(person);
            LookOver(plan.Day, person, game.InFront);
            Inspect(plan.Day, person);
            if (!Use(person.IsInfected ? "Eliminate" : "Quarantine"))
            {
                Faults.Add($"Day {plan.Day}, person {person.Index}: the tutorial asks for the other decision.");
                Use(person.IsInfected ? "Quarantine" : "Eliminate");
            }
        }

        game.Click("Continue");
        game.WaitUntil(() => game.TopWindow != WindowNames.LevelComplete);
    }

    /// <summary>Past the rating and the advertisement to the day's first person.</summary>
    public void LeaveMenu()
    {
        while (true)
        {
            game.WaitUntil(() => new[] { "Play", "StartDay", "CloseAd", "RateUp" }.Any(name => game.Reachable(name) is not null));
            if (game.Reachable("CloseAd") is not null)
            {
                game.Click("CloseAd");
            }
            else if (game.Reachable("RateUp") is not null)
            {
                // The first time it asks, a player has not made up their mind.
                game.Click(_hasPutOffRating ? "RateUp" : "Close");
                _hasPutOffRating = true;
            }
            else
            {
                game.Click(game.Reachable("StartDay") is not null ? "StartDay" : "Play");
                return;
            }

            game.Wait(0.3f);
        }
    }

    /// <summary>
    /// Lets go of everything, answers or closes whatever window is open, and finishes the day that is under way, or
    /// plays the next one.
    /// </summary>
    /// <returns>The day that was played, or the first one after the last.</returns>
    public int PlayOn(Func<int, DayPlan> plans)
    {
        // Letting go may finish a click that was begun, and what it opens takes a moment to come in.
        game.Do(input => input.SetFocus(true));
        game.Release();
        game.Wait(1);
        while (game.Scene.Name != SceneNames.Game || game.FindAll<LoadingScreen>().Any())
        {
            AnswerQuestion();
            game.Wait(0.5f);
        }

        game.WaitUntil(() => !CloseOneWindow());

        var day = game.Resolve<IGameProgressService>().CurrentLevel;
        if (DayPlan.Exists(day))
        {
            PlayDay(plans(day));
        }

        return day;
    }

    /// <summary>Closes what stands in front of the notice that there are no more days.</summary>
    public void LeaveMenuForTheEnd()
    {
        game.Wait(0.5f);
        while (game.Reachable("CloseAd") is not null)
        {
            game.Click("CloseAd");
            game.Wait(0.5f);
        }

        game.WaitUntil(() => game.TopWindow == WindowNames.WorkInProgress);
        game.Wait(1);
    }

    /// <summary>Agrees, says the player is of age, or gives the name.</summary>
    private void AnswerQuestion()
    {
        switch (game.Scene.Name == SceneNames.Bootstrap ? game.TopWindow : null)
        {
            case WindowNames.Gdpr or WindowNames.Age:
                game.Click("Accept");
                break;
            case WindowNames.Username:
                game.Tap(Key.Control, Key.A);
                game.Type(TestGame.PlayerName);
                game.Click("Accept");
                break;
        }
    }

    /// <summary>Clicks the button that closes the window on top, once it can be used.</summary>
    /// <returns>Whether there was such a window.</returns>
    private bool CloseOneWindow()
    {
        string? button = game.TopWindow switch
        {
            _ when game.Reachable("CloseAd") is not null => "CloseAd",
            WindowNames.GameHud when game.Reachable("Confirm") is not null => "Confirm",
            WindowNames.Settings or WindowNames.LevelComplete => "Continue",
            WindowNames.Rate or WindowNames.Leaderboard or WindowNames.Unlock => "Close",
            WindowNames.WorkInProgress when game.Shown<Button>().Any(button => button.Name == "Close") => "Close",
            WindowNames.Username => "Cancel",
            _ => null,
        };
        if (button is not null && game.Reachable(button) is { IsInteractable: true } reachable)
        {
            game.Click(reachable.ScreenCenter);
        }

        return button is not null;
    }

    private PersonPlan Recognise(Character character, List<PersonPlan> waiting, int day)
    {
        var look = Look(character);
        var matches = waiting.Where(person => !person.Record.IsRandom && LookOf(person) == look).ToList();
        var stranger = waiting.FirstOrDefault(person => person.Record.IsRandom);
        switch (matches.Count)
        {
            case 1:
                return matches[0];
            case 0 when stranger is not null:
                return stranger;
            default:
                Faults.Add($"Day {day}: {matches.Count} people of the file look like the one in front.");
                return matches.FirstOrDefault() ?? waiting[0];
        }
    }

    /// <summary>Notes each mark that is not where its placement says: off the body, covered or in sight against its flag.</summary>
    private void LookOver(int day, PersonPlan person, Character character)
    {
        var sight = new MarkSight(character, game.Resolve<ICustomizationAssetsProvider>());
        foreach (var (order, info) in (person.Record.Decals ?? []).Index())
        {
            var decal = DecalAt(character, person.Record.Decals!, order);
            if (sight.Fault(decal, info.IsVisible, info.IsBack) is { } fault)
            {
                Faults.Add($"Day {day}, person {person.Index}: {decal.Type} #{order} on slot {info.SlotIndex} {fault}.");
            }
        }
    }

    /// <summary>Finds the targets on the side in view, turns the person round and finds those on the other.</summary>
    private void Inspect(int day, PersonPlan person)
    {
        var isTurned = IsTurned(game.InFront);
        foreach (var isBack in new[] { isTurned, !isTurned })
        {
            var side = person.Targets.Where(target => target.IsBack == isBack).OrderBy(target => target.Device).ToList();
            if (isBack != isTurned && !Use("Turn"))
            {
                Faults.AddRange(side.Select(target => $"Day {day}, person {person.Index}: {target} is behind a lesson."));
                return;
            }

            if (isBack != isTurned)
            {
                game.WaitForPerson();
                isTurned = isBack;
            }

            foreach (var target in side)
            {
                if (!Hold(target.Device))
                {
                    Faults.Add($"Day {day}, person {person.Index}: {target} needs a device still locked.");
                }
                else if (!Find(game.InFront, person, target))
                {
                    Faults.Add($"Day {day}, person {person.Index}: {target} was not found.");
                }
            }
        }
    }

    /// <summary>Picks the device on the wheel, unless it is in hand already.</summary>
    private bool Hold(DeviceType device)
    {
        if (Devices.SelectedDeviceType == device)
        {
            return true;
        }

        Use("Tools");
        game.Click(device.ToString());
        game.Click("Confirm");
        game.WaitForPerson();
        return Devices.SelectedDeviceType == device;
    }

    /// <summary>
    /// Presses on the person, drags the target under the centre and holds it there until it is found. A mark at the
    /// far end of the body lies further away than the hand can go inside the window, so at the window's edge the
    /// player lets go and takes hold again in the middle, as one does with a mouse that has reached the mat's end.
    /// </summary>
    private bool Find(Character character, PersonPlan person, Target target)
    {
        var (aim, isFound) = Sight(character, person, target);
        game.PressAt(Centre);
        var deadline = game.Host.Seconds + SecondsToFind;
        while (!isFound() && game.Host.Seconds < deadline)
        {
            var miss = Camera.WorldToScreenPoint(aim()).AsVector2() - Centre;
            var next = game.Loop.Input.Pointer + (miss * ApproachPerFrame);
            if (next != Vector2.Clamp(next, new Vector2(PointerMargin), game.Host.Size - new Vector2(PointerMargin)))
            {
                game.Release();
                game.PressAt(Centre);
                continue;
            }

            game.MoveTo(next);
        }

        game.Release();
        return isFound();
    }

    /// <summary>Where the player looks for the target on the person, and how they see it has been found.</summary>
    private static (Func<Vector3> Aim, Func<bool> IsFound) Sight(Character character, PersonPlan person, Target target)
    {
        if (target.Part != MainBodyPart.None)
        {
            var collider = character.Node.FindAll<BodyPartCollider>().First(collider => collider.BodyPart == target.Part);
            return (() => collider.Node.Position, () => character.IsRadiationPartFound(target.Part));
        }

        var slot = character.AttachSlots[target.Placement!.SlotIndex].Node;
        if (target.Device == DeviceType.MetalDetector)
        {
            var metal = slot.FindAll<Metal>().ElementAt(EarlierOnSlot(person.Record.MetalObjects!, target.Order));
            return (() => metal.WorldPosition, () => metal.IsFound);
        }

        var decal = DecalAt(character, person.Record.Decals!, target.Order);
        return (() => decal.WorldPosition, () => decal.IsFound);
    }

    private static Decal DecalAt(Character character, DecalInfo[] placements, int order) =>
        character.AttachSlots[placements[order].SlotIndex].Node.FindAll<Decal>()
            .ElementAt(EarlierOnSlot(placements, order));

    private static int EarlierOnSlot(DecalInfo[] placements, int order) =>
        placements.Take(order).Count(info => info.SlotIndex == placements[order].SlotIndex);

    /// <summary>Clicks a button of the HUD, first doing what the tutorial's hand asks for.</summary>
    /// <returns>False, without a click, when the hand asks for a decision instead.</returns>
    private bool Use(string button)
    {
        while (true)
        {
            game.WaitUntil(() => game.Reachable(button) is { IsInteractable: true }
                || game.Reachable("EndTutorial") is not null || game.Hand is not null);
            if (game.Reachable(button) is { IsInteractable: true } && game.Hand is null)
            {
                game.Click(button);
                return true;
            }

            if (game.Reachable("EndTutorial") is not null)
            {
                game.Click("EndTutorial");
                game.Wait(0.3f);
                continue;
            }

            game.Wait(0.5f);
            var pointed = game.Shown<Button>().FirstOrDefault(shown =>
                game.Reachable(shown.Name) == shown && Vector2.Distance(shown.ScreenCenter, game.Hand!.ScreenCenter) < 3);
            switch (pointed?.Name)
            {
                case var name when name == button:
                    game.Click(button);
                    return true;
                case "Eliminate" or "Quarantine":
                    return false;
                case "Turn":
                    game.Click("Turn");
                    game.WaitForPerson();
                    break;
                default:
                    game.Click(game.Hand!.ScreenCenter);
                    break;
            }

            game.Wait(0.3f);
        }
    }

    // People stand at the scan point with their faces towards the camera, which looks along z.
    private static bool IsTurned(Character character) => character.Node.Forward.Z > 0;

    private string Look(Character character)
    {
        var drawn = character.Node.FindAll<MeshRenderer>().Select(renderer => renderer.Mesh).ToHashSet();
        var worn = Wardrobe(character.Gender).Where(asset => asset.Meshes.All(drawn.Contains)).Select(asset => asset.Name);
        var textures = Textures(character.Gender);
        var texture = character.Node.FindAll<MeshRenderer>()
            .Select(renderer => textures.IndexOf(renderer.Material.BaseMap!)).First(index => index >= 0);
        return $"{character.Gender} {texture} {string.Join(',', worn.Order())}";
    }

    private string LookOf(PersonPlan person)
    {
        var gender = person.Record.Gender == Gender.Female ? Gender.Female : Gender.Male;
        var worn = person.Record.AssetIndexes.Select(index => Wardrobe(gender)[index])
            .GroupBy(asset => asset.Slot).Select(slot => slot.Last().Name);
        return $"{gender} {person.Record.TextureIndex} {string.Join(',', worn.Order())}";
    }

    private IReadOnlyList<OutfitAsset> Wardrobe(Gender gender) =>
        game.Resolve<ICustomizationAssetsProvider>().GetAllAssets(gender);

    private List<Texture> Textures(Gender gender) =>
        [.. game.Resolve<ICustomizationAssetsProvider>().GetAllTextures(gender)];
}
