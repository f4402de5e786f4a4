using System.Runtime.InteropServices;

namespace Quorvia.Bench;

/// <summary>A swap may return while the GPU is still drawing, which would leave that work out of a frame's time.</summary>
static class Gpu
{
    static Finish? finish;

    delegate void Finish();

    public static void PresentAndWait(this GameWindow window, IReadOnlyList<SKRect> changed)
    {
        window.Present(changed);
        if (window.Backend != Backend.GL)
            return;

        finish ??= Marshal.GetDelegateForFunctionPointer<Finish>(SDL.SDL3.SDL_GL_GetProcAddress("glFinish"));
        finish();
    }
}
