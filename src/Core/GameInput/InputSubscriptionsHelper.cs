/*
 * Keeps an array of subscriptions for each button name and action type, in subscribing order.
 * DispatchInputActions polls the input state and passes what happened to Invoke, which can also be
 * called directly to simulate a button. Subscribe returns a handle whose disposal leads back to
 * Unsubscribe.
 */
using Engine;
using Engine.Input;

namespace Core.GameInput;

/// <summary>Calls subscribers when buttons, named as the members of <see cref="Key"/>, are used.</summary>
public sealed class InputSubscriptionsHelper(InputState input) : IDisposable
{
    // The arrays are replaced, never changed, so a subscriber may subscribe and unsubscribe while it is being called.
    private readonly OrderedDictionary<string, Dictionary<InputActionType, InputSubscription[]>> _subscriptions = [];

    public IDisposable Subscribe(string actionName, InputActionType actionType, Action action)
    {
        // Rejected here, where the caller is known; otherwise the null would surface only as a
        // logged error at Invoke.
        if (action is null)
        {
            throw new ArgumentNullException(nameof(action), "Параметр action должен быть не null");
        }

        var subscription = new InputSubscription(this, actionName, actionType, action);
        _subscriptions.TryAdd(actionName, []);
        // Builds a new array with the newcomer last. The line above ensures that the name has an
        // entry to write to.
        _subscriptions[actionName][actionType] = [.. SubscribersOf(actionName, actionType), subscription];
        return subscription;
    }

    public void Unsubscribe(InputSubscription subscription)
    {
        var (name, type) = (subscription.ActionName, subscription.ActionType);
        if (_subscriptions.TryGetValue(name, out var byType))
        {
            // Removes just this subscription, even if another has the same action. The name stays
            // with an empty array, so indexes do not shift under a running dispatch.
            byType[type] = Array.FindAll(SubscribersOf(name, type), other => other != subscription);
        }
    }

    public void DispatchInputActions()
    {
        // Goes by index because a subscriber may add a new name meanwhile, which would break an
        // enumerator. New names land at the end and are reached in the same pass.
        for (var i = 0; i < _subscriptions.Count; i++)
        {
            var actionName = _subscriptions.GetAt(i).Key;
            // The match is case-sensitive. A name that is no key is skipped here but can still be
            // raised through Invoke.
            if (Enum.TryParse(actionName, out Key key))
            {
                Dispatch(actionName, key);
            }
        }
    }

    public void Invoke(string actionName, InputActionType actionType)
    {
        // The loop keeps the array it started with: a subscriber added during the calls waits for
        // the next round, and one removed is still called in this one.
        foreach (var subscription in SubscribersOf(actionName, actionType))
        {
            // Caught per subscriber, so that one failure does not keep the others from running.
            try
            {
                subscription.Action();
            }
            catch (Exception error)
            {
                Log.Error($"Ошибка при обработке действия ввоода [{actionName}] ({actionType}): {error.Message}");
            }
        }
    }

    public void Dispose() => _subscriptions.Clear();

    private void Dispatch(string actionName, Key key)
    {
        // The three tests are independent, so the frame of a press calls ButtonDown subscribers
        // and then ButtonHold ones.
        if (input.WasPressed(key))
        {
            Invoke(actionName, InputActionType.ButtonDown);
        }

        if (input.WasReleased(key))
        {
            Invoke(actionName, InputActionType.ButtonUp);
        }

        if (input.IsHeld(key))
        {
            Invoke(actionName, InputActionType.ButtonHold);
        }
    }

    private InputSubscription[] SubscribersOf(string actionName, InputActionType actionType) =>
        _subscriptions.GetValueOrDefault(actionName)?.GetValueOrDefault(actionType) ?? [];

    /// <summary>One subscriber; disposing it unsubscribes.</summary>
    public sealed class InputSubscription(
        InputSubscriptionsHelper helper, string actionName, InputActionType actionType, Action action) : IDisposable
    {
        private bool _isDisposed;

        public string ActionName => actionName;

        public InputActionType ActionType => actionType;

        public Action Action => action;

        public void Dispose()
        {
            // Repeated disposal does nothing. Disposing after the helper was cleared is also
            // harmless, as Unsubscribe then finds no name.
            if (!_isDisposed)
            {
                _isDisposed = true;
                helper.Unsubscribe(this);
            }
        }
    }
}
