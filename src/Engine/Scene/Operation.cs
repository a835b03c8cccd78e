using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Pebblerun.Engine;

/// <summary>A load or request that ends on a later frame. Give it a callback, await it, or yield <c>Wait.For</c> it.</summary>
public sealed class Operation<T> : INotifyCompletion where T : class
{
    private readonly List<Action<T?>> callbacks = [];

    public bool IsDone { get; private set; }

    [MemberNotNullWhen(true, nameof(Result))]
    public bool Succeeded => Result is not null;

    /// <summary>None until it is done, and after a failure.</summary>
    public T? Result { get; private set; }

    public string? Error { get; private set; }

    public bool IsCompleted => IsDone;

    /// <summary>Does the work on the next frame, after all that was asked for earlier. No result is a failure.</summary>
    public static Operation<T> Later(Func<T?> work, string errorWithoutResult = "")
    {
        var operation = new Operation<T>();
        Loop.Post(() =>
        {
            T? result = null;
            Log.Guard(() => result = work());
            operation.Finish(result, errorWithoutResult);
        });
        return operation;
    }

    /// <summary>Calls back with the result, or with none after a failure, and never inside this call.</summary>
    public Operation<T> Then(Action<T?> callback)
    {
        if (IsDone)
            Loop.Post(() => callback(Result));
        else
            callbacks.Add(callback);
        return this;
    }

    public Operation<T> GetAwaiter() => this;

    public T? GetResult() => Result;

    public void OnCompleted(Action continuation) => Then(_ => continuation());

    internal void Finish(T? result, string? errorWithoutResult = null)
    {
        (IsDone, Result, Error) = (true, result, result is null ? errorWithoutResult : null);
        callbacks.ForEach(callback => Log.Guard(result, callback));
        callbacks.Clear();
    }
}
