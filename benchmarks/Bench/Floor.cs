/*
 * Draws a fixed scene as a yardstick for frame time and memory. The constructor paints the three
 * rings into images once; Measure then times DrawFrame again and again, which turns those images,
 * draws the seats anew and waits for the GPU. One paint serves both the ring painting and the
 * seats, so its colour is set before each use. The caller owns the window and disposes of it.
 */
namespace Quorvia.Bench;

/// <summary>The bare scene that the client is held against: a background, three turning rings and 210 labelled seats.</summary>
sealed class Floor : IDisposable
{
    const int Seats = 210;
    const int Columns = 14;
    const int Segments = 10;
    static readonly int[] RingRadii = [210, 160, 110];

    readonly GameWindow window;
    readonly SKPaint paint = new() { IsAntialias = true };
    readonly SKFont font = new(SKTypeface.FromFamilyName("Inter"), 18);
    readonly string[] labels = [.. Enumerable.Range(0, Seats).Select(seat => $"{seat:000}")];
    readonly SKImage[] rings;
    readonly SKRect[] everything;
    int frame;

    public Floor(GameWindow window)
    {
        this.window = window;
        rings = [.. RingRadii.Select(PaintRing)];
        everything = [SKRect.Create(window.Viewport.Width, window.Viewport.Height)];
    }

    /// <summary>A window that does not wait for the display, so that a frame's time is its cost.</summary>
    public static GameWindow OpenWindow()
    {
        var window = GameWindow.Open(new());
        // The interval belongs to the current GL context, so it can be set only once the window is
        // open.
        SDL.SDL3.SDL_GL_SetSwapInterval(0);
        return window;
    }

    public Timings Measure(int frames)
    {
        var timings = new Timings();
        for (var i = 0; i < frames; i++)
            timings.Measure(DrawFrame);
        return timings;
    }

    public void Dispose()
    {
        foreach (var ring in rings)
            ring.Dispose();
        paint.Dispose();
        font.Dispose();
    }

    void DrawFrame()
    {
        window.PollEvents([]);
        var canvas = window.Surface.Canvas;
        canvas.Clear(new SKColor(70, 12, 30));
        frame++;
        foreach (var (index, ring) in rings.Index())
        {
            canvas.Save();
            canvas.Translate(1020, 360);
            // The rings turn 1, 2 and 3 degrees a frame from the widest inwards, so frame 10 shows
            // them at 10, 20 and 30.
            canvas.RotateDegrees(frame * (index + 1));
            canvas.DrawImage(ring, -ring.Width / 2f, -ring.Height / 2f, new SKSamplingOptions(SKFilterMode.Linear));
            canvas.Restore();
        }

        for (var seat = 0; seat < Seats; seat++)
        {
            // Seat 15 falls in column 1 of row 1, at x 75 and y 83.
            var box = SKRect.Create(20 + seat % Columns * 55, 40 + seat / Columns * 43, 52, 40);
            paint.Color = seat % 2 == 0 ? SKColors.LightGreen : SKColors.LightCoral;
            canvas.DrawRoundRect(box, 6, 6, paint);
            paint.Color = SKColors.Black;
            canvas.DrawText(labels[seat], box.MidX, box.MidY + 6, SKTextAlign.Center, font, paint);
        }

        window.PresentAndWait(everything);
    }

    SKImage PaintRing(int radius)
    {
        using var surface = SKSurface.Create(new SKImageInfo(2 * radius, 2 * radius));
        for (var segment = 0; segment < Segments; segment++)
        {
            paint.Color = SKColor.FromHsl(radius, 70, 30 + segment % 2 * 15);
            // Ten arcs of 36 degrees close the circle, so Segments cannot change without the
            // angle.
            surface.Canvas.DrawArc(SKRect.Create(2 * radius, 2 * radius), 36 * segment, 36, useCenter: true, paint);
        }

        return surface.Snapshot();
    }
}
