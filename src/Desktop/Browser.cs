using Engine.Hosting;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Hands an address to the system's browser as one argument; no shell ever reads it.</summary>
internal sealed class Browser(ILog log) : IAddressOpener
{
    public void Open(WebAddress address)
    {
        if (!SDL_OpenURL(address.Text))
        {
            log.Write(LogLevel.Warning, $"The address {address.Text} could not be opened: {SDL_GetError()}");
        }
    }
}
