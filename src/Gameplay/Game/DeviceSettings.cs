using System.ComponentModel.DataAnnotations;
using Core.Audio;
using Engine;
using Engine.Widgets;
using Gameplay.Game.Scanner;

namespace Gameplay.Game;

/// <summary>One device's tuning, look and sounds. Radii are in pixels of a screen 2796 pixels high.</summary>
public sealed record DeviceSettings
{
    public DeviceType Type { get; init; }

    /// <summary>The first day on which the device can be selected; 0 has it from the start.</summary>
    [Range(0, 1000)]
    public int UnlockLevel { get; init; }

    public bool ShowUnlockWindow { get; init; } = true;

    /// <summary>
    /// Of the circle around the screen's centre in which things are found. Below the least, a mark has to be held
    /// within a few pixels of the centre; at the most, the circle takes in the whole width of the screen.
    /// </summary>
    [Range(40, 2000)]
    public float ScanRadius { get; init; }

    /// <summary>Of the wider circle in which the metal detector senses that something is near.</summary>
    [Range(40, 4000)]
    public float DetectRadius { get; init; }

    /// <summary>Whether the scan circle is drawn on the person.</summary>
    public bool ShowCircle { get; init; }

    [Range(0, 200)]
    public float ScanCircleThickness { get; init; } = 8;

    /// <summary>
    /// The camera's, in degrees, while the device is active; the hall is seen at 58. Much wider, the person turns into
    /// a smeared tunnel.
    /// </summary>
    [Range(5, 90)]
    public float FieldOfView { get; init; }

    /// <summary>The seconds of dwelling on a symptom that find it; 0 finds it at once.</summary>
    [Range(0, 30)]
    public float ScanDuration { get; init; } = 2;

    public Sprite? Icon { get; init; }

    public string NameLocKey { get; init; } = "";

    public string DescriptionLocKey { get; init; } = "";

    public Color ScanCircleColor { get; init; }

    public Color ScanCircleTintColor { get; init; }

    public Sound? PickUpSound { get; init; }

    /// <summary>Plays from the pick-up until the device is put away.</summary>
    public Sound? IdleSound { get; init; }

    /// <summary>Plays while the device is active.</summary>
    public Sound? WorkSound { get; init; }

    /// <summary>Plays while the device dwells on a symptom.</summary>
    public Sound? ScanSound { get; init; }

    public Sound? FoundSound { get; init; }
}
