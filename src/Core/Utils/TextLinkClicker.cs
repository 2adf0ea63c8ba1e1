using Engine.Composition;
using Engine.Hosting;
using Engine.SceneGraph;
using Engine.Widgets;

namespace Core.Utils;

/// <summary>Opens the page behind a clicked link of a rich text. Anything but a web address is ignored.</summary>
public sealed class TextLinkClicker(Label text) : Component
{
    [Inject] private readonly IAddressOpener _addressOpener = null!;

    protected override void OnCreate() => text.CatchesPointer = true;

    protected override void OnEnable() => text.Clicked += OpenLinkAt;

    protected override void OnDisable() => text.Clicked -= OpenLinkAt;

    private void OpenLinkAt(Vector2 pointer)
    {
        if (WebAddress.Parse(text.LinkAt(pointer)) is { } address)
        {
            _addressOpener.Open(address);
        }
    }
}
