namespace Corvane.FieldStrike.Engine.Platform;

/// <summary>The one <typeparamref name="T"/> of the running host: made on first use, and disposed and forgotten when the host ends.</summary>
public static class PerHost<T>
    where T : class, new()
{
    private static T? instance;

    public static T Instance => instance ?? Create();

    /// <summary>Null until the first use.</summary>
    public static T? Existing => instance;

    private static T Create()
    {
        var host = Host.Current;
        lock (host.Gate)
        {
            if (instance is not null)
                return instance;

            var made = new T();
            host.Cleanups.Push(() =>
            {
                try
                {
                    (made as IDisposable)?.Dispose();
                }
                finally
                {
                    instance = null;
                }
            });
            return instance = made;
        }
    }
}
