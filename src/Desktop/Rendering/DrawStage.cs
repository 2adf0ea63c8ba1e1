namespace Desktop.Rendering;

/// <summary>The order of a frame. What hides most comes first, so the pixels behind it are never shaded.</summary>
internal enum DrawStage
{
    /// <summary>Devices, contraband and whatever else is lit and rigid.</summary>
    Things,
    NearPeople,
    Room,

    /// <summary>They hide little, and the door hides most of them.</summary>
    FarPeople,

    /// <summary>
    /// The garments of the person under the scan circle, who is drawn over the circle's dark ground. The circle looks
    /// through them, so they are drawn only outside it.
    /// </summary>
    ScannedClothes,

    /// <summary>That person's skin and hair, drawn on both sides of the circle.</summary>
    Scanned,

    /// <summary>That person's skin under clothes, most of which the clothes outside the circle hide.</summary>
    Covered,
    Transparent,
}
