namespace Tumbelin.Game.UI;

/// <summary>Shows the sprite that a table names, or nothing when there is none.</summary>
static class Icons
{
    public static void ShowIcon(this Picture picture, string? name) =>
        picture.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_UI_Icon, name);

    public static void ShowProduct(this Picture picture, string? name) =>
        picture.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Product, name);
}
