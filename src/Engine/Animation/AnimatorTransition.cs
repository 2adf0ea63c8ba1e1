namespace Engine.Animation;

/// <summary>A change of state, taken when everything that it asks for holds. The first such transition wins.</summary>
public sealed record AnimatorTransition(AnimatorState To, float BlendSeconds)
{
    /// <summary>Null for a transition out of any state.</summary>
    public AnimatorState? From { get; init; }

    /// <summary>A trigger that must have been fired; taking the transition uses it up.</summary>
    public AnimatorParameter? Trigger { get; init; }

    public Func<Animator, bool>? When { get; init; }

    /// <summary>Waits until the current clip has played to its end.</summary>
    public bool AtEnd { get; init; }
}
