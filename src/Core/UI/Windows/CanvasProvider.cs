/*
 * Holds canvases in a dictionary under their exact, case-sensitive names; the first registration
 * of a name stands, and an unknown name gives null.
 */
using Engine;
using Engine.Widgets;

namespace Core.UI.Windows;

/// <inheritdoc cref="ICanvasProvider"/>
public sealed class CanvasProvider : ICanvasProvider
{
    private readonly Dictionary<string, Canvas> _canvases = [];

    public Canvas? GetCanvas(string name) => _canvases.GetValueOrDefault(name);

    public void RegisterCanvas(string name, Canvas canvas)
    {
        if (!_canvases.TryAdd(name, canvas))
        {
            Log.Error($"Canvas with name [{name}] already exists.");
        }
    }
}
