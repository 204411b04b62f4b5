namespace Tumbelin.Game.Foundation;

/// <summary>Base of the data assets that start-up loads and publishes.</summary>
public abstract class ScriptableBase<T> where T : ScriptableBase<T>
{
    public const string LocalPath = "LocalColorManager";

    /// <summary>Null until the asset has been loaded.</summary>
    public static T Instance => WorldLocal<T>.Value!;

    public static string Address => $"Scriptable/{typeof(T).Name}";

    public static IEnumerator<Wait> Init()
    {
        yield return Wait.For(World.Current.Assets.LoadAsync<T>(Address, asset => WorldLocal<T>.Value = asset));
    }

    public static void InitLocal() => WorldLocal<T>.Value = World.Current.Assets.Load<T>(LocalPath);
}
