namespace Engine.Widgets;

/// <summary>Shows a value from 0 to 1 by filling one of its parts.</summary>
public sealed class Slider(IFillable fill) : Widget
{
    public float Value
    {
        get => fill.FillAmount;
        set => fill.FillAmount = Math.Clamp(value, 0, 1);
    }
}
