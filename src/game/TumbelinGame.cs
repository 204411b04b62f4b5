namespace Tumbelin.Game;

/// <summary>The game's entry point.</summary>
public static class TumbelinGame
{
    /// <summary>Builds the scene in the current world. The start-up chain begins with the first step.</summary>
    public static void Start(GameServices services)
    {
        GameServices.Current = services;
        NavSurface.WarmUp();
        GameAssets.Register(World.Current.Assets);
        World.Current.Root.AddChild(MainScene.Build());
        Camera.Main.Node.Add<CameraManager>();
    }
}
