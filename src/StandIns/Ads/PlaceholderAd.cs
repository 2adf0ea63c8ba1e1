using Engine.SceneGraph;
using Engine.Widgets;

namespace StandIns.Ads;

/// <summary>An advertisement that covers the game until one of its buttons closes it.</summary>
internal class PlaceholderAd(params Button[] closeButtons) : Component
{
    /// <summary>Tells whether the advertisement had run to its end.</summary>
    public event Action<bool> Closed = _ => { };

    protected virtual bool IsWatched => true;

    protected override void OnCreate() => Array.ForEach(closeButtons, button => button.Clicked += Close);

    protected void Close()
    {
        Node.Destroy();
        Closed(IsWatched);
    }
}
