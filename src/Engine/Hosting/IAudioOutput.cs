/*
 * Creates mixer voices; each plays one clip at a time, so overlapping sounds need several.
 */
namespace Engine.Hosting;

public interface IAudioOutput
{
    IAudioVoice CreateVoice();
}
