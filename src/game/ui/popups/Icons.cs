namespace Tumbelin.Game.UI.Popups;

static class Icons
{
    /// <summary>Shows the sprite of the icon atlas that a table names, or nothing when there is none.</summary>
    public static void ShowIcon(this Picture picture, string? name) =>
        picture.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_UI_Icon, name);
}
