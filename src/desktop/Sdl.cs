global using SDL;
global using static SDL.SDL3;

namespace Tumbelin.Desktop;

/// <summary>Turns SDL's failures into exceptions, and names the formats that everything here is drawn in.</summary>
static unsafe class Sdl
{
    /// <summary>Red, green, blue and alpha in that order in memory, as Skia has them.</summary>
    public const SDL_PixelFormat RgbaBytes = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    public const SDL_BlendMode Premultiplied = (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED;

    public static SDL_Texture* CreateTexture(SDL_Renderer* renderer, SDL_TextureAccess access, int width, int height) =>
        Check(SDL_CreateTexture(renderer, RgbaBytes, access, width, height));

    public static void Check(bool succeeded)
    {
        if (!succeeded)
            throw new InvalidOperationException(SDL_GetError());
    }

    public static T* Check<T>(T* created) where T : unmanaged
    {
        Check(created is not null);
        return created;
    }
}
