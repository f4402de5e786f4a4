namespace Quorvia.Client.Info;

/// <summary>A scrolling list of rows that are all made from one template.</summary>
/// <param name="addRow">Adds one row at the given place under the given parent.</param>
public sealed class RowList<TRow>(ScrollView view, Node emptyNotice, Func<Node, Area, TRow> addRow) where TRow : Component
{
    const float RowHeight = 50;
    const float RowGap = 10;

    public IEnumerable<TRow> Rows => view.Content.FindAll<TRow>();

    /// <summary>Replaces every row.</summary>
    public void Populate(int count, Action<int, TRow> fill)
    {
        var (content, length) = (view.Content, count * (RowHeight + RowGap));
        content.DestroyChildren();
        view.SetContentLength(length);
        emptyNotice.Shown = count == 0;
        for (var index = 0; index < count; index++)
            fill(index, addRow(content, new(0, (length - RowHeight) / 2 - index * (RowHeight + RowGap), content.Size.X, RowHeight)));
    }
}
