namespace Engine.Animation;

/// <summary>The name of a number, flag or trigger that steers an <see cref="Animator"/>.</summary>
public readonly record struct AnimatorParameter(string Name);
