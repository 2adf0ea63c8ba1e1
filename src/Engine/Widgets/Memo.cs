namespace Engine.Widgets;

/// <summary>Holds a native drawing object for as long as the values it was made from stay the same.</summary>
internal sealed class Memo<TKey, TValue>(Func<TKey, TValue> create) : IDisposable
    where TKey : struct, IEquatable<TKey>
    where TValue : class, IDisposable
{
    private TKey _key;
    private TValue? _value;

    public TValue Get(TKey key)
    {
        if (_value is null || !_key.Equals(key))
        {
            Dispose();
            (_key, _value) = (key, create(key));
        }

        return _value;
    }

    public void Dispose()
    {
        _value?.Dispose();
        _value = null;
    }
}
