/*
 * Casts a ray through the centre of the screen in each frame of a scan, highlights the body part
 * it hits, and advances a dwell while that part is radioactive and not yet found. DeviceBase
 * drives it: OnStartScan, then UpdateScanProgress per frame, then OnStopScan. The dwell and the
 * highlighted part are kept between frames.
 */
using Engine.Collisions;
using Gameplay.Game.Characters;
using Gameplay.Game.Characters.Symptoms;

namespace Gameplay.Game.Scanner;

/// <summary>
/// Highlights the body part under the centre of the screen and finds its radiation by dwelling on it. It does nothing
/// on a day when radiation is no target.
/// </summary>
public sealed class GeigerDevice(DeviceContext context) : DeviceBase(context)
{
    private const float RayLength = 3;

    private readonly Dwell<MainBodyPart> _dwell = new(MainBodyPart.None);
    private MainBodyPart _highlightedPart = MainBodyPart.None;

    public override DeviceType DeviceType => DeviceType.Geiger;

    /// <summary>
    /// The colliders are on only during a scan; the ray in UpdateScanProgress looks for them.
    /// </summary>
    protected override void OnStartScan(Character character) => character.SetCollidersActive(true);

    // The dwell outlives the scan: touching again on the same part resumes it.
    protected override void OnStopScan(Character character)
    {
        if (!character.IsDestroyed)
        {
            character.SetCollidersActive(false);
            character.ResetHighlighted();
        }

        // Cleared even if the character is destroyed, so that the first part hit in the next scan
        // counts as a change and is highlighted.
        _highlightedPart = MainBodyPart.None;
    }

    protected override void UpdateScanProgress(Character character)
    {
        if (!Level.IsSymptom(SymptomType.Radiation))
        {
            return;
        }

        var ray = Camera.ScreenPointToRay(ScanPointInScreenCoords);
        // The pattern fails both when nothing is hit and when the hit is no body part. The
        // highlight then stays, and so does _highlightedPart, which keeps the two in step.
        if (Physics.Raycast(ray, RayLength, BodyPartCollider.LayerName) is not BodyPartCollider { BodyPart: var part })
        {
            ResetScanProgress();
            return;
        }

        var isFound = character.IsRadiationPartFound(part);
        // Highlights on a change of part only, not in every frame.
        if (part != _highlightedPart)
        {
            character.ResetHighlighted();
            character.HighlightBodyPart(part, isFound);
            _highlightedPart = part;
        }

        if (!isFound && character.IsRadioactivePart(part))
        {
            DwellOn(character, part);
        }
        else
        {
            ResetScanProgress();
        }
    }

    private void DwellOn(Character character, MainBodyPart part)
    {
        var progress = _dwell.Advance(part, ScanDuration);
        NotifyScanProgressChanged(progress);
        NotifyScanPointChanged(ScanPointInScreenCoords);
        NotifyIsScanningChanged(true);
        if (progress >= 1)
        {
            NotifySymptomFound(SymptomType.Radiation, ScanPointInScreenCoords);
            character.AddFoundBodyPart(part);
            // The part under the ray is unchanged, so UpdateScanProgress would not highlight it
            // again; its new state has to be shown here.
            character.HighlightBodyPart(part, isRadioactive: true);
            ResetScanProgress();
        }
    }

    /// <summary>
    /// Unlike the end of a scan, this forgets the target, so a return to the same part starts from
    /// zero.
    /// </summary>
    private void ResetScanProgress()
    {
        _dwell.Reset();
        NotifyIsScanningChanged(false);
    }
}
