using Engine.SceneGraph;

namespace Gameplay.UI.Debug;

/// <summary>Removes its node, with the debug panels under it, before a player can see them.</summary>
public sealed class DebugPanelsDestroyer : Component
{
    protected override void OnStart() => Node.Destroy();
}
