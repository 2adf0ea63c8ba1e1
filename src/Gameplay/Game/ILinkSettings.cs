using Engine.Hosting;

namespace Gameplay.Game;

/// <summary>The web pages that the game links to. A page that the build does not set is null.</summary>
public interface ILinkSettings
{
    WebAddress? StorePage { get; }

    WebAddress? PrivacyPolicy { get; }
}
