namespace Engine.Composition;

/// <summary>A service that is created with its scope and started in the scope's first frame.</summary>
public interface IEntryPoint
{
    void Start();
}
