using System.Runtime.InteropServices;

namespace Quorvia.Desktop;

static class NativeHeap
{
    const int MapThresholdOption = -3;
    const int MapThresholdBytes = 128 << 10;

    /// <summary>Makes a freed picture go back to the system. Left to itself, glibc soon keeps blocks of that size.</summary>
    public static unsafe void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var mallopt))
            ((delegate* unmanaged<int, int, int>)mallopt)(MapThresholdOption, MapThresholdBytes);
    }
}
