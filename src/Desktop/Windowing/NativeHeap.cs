using System.Runtime.InteropServices;

namespace Quorvia.Desktop;

static class NativeHeap
{
    const int TrimThresholdOption = -1;
    const int MapThresholdOption = -3;

    /// <summary>Both lie above what a frame takes and frees; below that, every frame would pay for fresh pages.</summary>
    const int TrimThresholdBytes = 16 << 20;
    const int MapThresholdBytes = 1 << 20;

    /// <summary>Makes a freed picture go back to the system. Left to itself, glibc soon keeps blocks of that size.</summary>
    public static unsafe void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var export))
            return;

        var mallopt = (delegate* unmanaged<int, int, int>)export;
        mallopt(MapThresholdOption, MapThresholdBytes);
        mallopt(TrimThresholdOption, TrimThresholdBytes);
    }
}
