using Checkpoint.Tests.Harness;
using Checkpoint.Tests.Hud;
using Gameplay.Game.Scanner;
using Newtonsoft.Json.Linq;

namespace Checkpoint.Tests.Inspection;

/// <summary>A day of the test's own on a machine where every device is unlocked and the given one is in hand.</summary>
internal static class Checkpoints
{
    public const int Day = 3;

    /// <summary>Attach slots of both templates, by the part of the body they are on.</summary>
    public const int Chest = 10;
    public const int Belly = 13;
    public const int Flank = 14;
    public const int RightForearm = 20;
    public const int LeftForearm = 21;
    public const int RightKnee = 26;

    /// <summary>Templates of marks and of contraband, by what they are.</summary>
    public const int Bite = 0;
    public const int Cut = 3;
    public const int UltravioletBite = 27;
    public const int Tattoo = 38;
    public const int Pistol = 0;
    public const int TinCan = 4;

    /// <summary>A vest, trousers and shoes, which leave the arms and the top of the chest bare.</summary>
    public const string Vest = "[1, 8, 15, 20]";

    public static TestGame At(string day, DeviceType inHand = DeviceType.Hands)
    {
        var (host, settings) = (new TestHost(), HudPlay.Shipped("Settings/Core.json"));
        foreach (var device in settings["Devices"]!)
        {
            (device["UnlockLevel"], device["ShowUnlockWindow"]) = (1, false);
        }

        host.PutContent("Settings/Core.json", settings.ToString());
        host.PutContent($"Levels/Level_{Day}.json", JObject.Parse(day).ToString());
        host.Store.Set("hud_data", $$"""{"lastDevice":{{(int)inHand}}}""");
        var game = TestGame.OnDay(Day, host);
        game.StartDay();
        return game;
    }

    /// <summary>A placement on the front of a slot, facing the camera as every day file has it.</summary>
    public static string Front(int slot, int template, bool isVisible = false) =>
        $$"""{ "SlotIndex": {{slot}}, "DecalIndex": {{template}}, "OffsetZ": 0.14, "RotationY": 180, "Scale": 1, "IsVisible": {{(isVisible ? "true" : "false")}} }""";

    public static string Back(int slot, int template) =>
        $$"""{ "SlotIndex": {{slot}}, "DecalIndex": {{template}}, "OffsetZ": -0.14, "Scale": 1, "IsBack": true }""";
}
