using Engine.SceneGraph;

namespace Engine.Widgets.Lists;

/// <summary>The component on the root widget of a row's view. One view shows many rows in turn.</summary>
public abstract class ListRow : Component
{
    internal Widget Widget => (Widget)Node;
}
