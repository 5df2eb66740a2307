using System.Runtime.CompilerServices;

namespace Zuv.Engine.Content;

/// <summary>
/// One operation of the content system. It ends in a later frame, also when it fails, and holds its result until released.
/// </summary>
public abstract class ContentHandle
{
    private protected ContentHandle(string key) => Key = key;

    /// <summary>The label, scene key or address that was asked for.</summary>
    public string Key { get; }

    /// <summary>False once released.</summary>
    public bool IsValid { get; private set; } = true;

    public bool IsDone { get; private protected set; }
    public Exception? Error { get; private protected set; }
    public bool Succeeded => IsDone && Error is null;
    public bool Failed => Error is not null;
    public float Progress => IsDone ? 1 : 0;

    /// <summary>For a routine to yield; it never fails.</summary>
    public Task Task { get; private protected set; } = null!;

    /// <summary>
    /// Gives up the result: an instance is destroyed, and a model is forgotten with its last user. May be repeated.
    /// </summary>
    public void Release()
    {
        if (!IsValid)
            return;
        IsValid = false;
        if (Succeeded)
            Free();
    }

    public override string ToString() => Key;

    private protected abstract void Free();
}

/// <summary>An operation with a result. Awaiting it gives the result, or the default when it failed.</summary>
public sealed class ContentHandle<T> : ContentHandle
{
    private readonly Action<T>? _free;
    private readonly Task<T?> _outcome;

    internal ContentHandle(string key, Func<Task<T>> work, Action<T>? free = null) : base(key)
    {
        _free = free;
        Task = _outcome = Run(work);
    }

    public T? Result { get; private set; }

    /// <summary>Raised when the operation ends, before anything that awaits it goes on.</summary>
    public Signal<ContentHandle<T>> Completed { get; } = new();

    public TaskAwaiter<T?> GetAwaiter() => _outcome.GetAwaiter();

    private protected override void Free() => _free?.Invoke(Result!);

    private async Task<T?> Run(Func<Task<T>> work)
    {
        await Task.Yield();
        try
        {
            Result = await work();
        }
        catch (Exception failure)
        {
            Error = failure;
            Log.Warning($"Content '{Key}' is not available: {failure.Message}");
        }

        IsDone = true;
        if (!IsValid && Succeeded)
            Free();
        Completed.Raise(this);
        return Result;
    }
}
