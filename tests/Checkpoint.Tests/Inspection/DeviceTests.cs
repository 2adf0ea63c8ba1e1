/*
 * Holds devices over chosen spots of a person and checks what gets found, reported and shown. Each
 * test starts a day of its own with Checkpoints.At, which puts the device in hand, and reaches the
 * person through Scanned. FacingMarks and the attach slots supply the points to aim at, while
 * Reports collects the finds that the level announces. Other tests follow the press itself: how a
 * dwell is lost, how a scan ends outside the window and when a finished zoom is logged.
 */
using Checkpoint.Tests.Harness;
using Checkpoint.Tests.Hud;
using Engine.Hosting;
using Gameplay.Game.Camera;
using Gameplay.Game.Characters;
using Gameplay.Game.Characters.Symptoms;
using Gameplay.Game.Level;
using Gameplay.Game.Scanner;
using Scenes.Game.Devices;
using static Checkpoint.Tests.Inspection.Checkpoints;

namespace Checkpoint.Tests.Inspection;

public sealed class DeviceTests
{
    // Far enough apart that the widest circle holds one at a time.
    private static readonly string MarkedMan = $$"""
        {
          "TargetDecalTypes": ["Bite"],
          "Characters": [{
            "Gender": "Male", "AssetIndexes": {{Vest}},
            "Decals": [
              {{Front(Chest, Bite, isVisible: true)}},
              {{Front(Belly, Bite)}},
              {{Front(RightForearm, UltravioletBite, isVisible: true)}},
              {{Front(LeftForearm, UltravioletBite)}},
              {{Front(RightKnee, Cut, isVisible: true)}}
            ]
          }]
        }
        """;

    /// <remarks>The marks in their order: bare bite, covered bite, bare and covered ultraviolet bite, bare cut.</remarks>
    [Theory]
    [InlineData(DeviceType.Hands, "0")]
    [InlineData(DeviceType.XRay, "0 1")]
    [InlineData(DeviceType.UV, "0 2 3")]
    public void Each_device_finds_the_marks_it_can_see_and_only_those(DeviceType device, string expected)
    {
        using var game = At(MarkedMan, device);
        var reported = Reports(game);
        var marks = FacingMarks(game);

        // Every mark gets the same hold, including those the device should miss, so a find too
        // many fails the test just as a missing one does.
        foreach (var mark in marks)
        {
            game.HoldOn(() => mark.WorldPosition, seconds: 2.5f);
            game.Release();
            game.Wait(0.6f);
        }

        // Found marks are named by their place in the list, so finds at places 0, 2 and 3 give "0
        // 2 3".
        var found = marks.Index().Where(mark => mark.Item.IsFound).Select(mark => $"{mark.Index}").ToList();
        Assert.Equal(expected, string.Join(' ', found));
        // Ultraviolet bites count as the type Bite too, so the UV case expects "Bite 1", "Bite 2"
        // and "Bite 3".
        Assert.Equal(Enumerable.Range(1, found.Count).Select(count => $"Bite {count}"), reported);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void The_back_is_searched_only_once_the_person_has_turned()
    {
        var bittenInTheBack = $$"""
            {
              "TargetDecalTypes": ["Bite"],
              "Characters": [{ "Gender": "Male", "AssetIndexes": {{Vest}}, "Decals": [{{Back(Flank, Bite)}}] }]
            }
            """;
        using var game = At(bittenInTheBack, DeviceType.XRay);
        var back = Scanned(game).AttachSlots[Flank];

        game.HoldOn(() => back.WorldPosition, seconds: 2.5f);
        game.Release();
        Assert.Empty(Reports(game));

        game.Click("Turn");
        game.WaitForPerson();
        var reported = Reports(game);
        // The marks are fetched inside the function, after the turn, so the aim follows the side
        // that now faces the camera.
        game.HoldOn(() => FacingMarks(game)[0].WorldPosition, seconds: 2.5f);
        game.Release();

        // The number is the level's own count for the day, so 1 also tells that no bite was found
        // before the turn.
        Assert.Equal(["Bite 1"], reported);
    }

    [Fact]
    public void Lifting_the_finger_discards_the_dwell()
    {
        using var game = At(MarkedMan);
        var reported = Reports(game);
        var bite = FacingMarks(game)[0];

        game.HoldOn(() => bite.WorldPosition, seconds: 1.2f);
        game.Release();
        // The two holds add up to 2.4 seconds, but neither is longer than 1.2. If the release kept
        // the time already spent, this hold would go on from 1.2 seconds.
        game.HoldOn(() => bite.WorldPosition, seconds: 1.2f);

        Assert.Empty(reported);
    }

    [Fact]
    public void A_release_past_the_windows_corner_ends_the_scan_and_the_pointer_then_pans_nothing()
    {
        using var game = At(MarkedMan, DeviceType.XRay);
        var (devices, camera) = (game.Resolve<IDevicesService>(), game.Resolve<ICameraController>());
        game.PressAt(game.Host.Size / 2);
        game.Wait(0.6f);
        Assert.True(devices.IsDeviceActive);

        // Screen points go up from the bottom, so the top-left corner is at (0, height).
        game.MoveTo(new Vector2(-40, game.Host.Size.Y + 40));
        game.Release();
        // The view is read after the release, so a difference at the end can only come from after
        // the finger was lifted.
        var view = camera.GetLookAtPosition();
        game.MoveTo(new Vector2(100, 700));
        game.MoveTo(game.Host.Size / 2);

        Assert.False(devices.IsDeviceActive);
        Assert.Equal(view, camera.GetLookAtPosition());
    }

    /// <remarks>A script that plays the game waits for this line before it drags.</remarks>
    [Fact]
    public void The_debug_log_tells_a_zoom_that_reached_its_end_but_not_one_cut_short()
    {
        using var game = At(MarkedMan, DeviceType.XRay);
        game.PressAt(game.Host.Size / 2);
        // This release follows the press at once and cuts the first zoom short. The second press
        // is held for 0.6 seconds, so just one line is expected from the two.
        game.Release();
        game.PressAt(game.Host.Size / 2);
        game.Wait(0.6f);

        var zooms = game.Host.Logged.Where(line => line.Message.StartsWith("The view is zoomed to", StringComparison.Ordinal));
        Assert.Equal(LogLevel.Debug, Assert.Single(zooms).Level);
    }

    [Fact]
    public void The_metal_detector_points_at_the_gun_and_brings_it_out_but_ignores_food()
    {
        var smuggler = $$"""
            {
              "TargetDecalTypes": ["Firearms"],
              "Characters": [{
                "Gender": "Female", "AssetIndexes": [0, 7, 18, 20],
                "MetalObjects": [
                  { "SlotIndex": {{Belly}}, "DecalIndex": {{Pistol}}, "RotationY": 180 },
                  { "SlotIndex": {{RightKnee}}, "DecalIndex": {{TinCan}}, "RotationY": 180 }
                ]
              }]
            }
            """;
        using var game = At(smuggler, DeviceType.MetalDetector);
        var reported = Reports(game);
        List<Metal> metals = [];
        Scanned(game).FillMetals(metals);
        // The metals are taken in the order of the day's list: the pistol first, then the tin can.
        var (gun, food) = (metals[0], metals[1]);

        // Up and to the left of the middle: 285 degrees clockwise, in the seventh of the eight directions.
        game.HoldOn(() => gun.WorldPosition, seconds: 1, offset: new(-150, 40));
        var sectors = game.Shown<SignalSector>().Select(sector => sector.FillAmount).ToList();
        Assert.Equal(8, sectors.Count);
        // Eight directions of 45 degrees each put 285 degrees at 285 / 45 = 6.3, which is index 6
        // counted from zero.
        Assert.True(sectors[6] > 0, $"The fills are {string.Join(", ", sectors)}.");
        Assert.All(sectors.Where((_, index) => index != 6), fill => Assert.Equal(0, fill));

        // The position is kept from before the find, to show afterwards that the gun has moved.
        var hidden = gun.Node.Position;
        game.HoldOn(() => gun.WorldPosition, seconds: 1.8f);
        Assert.Equal(["Firearms 1"], reported);
        Assert.True(gun.Node.IsActiveInScene);
        Assert.NotEqual(hidden, gun.Node.Position);
        // The gun is still in the scene right after the find and has to be gone one second later.
        game.Wait(1);
        Assert.False(gun.Node.IsActiveInScene);

        game.HoldOn(() => food.WorldPosition, seconds: 2.5f);
        // The one report is still the gun's; the hold on the tin can has added none.
        Assert.Single(reported);
        Assert.False(food.IsFound);
    }

    [Theory]
    [InlineData("Radiation", "Radiation 1")]
    [InlineData("Bite", "")]
    public void The_Geiger_counter_finds_radiation_once_and_only_on_its_days(string target, string expected)
    {
        var day = $$"""
            {
              "TargetDecalTypes": ["{{target}}"],
              "Characters": [{ "Gender": "Male", "AssetIndexes": {{Vest}}, "RadiationParts": ["Body"] }]
            }
            """;
        using var game = At(day, DeviceType.Geiger);
        var reported = Reports(game);
        var slots = Scanned(game).AttachSlots;
        var scanning = 0;
        // Only changes to true are counted, so the number tells how often scanning began.
        game.Resolve<IEnumerable<IDevice>>().OfType<GeigerDevice>().Single().IsScanningChanged += isScanning =>
            scanning += isScanning ? 1 : 0;

        // Four spots are held in turn, yet a radiation day expects a single report from all of
        // them.
        foreach (var part in new[] { RightForearm, Chest, RightKnee, Belly })
        {
            game.HoldOn(() => slots[part].WorldPosition, seconds: 2.5f);
            game.Release();
            game.Wait(0.6f);
        }

        Assert.Equal(expected, string.Join(' ', reported));
        // With no find expected, scanning must never have begun; with one expected, it must have
        // begun at least once.
        Assert.Equal(expected == "", scanning == 0);
    }

    /// <summary>
    /// There has to be a person at the checkpoint when this is called, since callers use the result
    /// without checking for null.
    /// </summary>
    private static Character Scanned(TestGame game) => game.Resolve<ILevelBehaviour>().GetScanningCharacter()!;

    private static List<Decal> FacingMarks(TestGame game)
    {
        List<Decal> marks = [];
        Scanned(game).FillDecals(marks);
        return marks;
    }

    /// <summary>What the level is told of from here on: each find with the number of its type found so far.</summary>
    private static List<string> Reports(TestGame game)
    {
        // The list is returned at once and grows as the game plays, so a test can take it before a
        // hold and read it after.
        List<string> reports = [];
        game.Resolve<ILevelBehaviour>().SymptomFound += (type, count, _) => reports.Add($"{type} {count}");
        return reports;
    }
}
