using Engine.Animation;
using Engine.Content;
using Engine.Rendering;
using Engine.SceneGraph;
using Gameplay.Game.Level;
using Scenes.People;

namespace Scenes.Game;

/// <summary>The inspection hall with its door, its guard and the places that people go to.</summary>
public static class Hall
{
    private const float GlanceBlend = 0.3f;

    // Past the queue and the corridor's far wall, which hides whatever lies beyond it anyway.
    private const float CorridorDepth = 10;

    // The floor and the wall over the door hide the corridor too, so its space reaches under the one, where the soles
    // of the queue's shoes are, and over the other.
    private const float FloorAndLintel = 1;

    public static LevelPositionsContainer Build()
    {
        var hall = ContentStore.Current.LoadModel("Models/Hall.glb").Instantiate();
        var doorLeaf = hall.Part("Door");
        hall.Part("Guard").With(BuildGuard());
        var window = AddPortals(hall, doorLeaf);
        return hall.Root.Add(new LevelPositionsContainer(
            hall.Part("ScanPoint"),
            hall.Part("Quarantine"),
            hall.Part("Destroy"),
            [.. hall.Parts("Queue_")],
            doorLeaf.Add(new Door(hall.Number(doorLeaf, "openAngle"), window: window))));
    }

    /// <summary>
    /// The queue's corridor is walled in, so it shows only through the doorway, and only through the door's window
    /// while the door is shut. Both are taken from the leaf's meshes as it hangs shut.
    /// </summary>
    /// <returns>The window, which the door switches off as it opens.</returns>
    private static Portal AddPortals(ModelInstance hall, Node doorLeaf)
    {
        var (leafMin, leafMax) = Extent(doorLeaf.FindAll<MeshRenderer>());
        var (glassMin, glassMax) = Extent(hall.Part("LeafHaze").FindAll<MeshRenderer>());
        var spaceMin = new Vector3(leafMin.X, leafMin.Y - FloorAndLintel, leafMax.Z);
        var spaceMax = new Vector3(leafMax.X, leafMax.Y + FloorAndLintel, leafMax.Z + CorridorDepth);
        var shift = doorLeaf.LocalPosition;
        hall.Root.Add(new Portal(leafMin + shift, leafMax + shift, spaceMin + shift, spaceMax + shift));
        return doorLeaf.Add(new Portal(glassMin, glassMax, spaceMin, spaceMax));
    }

    // The corners round these meshes, in the space of their nodes, which the leaf's parts share with it.
    private static (Vector3 Min, Vector3 Max) Extent(IEnumerable<MeshRenderer> renderers)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var renderer in renderers)
        {
            foreach (var vertex in renderer.Mesh.Vertices.Span)
            {
                (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
            }
        }

        return (min, max);
    }

    private static Node BuildGuard()
    {
        var figure = ContentStore.Current.LoadModel("Models/People/Guard.glb").Instantiate();
        var idle = new AnimatorState(figure.Source.Clip("Idle")) { IsLooped = true };
        var glance = new AnimatorState(figure.Source.Clip("Glance"));
        var animator = figure.Root.Add(new Animator(
            figure,
            idle,
            new(glance, GlanceBlend) { From = idle, Trigger = Guard.Trigger },
            new(idle, GlanceBlend) { From = glance, AtEnd = true }));
        return figure.Root.With(new Guard(animator)).With(ContactShadow.Build());
    }
}
