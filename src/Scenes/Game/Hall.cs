using Engine.Animation;
using Engine.Content;
using Engine.SceneGraph;
using Gameplay.Game.Level;
using Scenes.People;

namespace Scenes.Game;

/// <summary>The inspection hall with its door, its guard and the places that people go to.</summary>
public static class Hall
{
    private const float GlanceBlend = 0.3f;

    public static LevelPositionsContainer Build()
    {
        var hall = ContentStore.Current.LoadModel("Models/Hall.glb").Instantiate();
        var doorLeaf = hall.Part("Door");
        hall.Part("Guard").With(BuildGuard());
        return hall.Root.Add(new LevelPositionsContainer(
            hall.Part("ScanPoint"),
            hall.Part("Quarantine"),
            hall.Part("Destroy"),
            [.. hall.Parts("Queue_")],
            doorLeaf.Add(new Door(hall.Number(doorLeaf, "openAngle")))));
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
