namespace SweetShift.Engine;

/// <summary>A game-wide signal, held in a static member. Handlers run in the order they were added and are dropped at quit.</summary>
public abstract class GameEventBase<THandler>
    where THandler : Delegate
{
    protected GameEventBase() => Statics.ResetOnQuit(() => Handlers = null);

    protected THandler? Handlers { get; private set; }

    /// <summary>A handler that is already listening moves to the end instead of running twice.</summary>
    public void Add(THandler handler) => Handlers = (THandler)Delegate.Combine(Delegate.Remove(Handlers, handler), handler);

    public void Remove(THandler handler) => Handlers = (THandler?)Delegate.Remove(Handlers, handler);
}

public sealed class GameEvent : GameEventBase<Action>
{
    public void Raise() => Handlers?.Invoke();
}

public sealed class GameEvent<T> : GameEventBase<Action<T>>
{
    public void Raise(T argument) => Handlers?.Invoke(argument);
}
