namespace Engine.Widgets;

/// <summary>What an image does when its rectangle has another shape than its drawing.</summary>
public enum ImageFit
{
    /// <summary>Shows the whole drawing and leaves room beside it.</summary>
    Contain,

    /// <summary>Fills the rectangle and lets the drawing reach past it.</summary>
    Cover,

    Stretch,
}
