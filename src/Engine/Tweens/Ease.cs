namespace Engine.Tweens;

/// <summary>How a motion spreads its way over its time. The first is the default.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InOutSine,
    OutBack,
}
