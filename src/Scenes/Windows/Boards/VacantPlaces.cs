using Engine.SceneGraph;
using Engine.Widgets;
using Engine.Widgets.Lists;

namespace Scenes.Windows.Boards;

/// <summary>
/// Fills the room that a short board leaves: with its untaken places, fading towards the bottom, or with a notice
/// when there is nobody on it at all.
/// </summary>
internal sealed class VacantPlaces : Widget
{
    private const float FirstAlpha = 0.9f;
    private const float LastAlpha = 0.25f;

    private readonly RecyclingList _list;
    private readonly Widget _emptyNotice;
    private readonly Widget[] _places;

    public VacantPlaces(RecyclingList list, int count, Widget emptyNotice)
    {
        (_list, _emptyNotice) = (list, emptyNotice);
        _places = new Widget[count];
        for (var i = 0; i < count; i++)
        {
            _places[i] = BoardRows.Vacant(i + 1, Place.Top(i * (BoardRows.Height + list.Spacing), BoardRows.Height));
            _places[i].Alpha = float.Lerp(FirstAlpha, LastAlpha, (float)i / (count - 1));
        }

        this.With(_places).With(emptyNotice);
    }

    protected override void Arrange()
    {
        _emptyNotice.IsActive = _list.RowCount == 0;
        for (var i = 0; i < _places.Length; i++)
        {
            _places[i].IsActive = _list.RowCount > 0 && i >= _list.RowCount;
        }
    }
}
