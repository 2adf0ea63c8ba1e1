using Core.Audio;

namespace Gameplay.Game;

/// <summary>The music, and the sounds that belong to no window or device.</summary>
public interface IAudioSettings
{
    Sound? MainMusic { get; }

    Sound? LoadingMusic { get; }

    Sound? VictoryMusic { get; }

    /// <summary>The hall's ambience.</summary>
    Sound? BackgroundSound { get; }

    Sound? CurrencyResultSound { get; }

    Sound? LiquidationSound { get; }

    Sound? NextCharacterSound { get; }
}
