/*
 * Stores the pose as plain numbers for the JSON text and offers it to code as Offset and Rotation,
 * which are views of those same fields.
 */
using Engine.Maths;
using Engine.Rendering;
using Newtonsoft.Json;

namespace Gameplay.Editor;

/// <summary>A placed decal or metal object. The values are a day file's; the names are the clipboard's keys.</summary>
public sealed class EditorDecalInfo
{
    public int slotIndex;
    public int decalIndex;
    public float offsetX;
    public float offsetY;
    public float offsetZ;
    public float rotationX;
    public float rotationY;
    public float rotationZ;
    /// <summary>
    /// Json.NET leaves this at 1 when the text omits the key, so the object keeps its template's
    /// size.
    /// </summary>
    public float scale = 1;
    public bool isBack;
    public bool isVisible;

    /// <summary>
    /// Live links that PlacedList.Add sets; they stay null in a record just read.
    /// </summary>
    [JsonIgnore] public DecalItem? decalItem;
    [JsonIgnore] public DecalProjector? decalObject;

    [JsonIgnore]
    public Vector3 Offset
    {
        get => new(offsetX, offsetY, offsetZ);
        set => (offsetX, offsetY, offsetZ) = (value.X, value.Y, value.Z);
    }

    [JsonIgnore]
    public Quaternion Rotation
    {
        get => Rotations.Euler(rotationX, rotationY, rotationZ);
        set
        {
            var angles = value.ToEuler();
            (rotationX, rotationY, rotationZ) = (angles.X, angles.Y, angles.Z);
        }
    }
}
