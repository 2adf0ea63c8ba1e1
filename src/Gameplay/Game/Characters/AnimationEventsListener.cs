/*
 * Raises TurnComplete when TurnCompleted is called; the empty first handler spares a null check.
 */
using Engine.SceneGraph;

namespace Gameplay.Game.Characters;

/// <summary>Relays the turn animation's event.</summary>
public sealed class AnimationEventsListener : Component
{
    public event Action TurnComplete = () => { };

    public void TurnCompleted() => TurnComplete();
}
