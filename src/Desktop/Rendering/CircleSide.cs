namespace Desktop.Rendering;

/// <summary>
/// The person under the scan circle is drawn once for each side of it, so that each pixel is shaded with only the look
/// that it shows: a software rasteriser runs both arms of a branch.
/// </summary>
internal enum CircleSide
{
    None,
    Outside,
    Inside,
}
