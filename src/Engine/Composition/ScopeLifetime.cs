namespace Engine.Composition;

/// <summary>Tells a service's flows that their scope has ended, so that they do nothing further.</summary>
public sealed class ScopeLifetime
{
    /// <summary>Set before the first of the scope's services is disposed.</summary>
    public bool HasEnded { get; private set; }

    /// <summary>Unwinds the calling flow, and every flow that awaits it, when the scope has ended.</summary>
    public void ThrowIfEnded()
    {
        if (HasEnded)
        {
            throw new OperationCanceledException("The scope has ended.");
        }
    }

    internal void End() => HasEnded = true;
}
