/*
 * Lets Skia draw straight into the memory of an SDL surface, then blits the changed areas to the
 * window. Resize must come before Surface or Present is used, as it makes both the memory and the
 * canvas over it.
 */
using SDL;
using static SDL.SDL3;

namespace Quorvia.Desktop;

/// <summary>Draws in memory and copies what changed to the window's own surface, whatever format that has.</summary>
sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    SDL_Surface* pixels;
    SKSurface? picture;

    public Backend Backend => Backend.Software;
    public SKSurface Surface => picture!;

    public void Resize(Viewport viewport)
    {
        Dispose();
        pixels = SDL_CreateSurface(viewport.Width, viewport.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        // Bgra8888 matches the byte order of XRGB8888 on a little-endian machine, so nothing is
        // converted while drawing.
        picture = SKSurface.Create(new(viewport.Width, viewport.Height, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
    }

    public void Present(IReadOnlyList<SKRect> changed)
    {
        // Asked for at each call, because SDL replaces the window's surface when the window
        // changes size.
        var shown = SDL_GetWindowSurface(window);
        if (shown is null)
            return;

        var areas = stackalloc SDL_Rect[changed.Count];
        for (var i = 0; i < changed.Count; i++)
        {
            var area = SKRectI.Round(changed[i]);
            areas[i] = new() { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
            SDL_BlitSurface(pixels, areas + i, shown, areas + i);
        }

        SDL_UpdateWindowSurfaceRects(window, areas, changed.Count);
    }

    public void Dispose()
    {
        // The canvas goes first, since it points into the pixels freed next.
        picture?.Dispose();
        SDL_DestroySurface(pixels);
        // Resize also calls Dispose, so a cleared pointer keeps the memory from being freed twice.
        pixels = null;
    }
}
