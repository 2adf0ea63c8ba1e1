using Engine.SceneGraph;

namespace Gameplay.UI.LevelResult;

/// <summary>One row of the day's report: how often something was done, and the coins that it earned.</summary>
public sealed class LevelResultItem(AnimatedCounter countCounter, AnimatedCounter coinsCounter) : Component
{
    public void Setup(int count, int coinsCount)
    {
        countCounter.StartAnimation(0, count);
        coinsCounter.StartAnimation(0, coinsCount);
    }

    public void StopAnimation()
    {
        countCounter.StopAnimation();
        coinsCounter.StopAnimation();
    }
}
