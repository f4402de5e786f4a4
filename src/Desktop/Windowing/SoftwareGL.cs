namespace Quorvia.Desktop;

/// <summary>Tells an OpenGL that draws on the processor by its renderer's name.</summary>
public static class SoftwareGL
{
    /// <summary>Mesa's, Google's, Windows' and macOS's own rasterizers. A virtual machine's GPU (SVGA3D, virgl) passes the
    /// work on to the host's, and a GPU's driver may name the LLVM that compiles its shaders, so neither counts.</summary>
    static readonly string[] Rasterizers =
    [
        "llvmpipe", "softpipe", "Software Rasterizer", "SwiftShader", "GDI Generic", "Apple Software Renderer",
        "Microsoft Basic Render Driver",
    ];

    public static bool IsRenderer(string renderer) =>
        Rasterizers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
}
