namespace Splintora.Core;

/// <summary>Lets an asynchronous function be a plain callback.</summary>
public static class AsyncTaskExtensions
{
    /// <summary>The callback starts the function and does not wait; a failure is logged.</summary>
    public static Action<T> Action<T>(Func<T, Task> function) => value => function(value).Forget();

    public static Action<T> Action<T>(Func<T, CancellationToken, Task> function, CancellationToken token) =>
        value => function(value, token).Forget();
}
