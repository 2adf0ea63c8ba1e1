using Engine.Content;
using Engine.Input;
using Engine.SceneGraph;
using Engine.Widgets;

namespace Engine.Hosting;

/// <summary>
/// Everything the engine asks of the machine it runs on. Its services are also offered by the root scope.
/// </summary>
public interface IHost
{
    IClock Clock { get; }

    IDisplay Display { get; }

    IAudioOutput Audio { get; }

    IKeyValueStore Store { get; }

    IClipboard Clipboard { get; }

    IWebClient Web { get; }

    IAddressOpener AddressOpener { get; }

    ILog Log { get; }

    ContentStore Content { get; }

    Random Random { get; }

    /// <summary>Hands over what the player did since the previous frame.</summary>
    void PollInput(InputQueue queue);

    void Draw(World world, UiSystem ui);
}
