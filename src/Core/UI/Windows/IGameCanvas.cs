using Engine.Widgets;

namespace Core.UI.Windows;

/// <summary>A canvas with the name under which its scene offers it.</summary>
public interface IGameCanvas
{
    Canvas Canvas { get; }

    string Name { get; }
}
