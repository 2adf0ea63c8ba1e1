using Core.Audio;

namespace Gameplay.Game.Scanner;

/// <summary>A sound that lasts as long as its cause: it starts at most once until it is stopped.</summary>
internal sealed class HeldSound(IAudioService audioService)
{
    private int _instanceId;

    public void Start(Sound? sound)
    {
        if (_instanceId == 0)
        {
            _instanceId = audioService.PlaySound2d(sound);
        }
    }

    public void Stop()
    {
        if (_instanceId > 0)
        {
            audioService.StopSound(_instanceId);
            _instanceId = 0;
        }
    }
}
