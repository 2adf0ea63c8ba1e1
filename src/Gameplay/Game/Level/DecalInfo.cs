using Engine.Maths;
using Newtonsoft.Json;

namespace Gameplay.Game.Level;

/// <summary>Where a decal or a metal object sits on a character, relative to an attach slot.</summary>
public sealed class DecalInfo
{
    public int SlotIndex { get; set; }

    /// <summary>Into the decal catalogue for a decal, into the metal catalogue for a metal object.</summary>
    public int DecalIndex { get; set; }

    public float OffsetX { get; set; }

    public float OffsetY { get; set; }

    public float OffsetZ { get; set; }

    public float RotationX { get; set; }

    public float RotationY { get; set; }

    public float RotationZ { get; set; }

    /// <summary>Multiplies a decal's width and height.</summary>
    public float Scale { get; set; }

    /// <summary>Devices see the object only while the character is turned round.</summary>
    public bool IsBack { get; set; }

    /// <summary>The decal is not under clothes.</summary>
    public bool IsVisible { get; set; }

    [JsonIgnore]
    public Vector3 Offset => new(OffsetX, OffsetY, OffsetZ);

    [JsonIgnore]
    public Quaternion Rotation => Rotations.Euler(RotationX, RotationY, RotationZ);
}
