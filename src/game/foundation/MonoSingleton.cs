namespace Tumbelin.Game.Foundation;

/// <summary>Base of the scene's managers: the first one created publishes itself, and a second destroys its node.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>
{
    /// <summary>Null until a <typeparamref name="T"/> has been created, which the main scene does for all before play.</summary>
    public static T Instance => WorldLocal<T>.Value!;

    public static void InitInstance()
    {
        if (WorldLocal<T>.Value is not null)
            return;

        var root = World.Current.Root;
        WorldLocal<T>.Value = root.GetAllInChildren<T>().FirstOrDefault()
            ?? root.AddChild(typeof(T).Name).Add(Activator.CreateInstance<T>());
    }

    protected override void OnCreate()
    {
        InitInstance();
        if (Instance.Node != Node)
            Node.Destroy();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            WorldLocal<T>.Value = null;
    }
}
