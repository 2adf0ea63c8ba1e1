namespace Engine.Composition;

/// <summary>A service that runs once a frame, before the scene's components.</summary>
public interface ITickable
{
    void Tick();
}
