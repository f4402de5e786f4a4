/*
 * Drives a probe program in a real window on a virtual X display and judges it by the pixels on
 * the screen and the lines it prints. OpenProbe starts the program with a backend, the display
 * sends it clicks and keys, and the tests wait for colours or lines, since the probe runs in a
 * process of its own. Points are in design units with the origin in the middle, so negating one
 * mirrors it through the centre.
 */
namespace Quorvia.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    static readonly Vector2 Target = new(-480, 270);
    static readonly Vector2 OtherControl = new(480, 270);
    static readonly Vector2 Background = -Target;

    readonly TempFolder data = new();
    readonly VirtualDisplay display = new();

    public void Dispose()
    {
        display.Dispose();
        data.Dispose();
    }

    /// <remarks>Xvfb's OpenGL always draws on the processor, so that is what "auto" passes over.</remarks>
    [Theory]
    [InlineData(Backend.GL, Backend.GL), InlineData(Backend.Software, Backend.Software), InlineData(Backend.Auto, Backend.Software)]
    public void The_picture_is_drawn_and_kept_through_a_change_being_uncovered_and_a_resize(Backend asked, Backend drawing)
    {
        using var probe = OpenProbe(asked);
        probe.WaitForLine($"drawing with {drawing}");
        ExpectPicture(SKColors.Red);

        display.Click(Target);
        ExpectPicture(SKColors.Lime);

        display.HideWindow();
        // Once the screen is seen to be black, the lime that follows must have been put there
        // again after the window returned.
        display.WaitForColor(Target, SKColors.Black);
        display.ShowWindow();
        ExpectPicture(SKColors.Lime);

        display.ResizeWindow(500, 700);
        ExpectPicture(SKColors.Lime);
        // The window is now taller than the picture's shape, so this point lies in the black strip
        // above the picture.
        display.WaitForColor(new(0, 600), SKColors.Black);
        // The click lands only if the pointer is converted with the new window size. The count of
        // 2 also shows that nothing since the first click was taken for one.
        display.Click(Target);
        probe.WaitForLine("click 2");
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void Fifty_instant_clicks_arrive_as_fifty_and_nothing_else_counts_as_one(bool underWindowManager)
    {
        if (underWindowManager)
            display.StartWindowManager();
        using var probe = OpenProbe(Backend.Auto);

        display.Drag(Target, OtherControl);
        display.Click(Target, times: 50);
        // The right click is sent last, so once its line is printed, the left clicks before it
        // have been handled.
        display.Click(Target, button: PointerButton.Right);

        probe.WaitForLine("right click");
        // Skipping 49 lines must leave exactly two. If the drag had counted as a click, there
        // would be 52 lines in place of 51, and three would be left.
        Assert.Equal(["click 50", "right click"], probe.Lines.Where(line => line.Contains("click")).Skip(49));
    }

    [Fact]
    public void Typing_arrives_and_a_held_key_repeats_until_the_focus_is_lost()
    {
        using var probe = OpenProbe(Backend.Auto);

        display.Type("lost");
        // Selecting everything makes the next text replace "lost"; otherwise the probe would print
        // the two run together.
        display.Press("ctrl+a");
        display.Type("Play-money 7");
        probe.WaitForLine("text Play-money 7");
        // The text has 12 characters, so a single press empties it only by repeating. The key is
        // not released here, so the "up" line has to come from the window losing the focus.
        display.Hold("BackSpace");
        probe.WaitForLine("text ");
        display.HideWindow();

        probe.WaitForLine("up Backspace");
        Assert.Single(probe.Lines, "down Backspace");
    }

    /// <summary>
    /// Some graphics cards name LLVM too, so that word alone cannot decide. An empty name does not
    /// count as software.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("D3D12 (Microsoft Basic Render Driver)", true)]
    [InlineData("SVGA3D; build: RELEASE;  LLVM;", false)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49, 6.1.0-13-amd64)", false)]
    [InlineData("virgl (Mesa Intel(R) UHD Graphics 620 (KBL GT2))", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("", false)]
    public void Only_a_renderer_that_draws_on_the_processor_counts_as_software(string renderer, bool software) =>
        Assert.Equal(software, SoftwareGL.IsRenderer(renderer));

    ChildProcess OpenProbe(Backend backend) => display.Open("Quorvia.WindowProbe", $"{backend}", data.Path);

    void ExpectPicture(SKColor target)
    {
        display.WaitForColor(Target, target);
        display.WaitForColor(Background, SKColors.Blue);
    }
}
