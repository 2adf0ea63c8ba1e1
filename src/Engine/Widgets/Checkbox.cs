namespace Engine.Widgets;

/// <summary>A button that flips between on and off, and shows its mark while it is on.</summary>
public sealed class Checkbox : Button
{
    private readonly Widget _mark;

    public Checkbox(Widget mark)
    {
        _mark = mark;
        _mark.IsActive = false;
        Clicked += () => IsOn = !IsOn;
    }

    /// <summary>Raised for every change, by the player or by code.</summary>
    public event Action<bool> ValueChanged = _ => { };

    public bool IsOn
    {
        get => _mark.IsActive;
        set
        {
            if (value != IsOn)
            {
                _mark.IsActive = value;
                ValueChanged(value);
            }
        }
    }
}
