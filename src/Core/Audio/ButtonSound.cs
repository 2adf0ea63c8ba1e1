/*
 * Listens to the button only while the component is enabled. Adding and removing the handler in
 * pairs keeps one click from playing the sound twice after re-enabling.
 */
using Engine.Composition;
using Engine.SceneGraph;
using Engine.Widgets;

namespace Core.Audio;

/// <summary>Plays a sound when its button is clicked.</summary>
public sealed class ButtonSound(Button button, Sound sound) : Component
{
    [Inject] private readonly IAudioService _audioService = null!;

    protected override void OnEnable() => button.Clicked += Play;

    protected override void OnDisable() => button.Clicked -= Play;

    private void Play() => _audioService.PlaySound2d(sound);
}
