using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorvia.Desktop;

/// <summary>Draws with OpenGL. A swap loses the back buffer's pixels, so the picture is kept in a texture.</summary>
sealed unsafe class GLSurface : IWindowSurface
{
    const int StencilBits = 8;
    const long DecodedPictureBytes = 1 << 20;
    const uint DefaultFramebuffer = 0;
    const uint Rgba8 = 0x8058;
    const uint RendererName = 0x1F01;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRContext gpu;
    readonly SKPaint replace = new() { BlendMode = SKBlendMode.Src };
    SKSurface? picture;
    SKSurface? backBuffer;

    GLSurface(SDL_Window* window, SDL_GLContextState* context, GRContext gpu)
    {
        this.window = window;
        this.context = context;
        this.gpu = gpu;
        SDL_GL_SetSwapInterval(1);

        // A decoded picture lives on as a texture, so a second copy of its pixels is of no use.
        SKGraphics.SetResourceCacheTotalByteLimit(DecodedPictureBytes);
    }

    public Backend Backend => Backend.GL;
    public SKSurface Surface => picture!;

    /// <summary>Must come before the window is created.</summary>
    public static void AskForPixelFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <returns>Null where the system has no OpenGL that will do, or one that draws on the processor and that is not wanted.</returns>
    public static GLSurface? TryCreate(SDL_Window* window, bool evenInSoftware)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        if (evenInSoftware || !SoftwareGL.IsRenderer(Renderer()))
        {
            using var functions = GRGlInterface.CreateOpenGl(FindFunction);
            if (functions is not null && GRContext.CreateGl(functions) is { } gpu)
                return new(window, context, gpu);
        }

        SDL_GL_DestroyContext(context);
        return null;
    }

    public void Resize(Viewport viewport)
    {
        DropSurfaces();
        using var target = new GRBackendRenderTarget(
            viewport.Width, viewport.Height, 0, StencilBits, new GRGlFramebufferInfo(DefaultFramebuffer, Rgba8));
        backBuffer = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        picture = SKSurface.Create(gpu, budgeted: false, new SKImageInfo(viewport.Width, viewport.Height, SKColorType.Rgba8888));
    }

    public void Present(IReadOnlyList<SKRect> changed)
    {
        picture!.Draw(backBuffer!.Canvas, 0, 0, replace);
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        DropSurfaces();
        replace.Dispose();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }

    /// <summary>GLX answers to any name, and Skia would go on to call the EGL functions that it seemed to have.</summary>
    static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    /// <summary>The name of what draws for the current context.</summary>
    static string Renderer()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? "" : Marshal.PtrToStringUTF8((nint)getString(RendererName)) ?? "";
    }

    void DropSurfaces()
    {
        picture?.Dispose();
        backBuffer?.Dispose();
    }
}
