using Core.Audio;
using Engine;
using Engine.Widgets;
using Gameplay.Game.Scanner;

namespace Gameplay.Game;

/// <summary>One device's tuning, look and sounds. Radii are in pixels of a screen 2796 pixels high.</summary>
public sealed record DeviceSettings
{
    public DeviceType Type { get; init; }

    /// <summary>The first day on which the device can be selected.</summary>
    public int UnlockLevel { get; init; }

    public bool ShowUnlockWindow { get; init; } = true;

    /// <summary>Of the circle around the screen's centre in which things are found.</summary>
    public float ScanRadius { get; init; }

    /// <summary>Of the wider circle in which the metal detector senses that something is near.</summary>
    public float DetectRadius { get; init; }

    /// <summary>Whether the scan circle is drawn on the person.</summary>
    public bool ShowCircle { get; init; }

    public float ScanCircleThickness { get; init; } = 8;

    /// <summary>The camera's, while the device is active.</summary>
    public float FieldOfView { get; init; }

    /// <summary>The seconds of dwelling on a symptom that find it.</summary>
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
