namespace Tumbelin.Game.Foundation;

/// <summary>Works out the camera size that matches the screen's width, its height or a blend of the two.</summary>
public sealed class MainCameraScaler : Component
{
    const float kLogBase = 2;
    const float PixelsPerUnit = 100;

    public Vector2 fixScreenSize = Canvas.ReferenceSize;

    /// <summary>0 matches the width, 1 the height.</summary>
    public float matchWidthOrHeight;

    public Vector2 recentScreenSize { get; private set; }
    public float currentSize { get; private set; }
    public float ZoomValue { get; set; }

    public float GetResolvedSize(float width, float height)
    {
        float byWidth = MathF.Log(width / fixScreenSize.X, kLogBase);
        float byHeight = MathF.Log(height / fixScreenSize.Y, kLogBase);
        float scale = MathF.Pow(kLogBase, float.Lerp(byWidth, byHeight, Math.Clamp(matchWidthOrHeight, 0, 1)));
        return height / scale / 2 / PixelsPerUnit;
    }

    public void ResolveCameraSize()
    {
        recentScreenSize = World.Current.ScreenSize;
        currentSize = GetResolvedSize(recentScreenSize.X, recentScreenSize.Y);
        Camera.Main.Size = ZoomValue + currentSize;
    }
}
