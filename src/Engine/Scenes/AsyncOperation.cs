/*
 * Tracks one queued scene load or unload from request to end. SceneSystem creates it, raises its
 * progress, then calls Finish or Fail once the work has run; callers await it or subscribe to
 * completed.
 */
using System.Runtime.CompilerServices;

namespace Wavebreak.Engine.Scenes;

/// <summary>A scene load or unload in progress; awaitable.</summary>
public sealed class AsyncOperation
{
    private readonly TaskCompletionSource _done = new();

    internal AsyncOperation(string path, bool unload)
    {
        this.path = path;
        IsUnload = unload;
    }

    public string path { get; }

    internal bool IsUnload { get; }

    internal LoadSceneMode Mode { get; init; }

    public float progress { get; internal set; }

    public bool isDone { get; private set; }

    /// <summary>While false, a load stops at progress 0.9 and its scene stays unbuilt.</summary>
    public bool allowSceneActivation { get; set; } = true;

    public event Action<AsyncOperation>? completed;

    public Task Task => _done.Task;

    public TaskAwaiter GetAwaiter() => _done.Task.GetAwaiter();

    internal void Finish()
    {
        progress = 1f;
        isDone = true;
        // Awaiters may resume inside this call, so progress and isDone are set first.
        _done.TrySetResult();
        completed?.Invoke(this);
    }

    internal void Fail(Exception error)
    {
        // A failed operation counts as done too; the exception reaches callers through Task, and
        // completed is not raised.
        isDone = true;
        _done.TrySetException(error);
    }
}
