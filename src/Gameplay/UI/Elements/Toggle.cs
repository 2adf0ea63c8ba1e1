using Engine.SceneGraph;
using Engine.Widgets;

namespace Gameplay.UI.Elements;

/// <summary>An on/off switch made of a button and two looks.</summary>
public sealed class Toggle(Node onObject, Node offObject, Button button, bool isOn = false) : Component
{
    private bool _isOn = isOn;

    /// <summary>Raised for every change, by the player or by code.</summary>
    public event Action<bool> ValueChanged = _ => { };

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value != _isOn)
            {
                _isOn = value;
                ShowValue();
                ValueChanged(value);
            }
        }
    }

    protected override void OnCreate()
    {
        ShowValue();
        button.Clicked += () => IsOn = !IsOn;
    }

    private void ShowValue()
    {
        onObject.IsActive = _isOn;
        offObject.IsActive = !_isOn;
    }
}
