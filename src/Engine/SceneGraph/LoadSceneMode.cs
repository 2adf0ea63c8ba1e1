namespace Engine.SceneGraph;

public enum LoadSceneMode
{
    /// <summary>Replaces every loaded scene.</summary>
    Single,

    Additive,
}
