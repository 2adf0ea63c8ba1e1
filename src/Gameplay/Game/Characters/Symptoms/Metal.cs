/*
 * Keeps a contraband object's type and whether it has been found. The first call of SetFound
 * switches the node on and plays a reveal of one second, after which the node is switched off
 * again; later calls do nothing.
 */
using Engine.Maths;
using Engine.SceneGraph;
using Engine.Tweens;

namespace Gameplay.Game.Characters.Symptoms;

/// <summary>Contraband hidden on a character. It shows only for a moment, when it is found.</summary>
public sealed class Metal(SymptomType type) : Component
{
    private const float RevealSeconds = 1;
    private const float PopOut = 0.2f;
    private const float PeakHeight = 0.3f;
    private const float RestHeight = 0.2f;

    private static readonly Quaternion RevealRotation = Rotations.Euler(300, 200, 0);

    public SymptomType Type { get; } = type;

    public bool IsFound { get; private set; }

    public Vector3 WorldPosition => Node.Position;

    public void SetFound()
    {
        if (IsFound)
        {
            return;
        }

        IsFound = true;
        Node.IsActive = true;
        // Both targets are worked out before the node moves. It goes 0.2 against its forward
        // direction and up to 0.3 in half a second, then sinks to 0.2, while the rotation inserted
        // at 0 runs alongside both moves.
        var (outside, up) = (Node.Position - Node.Forward * PopOut, Node.Up);
        StartSequence()
            .Append(Node.MoveTo(outside + up * PeakHeight, RevealSeconds / 2))
            .Append(Node.MoveTo(outside + up * RestHeight, RevealSeconds / 2))
            .Insert(0, Node.RotateLocalTo(RevealRotation, RevealSeconds))
            .OnComplete(() => Node.IsActive = false);
    }
}
