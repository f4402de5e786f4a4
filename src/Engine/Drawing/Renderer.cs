/*
 * Repaints a stage in two steps: FindDamage walks the node tree and collects the rectangles that
 * differ from the last walk, then Repaint redraws what meets each of them. The walk leaves the
 * visible graphics in paint order, with the areas that opaque ones hide, and Repaint uses both to
 * skip hidden work. Pass, Placement and NeedsDrawing, kept on each graphic, link one walk to the
 * next.
 */
namespace Quorvia.Engine;

/// <summary>Draws a stage on a canvas that keeps its pixels, repainting only what changed. One for each stage.</summary>
public sealed class Renderer(Stage stage) : IDisposable
{
    readonly Painter painter = new();
    readonly SKPixmap pixels = new();
    readonly Damage damage = new();
    readonly List<(int Index, SKRect Hides)> covers = [];
    List<(Graphic Graphic, SKRect Bounds)> visible = [];
    List<(Graphic Graphic, SKRect Bounds)> visibleBefore = [];
    Viewport drawnViewport;
    long drawnRevision = -1;
    long pass = 1;

    /// <summary>The pixels that the last <see cref="Draw"/> repainted.</summary>
    public IReadOnlyList<SKRect> Repainted => damage.Rectangles;

    /// <summary>Makes the next <see cref="Draw"/> paint everything, for a canvas that has lost its pixels.</summary>
    public void Invalidate() => drawnViewport = default;

    /// <returns>Whether anything was painted.</returns>
    public bool Draw(SKSurface surface, Viewport viewport)
    {
        // Cleared before the early return, so that Repainted is empty when nothing was painted.
        damage.Rectangles.Clear();
        if (viewport != drawnViewport)
            damage.Add(SKRect.Create(viewport.Width, viewport.Height));
        else if (stage.Revision == drawnRevision)
            return false;

        (drawnViewport, drawnRevision) = (viewport, stage.Revision);
        FindDamage(viewport);
        painter.Pixels = surface.PeekPixels(pixels) ? pixels : null;
        foreach (var rectangle in damage.Rectangles)
            Repaint(surface.Canvas, rectangle);

        return damage.Rectangles.Count > 0;
    }

    /// <summary>A picture of the whole stage, drawn without a display.</summary>
    public SKImage Screenshot(Viewport viewport)
    {
        using var surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        Invalidate();
        Draw(surface, viewport);
        // The lists and the revision now describe this surface, so the next Draw on another one
        // must start afresh.
        Invalidate();
        return surface.Snapshot();
    }

    public void Dispose()
    {
        painter.Dispose();
        pixels.Dispose();
    }

    void FindDamage(Viewport viewport)
    {
        (visible, visibleBefore) = (visibleBefore, visible);
        pass++;
        covers.Clear();
        Collect(stage.Root, Placement.Root(viewport.Centre, viewport.PixelsPerUnit, viewport.Screen));

        // A graphic that vanished, moved or changed uncovers its old place. This must read
        // NeedsDrawing before the next loop clears it.
        foreach (var (graphic, bounds) in visibleBefore)
            if (graphic.Pass != pass || graphic.NeedsDrawing)
                damage.Add(bounds);

        foreach (var (graphic, bounds) in visible)
        {
            if (graphic.NeedsDrawing)
                damage.Add(bounds);
            graphic.NeedsDrawing = false;
        }

        // Emptied here because the next swap makes it the list that Collect fills.
        visibleBefore.Clear();
    }

    void Collect(Node node, in Placement parent)
    {
        // Leaving here skips the whole subtree; its graphics keep an older Pass, which gets their
        // old places repainted.
        if (!node.Shown || node.Alpha <= 0 || node.Scale == 0)
            return;

        var placement = parent.Enter(node);
        if (node.Graphic is { Enabled: true } graphic && placement.Bounds(graphic) is { Width: > 0, Height: > 0 } bounds)
        {
            // A graphic is drawn anew if the last walk missed it or any part of its placement
            // changed, alpha and clip included.
            graphic.NeedsDrawing |= graphic.Pass != pass - 1 || graphic.Placement != placement;
            (graphic.Pass, graphic.Placement) = (pass, placement);
            // An upright graphic can hide its whole inset box, but a turned one leaves the corners
            // open. The count is the index that the Add below gives it.
            if (graphic.OpaqueInset is { } inset && placement is { Alpha: >= 1, IsUpright: true })
                covers.Add((visible.Count, SKRect.Intersect(bounds, placement.Extent(-inset, round: false))));

            visible.Add((graphic, bounds));
        }

        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], placement);
    }

    void Repaint(SKCanvas canvas, SKRect rectangle)
    {
        canvas.Save();
        canvas.ClipRect(rectangle);
        // With -1 any cover counts, so the clear is spared where one hides the whole rectangle.
        if (!IsCovered(rectangle, index: -1))
            canvas.Clear(SKColors.Black);

        for (var i = 0; i < visible.Count; i++)
        {
            var (graphic, bounds) = visible[i];
            if (bounds.IntersectsWith(rectangle) && !IsCovered(SKRect.Intersect(bounds, rectangle), i))
                stage.Guard((painter, canvas, graphic), static it => it.painter.Draw(it.canvas, it.graphic, it.graphic.Placement));
        }

        canvas.Restore();
    }

    /// <summary>Whether a graphic that is drawn after the one at an index hides all of these pixels.</summary>
    bool IsCovered(SKRect pixels, int index)
    {
        foreach (var cover in covers)
            if (cover.Index > index && cover.Hides.Contains(pixels))
                return true;

        return false;
    }
}
