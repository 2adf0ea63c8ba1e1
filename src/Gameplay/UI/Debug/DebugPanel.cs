using Engine.SceneGraph;

namespace Gameplay.UI.Debug;

/// <summary>Marks a panel that is only there for developers.</summary>
public sealed class DebugPanel : Component;
