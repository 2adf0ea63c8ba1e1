using Engine;
using Engine.Input;
using Engine.Maths;
using Engine.Rendering;
using Engine.SceneGraph;
using Gameplay.Game.Characters.Symptoms;

namespace Gameplay.Editor;

/// <summary>The object about to be placed. It hovers before a slot, moved, turned and sized by the keys.</summary>
/// <param name="home">Holds the preview, which belongs to no character.</param>
internal sealed class PlacementPreview(Node home)
{
    private const float OffsetPerSecond = 0.05f;
    private const float ScalePerWheelStep = 0.1f;
    private const float DegreesPerWheelStep = 50;

    private DecalProjector? _projector;
    private Vector3 _defaultSize;
    private float _rotationZ;

    /// <summary>Along the world's axes.</summary>
    public Vector3 Offset { get; private set; }

    public float Scale { get; private set; } = 1;

    public bool IsShown => _projector is not null;

    private Quaternion Rotation => Rotations.Euler(0, 0, _rotationZ);

    public void Show(PlacementKind kind, int templateIndex)
    {
        Hide();
        _projector = kind.Instantiate(templateIndex, home);
        _projector.Layers = RenderingLayers.Everything;
        _defaultSize = _projector.Size;
    }

    public void Hide()
    {
        _projector?.Node.Destroy();
        _projector = null;
    }

    public void HoverBefore(Node slot)
    {
        _projector?.Node.SetPose(PositionBefore(slot), Rotation);
        _projector?.Size = _defaultSize * new Vector3(Scale, Scale, 1);
    }

    /// <summary>The preview's pose in the slot's own space. The next object starts afresh, but for its turn.</summary>
    public EditorDecalInfo TakePlacement(Node slot, bool isDecal)
    {
        // A metal object is measured at the slot's depth: from in front, a tilted slot would throw it off sideways.
        var offset = isDecal
            ? slot.ToLocalPoint(PositionBefore(slot))
            : slot.ToLocalPoint(slot.Position + Offset with { Z = 0 }) with { Z = 0 };
        var info = new EditorDecalInfo
        {
            Offset = offset,
            Rotation = Quaternion.Conjugate(slot.Rotation) * Rotation,
            scale = Scale,
        };

        (Offset, Scale) = (Vector3.Zero, 1);
        return info;
    }

    public void Adjust(InputState input, float wheelSteps, bool isDecal)
    {
        var isShifted = isDecal && input.IsHeld(Key.Shift);
        var direction = Vector3.UnitX * Axis(Key.Left, Key.Right)
            + (isShifted ? Vector3.UnitZ : Vector3.UnitY) * Axis(Key.Down, Key.Up);
        Offset += direction * OffsetPerSecond * Time.Delta;

        if (isShifted)
        {
            _rotationZ += wheelSteps * DegreesPerWheelStep;
        }
        else if (isDecal)
        {
            Scale += wheelSteps * ScalePerWheelStep;
        }

        if (input.WasPressed(Key.Delete))
        {
            (Offset, _rotationZ, Scale) = (Vector3.Zero, 0, 1);
        }

        int Axis(Key less, Key more) => (input.IsHeld(more) ? 1 : 0) - (input.IsHeld(less) ? 1 : 0);
    }

    private Vector3 PositionBefore(Node slot) => slot.Position - Vector3.UnitZ * Decal.StandOff + Offset;
}
