using Engine.SceneGraph;

namespace Engine.Widgets;

/// <summary>
/// The root of a tree of widgets. It covers the screen, and scales its units so that a rectangle of
/// <paramref name="referenceSize"/> just fits into it.
/// </summary>
/// <param name="sortOrder">A canvas with a higher order lies on top.</param>
public sealed class Canvas(string name, Vector2 referenceSize, int sortOrder) : Widget(name)
{
    public int SortOrder { get; } = sortOrder;

    /// <summary>Pixels per canvas unit.</summary>
    public float ScaleFactor => Math.Min(Screen.Size.X / referenceSize.X, Screen.Size.Y / referenceSize.Y);

    public override Vector2 Size => Screen.Size / ScaleFactor;

    public override Vector3 LocalPosition => new(Screen.Size * Place.Pivot, 0);

    public override Vector3 LocalScale => new(ScaleFactor);

    // A canvas may hang under a 3D object, to come and go with it, but never moves with it.
    private protected override Node? Space => null;

    private protected override void OnEnteredScene() => GameLoop.Current.Ui.Add(this);

    private protected override void OnLeftScene() => GameLoop.Current.Ui.Remove(this);
}
