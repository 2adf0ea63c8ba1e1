/*
 * Carries the game's music and sound choices as init-only values, fixed once the object is built;
 * each one may be left null.
 */
using Core.Audio;

namespace Gameplay.Game;

/// <inheritdoc cref="IAudioSettings"/>
public sealed class AudioSettings : IAudioSettings
{
    public Sound? MainMusic { get; init; }

    public Sound? LoadingMusic { get; init; }

    public Sound? VictoryMusic { get; init; }

    public Sound? BackgroundSound { get; init; }

    public Sound? CurrencyResultSound { get; init; }

    public Sound? LiquidationSound { get; init; }

    public Sound? NextCharacterSound { get; init; }
}
