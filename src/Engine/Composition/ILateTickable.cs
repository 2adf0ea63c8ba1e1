namespace Engine.Composition;

/// <summary>A service that runs once a frame, after the frame's other work.</summary>
public interface ILateTickable
{
    void LateTick();
}
