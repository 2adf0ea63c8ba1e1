/*
 * Registers the audio service by template under IAudioService; nothing here calls its Initialize,
 * which must precede other calls.
 */
using Autofac;
using Engine.Composition;
using Engine.SceneGraph;

namespace Core.Audio;

public static class ContainerExtensions
{
    public static void RegisterAudioService(this ContainerBuilder builder, Template<AudioService> audioServiceTemplate)
    {
        builder.RegisterTemplate<AudioService, IAudioService>(audioServiceTemplate);
    }
}
