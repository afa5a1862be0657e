/*
 * Carry what a subscriber needs to follow one list change: where it happened and the values
 * involved.
 */
namespace Wavebreak.Engine.Reactive;

public readonly record struct CollectionAddEvent<T>(int Index, T Value);

public readonly record struct CollectionRemoveEvent<T>(int Index, T Value);

public readonly record struct CollectionReplaceEvent<T>(int Index, T OldValue, T NewValue);

public readonly record struct CollectionMoveEvent<T>(int OldIndex, int NewIndex, T Value);
