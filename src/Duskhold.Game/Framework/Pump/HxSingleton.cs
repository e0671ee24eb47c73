namespace Duskhold.Game.Framework;

/// <summary>The base of the managers: one of each, made on first use. Nothing calls <see cref="Init"/> unasked.</summary>
public abstract class HxSingleton<T>
    where T : class, new()
{
    private static readonly Lock _syncObj = new();
    private static volatile T? _instance;

    static HxSingleton() => ProcessState.OnReset(() => _instance = null);

    public static T Instance => _instance ?? Create();

    public virtual void Init() { }

    private static T Create()
    {
        lock (_syncObj)
            return _instance ??= new T();
    }
}
