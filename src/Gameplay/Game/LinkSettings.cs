/*
 * Holds the addresses given at construction; one left out stays null.
 */
using Engine.Hosting;

namespace Gameplay.Game;

/// <inheritdoc cref="ILinkSettings"/>
public sealed class LinkSettings : ILinkSettings
{
    public WebAddress? StorePage { get; init; }

    public WebAddress? PrivacyPolicy { get; init; }
}
