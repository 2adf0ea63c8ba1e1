namespace Engine.Hosting;

/// <summary>Shows a page in the player's browser.</summary>
public interface IAddressOpener
{
    void Open(WebAddress address);
}
