using Engine.SceneGraph;
using Engine.Widgets;

namespace Scenes.Interface;

/// <summary>An icon and a one-line label that stay together in the middle, however long the text is.</summary>
public sealed class IconLabel : Widget
{
    private const float GapPerIconWidth = 0.3f;

    private readonly Widget? _icon;
    private readonly Label _label;

    public IconLabel(Widget? icon, Label label)
    {
        (_icon, _label) = (icon, label);
        this.With(label);
        icon?.SetParent(this);
    }

    protected override void Arrange()
    {
        if (_icon is not null)
        {
            var lead = _icon.Size.X * (1 + GapPerIconWidth);
            _label.Place = Place.Fill(lead, 0, 0, 0);
            _icon.AnchoredPosition = new Vector2((_icon.Size.X - lead - _label.TextWidth) / 2, 0);
        }
    }
}
