namespace Quorvia.Client.Games.QZ;

/// <summary>Slides the three sections in and out, one at a time, and keeps their totals.</summary>
/// <param name="trays">Single, double and triple.</param>
public sealed class ButtonControl_QZ(IReadOnlyList<ButtonControl_QZ.Tray> trays) : GamePart<GameQZ>
{
    const double SlideSeconds = 0.5;
    const double SwitchSeconds = 1;

    readonly Job?[] deactivations = new Job?[trays.Count];
    Job? switching;

    public required Vector2 defaultLeftPos { get; init; }
    public required Vector2 startPos { get; init; }
    public required Vector2 endPos { get; init; }

    /// <summary>The arrow of a tray that can be opened, and of one that can be closed.</summary>
    public required Sprite open { get; init; }
    public required Sprite close { get; init; }

    public IReadOnlyList<Tray> Trays => trays;
    public bool isTrayOpen { get; private set; }

    /// <summary>The tray that is open, or that a switch is about to open.</summary>
    public int lastButtonID { get; private set; }

    public void ButtonContainersOpen(int id)
    {
        game.PlayMusic(Music.CHIPS);
        if (!isTrayOpen)
        {
            Open(id);
        }
        else if (id == lastButtonID)
        {
            CloseActiveTrays();
        }
        else
        {
            SlideBack();
            lastButtonID = id;
            switching = After(SwitchSeconds, () => Open(id));
        }
    }

    public void CloseActiveTrays()
    {
        if (!isTrayOpen)
            return;

        SlideBack();
        (isTrayOpen, lastButtonID) = (false, 0);
    }

    /// <summary>Shows each section's total. The wins go back to 0, since they belong to a book that is gone.</summary>
    public void Inplay(IReadOnlyList<Stake> book)
    {
        foreach (var (index, tray) in trays.Index())
        {
            var total = book.Where(stake => stake.Seat.Length == index + 1).Sum(stake => stake.Amount);
            foreach (var summary in tray.Summaries)
            {
                summary.UpdatePlay($"{total}");
                summary.EnablePlayHightlight(total > 0);
                summary.UpdateWin("0");
                summary.EnableWinHightlight(false);
            }
        }
    }

    public void UpdateWinText(int section, int win)
    {
        var summaries = trays[section - 1].Summaries;
        foreach (var summary in summaries)
            summary.UpdateWin($"{win}");
        summaries[0].EnableWinHightlight(win > 0);
    }

    protected override void OnCreated()
    {
        foreach (var tray in trays)
            Rest(tray);
    }

    void Open(int id)
    {
        var tray = trays[id];
        deactivations[id]?.Cancel();
        (isTrayOpen, lastButtonID, tray.Arrow.Sprite) = (true, id, close);
        SwitchButtons(id);
        tray.Section.CancelTweens();
        (tray.Section.Shown, tray.Section.Position) = (true, startPos);
        tray.Section.MoveTo(endPos, SlideSeconds).Eased(Easing.OutCubic);
    }

    /// <summary>It also calls off a switch, whose tray would otherwise open after the trays were closed.</summary>
    void SlideBack()
    {
        var tray = trays[lastButtonID];
        switching?.Cancel();
        tray.Arrow.Sprite = open;
        if (!tray.Section.Shown)
            return;

        tray.Section.CancelTweens();
        tray.Section.MoveTo(startPos, SlideSeconds).Eased(Easing.InOutSine);
        deactivations[lastButtonID]?.Cancel();
        deactivations[lastButtonID] = StartRoutine(Deactivate(tray));
    }

    Routine Deactivate(Tray tray)
    {
        while (tray.Section.IsTweening())
            yield return Wait.FixedStep;

        Rest(tray);
        if (!trays.Any(other => other.Section.Shown))
            SwitchButtons(openId: null);
    }

    void Rest(Tray tray) => (tray.Section.Shown, tray.Section.Position, tray.Arrow.Sprite) = (false, defaultLeftPos, open);

    /// <summary>The buttons of the later trays make way for the stand-ins of an open one.</summary>
    void SwitchButtons(int? openId)
    {
        foreach (var (index, tray) in trays.Index())
        {
            tray.BetButton.Shown = !(index > openId);
            foreach (var standIn in tray.StandIns)
                standIn.Shown = index == openId;
        }
    }

    /// <param name="StandIns">Shown, while this tray is open, in place of the buttons of the trays after it.</param>
    /// <param name="Summaries">This section's totals: the one on its own button first, then those on stand-ins.</param>
    public sealed record Tray(Node Section, Node BetButton, Image Arrow, List<Node> StandIns, List<ButtonTray_QZ> Summaries);
}
