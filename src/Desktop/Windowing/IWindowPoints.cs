namespace Desktop.Windowing;

/// <summary>What the events need of the window: where its points fall on the engine's screen, and its size anew.</summary>
internal interface IWindowPoints
{
    void Measure();

    Vector2 ToScreenPoint(float x, float y);
}
