namespace Core.Utils;

/// <summary>Subscriptions that are released together, in the order in which they were added.</summary>
public sealed class UnsubscriptionList : IDisposable
{
    private readonly List<IDisposable> _disposables = [];

    public void Add(params IDisposable?[] disposables) => _disposables.AddRange(disposables.OfType<IDisposable>());

    public void Dispose()
    {
        _disposables.ForEach(disposable => disposable.Dispose());
        _disposables.Clear();
    }
}
