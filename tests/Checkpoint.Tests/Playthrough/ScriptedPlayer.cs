using Checkpoint.Tests.Harness;
using Checkpoint.Tests.Hud;
using Engine.Rendering;
using Gameplay.Game.Camera;
using Gameplay.Game.Characters;
using Gameplay.Game.Characters.Appearance;
using Gameplay.Game.Characters.Symptoms;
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

    /// <summary>Each target that was not found, each locked device, and each person that nobody in the file resembles.</summary>
    public List<string> Faults { get; } = [];

    private Vector2 Centre => game.Host.Size / 2;

    private ICameraController Camera => game.Resolve<ICameraController>();

    private IDevicesService Devices => game.Resolve<IDevicesService>();

    public void AnswerFirstStart(string name)
    {
        game.Click("Accept");
        game.Click("Accept");
        game.WaitUntil(() => game.TopWindow == WindowNames.Username);
        game.Wait(1);
        game.Tap(Engine.Input.Key.Control, Engine.Input.Key.A);
        game.Type(name);
        game.Click("Accept");
    }

    /// <summary>From the menu, or from the first start, to the menu of the next day.</summary>
    public void PlayDay(DayPlan plan)
    {
        if (plan.Day > 1)
        {
            LeaveMenu();
        }

        game.WaitUntil(() => game.TopWindow is WindowNames.GameHud or WindowNames.Unlock);
        if (game.TopWindow == WindowNames.Unlock)
        {
            game.Click("Close");
        }

        List<PersonPlan> waiting = [.. plan.People];
        while (game.TopWindow != WindowNames.LevelComplete)
        {
            game.WaitForPerson();
            var person = Recognise(game.InFront, waiting, plan.Day);
            waiting.Remove(person);
            Inspect(plan.Day, person);
            Use(person.IsInfected ? "Eliminate" : "Quarantine");
            game.WaitUntil(() => game.IsReady || game.TopWindow == WindowNames.LevelComplete);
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

    private void Inspect(int day, PersonPlan person)
    {
        var isTurned = false;
        foreach (var side in person.Targets.GroupBy(target => target.IsBack).OrderBy(side => side.Key))
        {
            if (side.Key != isTurned)
            {
                Use("Turn");
                game.WaitForPerson();
                isTurned = !isTurned;
            }

            foreach (var target in side.OrderBy(target => target.Device))
            {
                if (!Hold(target.Device, day))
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
    private bool Hold(DeviceType device, int day)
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

    /// <summary>Presses on the person, drags the target under the centre and holds it there until it is found.</summary>
    private bool Find(Character character, PersonPlan person, Target target)
    {
        var (aim, isFound) = Sight(character, person, target);
        game.PressAt(Centre);
        var deadline = game.Host.Seconds + SecondsToFind;
        while (!isFound() && game.Host.Seconds < deadline)
        {
            var miss = Camera.WorldToScreenPoint(aim()).AsVector2() - Centre;
            var next = game.Loop.Input.Pointer + (miss * ApproachPerFrame);
            game.MoveTo(Vector2.Clamp(next, new Vector2(PointerMargin), game.Host.Size - new Vector2(PointerMargin)));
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

        var decal = slot.FindAll<Decal>().ElementAt(EarlierOnSlot(person.Record.Decals!, target.Order));
        return (() => decal.WorldPosition, () => decal.IsFound);
    }

    private static int EarlierOnSlot(Gameplay.Game.Level.DecalInfo[] placements, int order) =>
        placements.Take(order).Count(info => info.SlotIndex == placements[order].SlotIndex);

    /// <summary>Clicks a button of the HUD, first doing what the tutorial's hand asks for.</summary>
    private void Use(string button)
    {
        while (true)
        {
            game.WaitUntil(() => game.Reachable(button) is { IsInteractable: true }
                || game.Reachable("EndTutorial") is not null || game.Hand is not null);
            if (game.Reachable(button) is { IsInteractable: true } && game.Hand is null)
            {
                game.Click(button);
                return;
            }

            if (game.Reachable("EndTutorial") is not null)
            {
                game.Click("EndTutorial");
            }
            else
            {
                game.Wait(0.5f);
                var pointed = game.Shown<Engine.Widgets.Button>()
                    .FirstOrDefault(shown => game.Reachable(shown.Name) == shown
                        && Vector2.Distance(shown.ScreenCenter, game.Hand!.ScreenCenter) < 3);
                if (pointed?.Name == button)
                {
                    game.Click(button);
                    return;
                }

                game.Click(game.Hand!.ScreenCenter);
                if (pointed?.Name == "Turn")
                {
                    game.WaitForPerson();
                }
            }

            game.Wait(0.3f);
        }
    }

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
