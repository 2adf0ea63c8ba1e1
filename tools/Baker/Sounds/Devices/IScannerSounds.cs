using Baker.Sounds.Synthesis;

namespace Baker.Sounds.Devices;

/// <summary>The five sounds of a device that is held and aimed.</summary>
internal interface IScannerSounds
{
    Recording PickUp();

    /// <summary>Loops for as long as the device is selected, so it has no events to grow tired of.</summary>
    Recording Idle();

    /// <summary>Loops while the mouse is held.</summary>
    Recording Work();

    /// <summary>Loops while dwelling on a symptom, and builds over the second that this takes.</summary>
    Recording Scan();

    Recording Found();
}
