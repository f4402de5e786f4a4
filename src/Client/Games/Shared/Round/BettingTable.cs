namespace Quorvia.Client.Games;

/// <summary>The betting side of a game: its book and seats, its buttons and texts, and the player's operations on them.</summary>
public abstract class BettingTable : ShellComponent
{
    public required TableParts table { get; init; }
    public required AudioManager audio { get; init; }

    public GameState gameState { get; protected set; }

    /// <summary>Presses on seats and groups take chips back instead of placing them.</summary>
    public bool removeMode { get; set; }

    public BetBook Book => field ??= OpenBook();

    /// <summary>What the draws have brought to the balance that the screen keeps back until the game shows them.</summary>
    public int Withheld { get; private set; }

    /// <summary>Every seat of the board, by its id.</summary>
    public IReadOnlyDictionary<string, SeatButton> betButtons => field ??= Node.FindAll<SeatButton>().ToDictionary(button => button.seat);

    /// <summary>The value of the selected chip.</summary>
    public abstract int curChip { get; }

    /// <summary>Whether stakes can be placed: the round takes bets, and the board is uncovered.</summary>
    public bool IsBoardOpen => TakesBets && !table.buttonBlocker.Shown;

    protected abstract BetRules Rules { get; }

    /// <summary>Whether the round takes bets, which is all that the local clear asks.</summary>
    protected bool TakesBets => gameState == GameState.COUNTDOWN && !Book.WasSent;

    /// <summary>The "group_id" of every element of the "bet" request; null where an element names its seat directly.</summary>
    protected virtual string? BetGroupId => null;

    public void PlayMusic(Music cue)
    {
        if (gameState != GameState.INITIATED)
            audio.PlayMusic(cue);
    }

    public virtual void UpdateStatusMsg(string msg) => table.statusMsgTxt.Value = msg;

    public virtual void UpdateBalance(int balance)
    {
        table.balanceTxt.Value = balance.ToString();
        UI.UpdateBalance(balance);
    }

    public virtual void UpdateInPlayChips(int chips) => table.inplayTxt.Value = chips.ToString();

    public virtual void EnableWinLabel(bool enable) => table.winTxt.Enabled = enable;

    public virtual void EnableBlocker(bool enable) => table.buttonBlocker.Shown = enable;

    /// <summary>A type for which the game has no button is passed over.</summary>
    public virtual void EnableGameButtons(ButtonType type, bool enable) => table.Buttons.GetValueOrDefault(type)?.Interactable = enable;

    public void SendBetRequest(string seat, Action<Exception> onError) => AttemptPlacing(() => Book.Place([seat], curChip), onError);

    /// <summary>A typed amount, which replaces the seat's stake.</summary>
    public void SendBetRequest(string seat, int amount, Action<Exception> onError) =>
        AttemptPlacing(() => Book.Replace(seat, amount), onError);

    /// <summary>One chip on each of the seats, or on none.</summary>
    public void SendBetArrayRequest(IReadOnlyList<string> seats, object? group, Action<Exception> onError) =>
        AttemptPlacing(() => Book.Place(seats, curChip, group), onError);

    /// <summary>The undos test no state: the blocker keeps the pointer away, and the book refunds nothing that was sent.</summary>
    public void SendClearSingleBetRequest(string seat) => Book.Undo([seat]);

    /// <inheritdoc cref="SendClearSingleBetRequest"/>
    public void SendUndoGroupBetRequest(IEnumerable<string> seats, object? group = null) => Book.Undo(seats, group);

    public void SendDoubleRequest(Action<Exception> onError) => Attempt(DoubleStakes, onError);

    public void SendRebetRequest(Action<Exception> onError) => Attempt(RepeatStakes, onError);

    /// <summary>The local clear, which refunds the board.</summary>
    public void SendClearRequest()
    {
        if (!TakesBets)
            return;

        Book.Refund();
        OnBoardCleared();
    }

    /// <summary>Sends the whole book, also an empty one.</summary>
    public virtual void SendAllBetRequest() => Server.SendExtensionRequest("bet", BetRequest(Book.TakeForSending()));

    /// <summary>Empties the book with no refund, and gives every seat its plain look.</summary>
    public void ResetBetButtons()
    {
        Book.Drop();
        foreach (var button in betButtons.Values)
            button.Clear();

        OnSeatCleared();
        EnableGameButtons(ButtonType.INFO, true);
    }

    /// <summary>Reports a refused double, repeat or random bet.</summary>
    public virtual void OnError(Exception failure)
    {
        UpdateStatusMsg(GameTexts.For(failure));
        ShowAlert(GameTexts.For(failure));
    }

    /// <summary>Replaces a section's stakes by one chip on each of so many of its seats.</summary>
    /// <remarks>While betting is closed it places nothing and says nothing, however short the balance.</remarks>
    public void RandBet(int section, int count)
    {
        if (IsBoardOpen && GenRandomBet(section, count, OnError) != RandomBet.FULL)
            OnRandomBetShort();
    }

    /// <summary>A refusal is reported through the callback alone, and counts as full.</summary>
    protected virtual RandomBet GenRandomBet(int section, int count, Action<Exception> onError)
    {
        try
        {
            var pool = RandomPool(section);
            var affordable = Book.ValidateRandBet(pool, count, curChip);
            if (Book.PlaceAtRandom(pool, count, curChip, Host.Random))
                UpdateStatusMsg(GameTexts.MAX_LIMIT_REACHED);

            return affordable == count ? RandomBet.FULL : RandomBet.PARTIAL;
        }
        catch (NotEnoughCoinsException refusal)
        {
            onError(refusal);
            return RandomBet.FULL;
        }
    }

    /// <summary>The seats from which a random bet on a section picks.</summary>
    protected virtual IReadOnlyList<string> RandomPool(int section) => [.. betButtons.Keys];

    protected virtual void OnRandomBetShort() => UpdateStatusMsg(GameTexts.NOT_ENOUGH_POINTS);

    /// <summary>Called for each stake that the balance can double, before its cap is checked.</summary>
    protected virtual void OnDoubling(Stake stake) { }

    protected virtual void OnStakeShown(string seat)
    {
        EnableWinLabel(false);
        EnableStakeButtons(true);
    }

    protected virtual void OnSeatCleared()
    {
        if (Book.IsEmpty)
            EnableStakeButtons(false);
    }

    /// <summary>The rest of the local clear, after the refund.</summary>
    protected virtual void OnBoardCleared()
    {
        OnSeatCleared();
        EnableGameButtons(ButtonType.REPEAT, Book.HasPrevious);
    }

    protected virtual void RepeatStakes()
    {
        Book.Repeat();
        EnableGameButtons(ButtonType.REPEAT, false);
    }

    protected virtual TypedObject BetElement(Stake stake) => BetGroupId is null
        ? new TypedObject().PutText("seat", stake.Seat).PutInt("bet", stake.Amount)
        : GroupElement(BetGroupId, [stake.Seat], stake.Amount);

    /// <summary>An element of the "bet" request that lists its seats; a null id leaves "group_id" out.</summary>
    protected static TypedObject GroupElement(string? groupId, IEnumerable<string> seats, int amount) =>
        (groupId is null ? new TypedObject() : new TypedObject().PutText("group_id", groupId))
        .PutArray("seats", new(seats.Select(seat => new TypedObject().PutText("seat", seat))))
        .PutInt("bet", amount);

    protected TypedObject BetRequest(IEnumerable<Stake> stakes) =>
        new TypedObject().PutArray("bets", new(stakes.Select(BetElement))).WithCommand("bet");

    /// <summary>Shows the balance and what is in play, as every operation that moves money does.</summary>
    public void ShowMoney()
    {
        ShowBalance();
        UpdateInPlayChips(Book.Staked);
    }

    /// <summary>Shows the balance and what is in play, now with all that the draws have brought.</summary>
    public void RevealMoney()
    {
        Withheld = 0;
        ShowMoney();
    }

    protected void ShowBalance() => UpdateBalance(Controller.playerBalance - Withheld);

    /// <summary>Makes a button do something and then play a cue, if the game has that button.</summary>
    protected void OnPress(ButtonType type, Action action, Music? cue = null)
    {
        if (!table.Buttons.TryGetValue(type, out var button))
            return;

        button.Clicked += action;
        if (cue is { } sound)
            button.Clicked += () => PlayMusic(sound);
    }

    protected void DisableGameButtons(params ButtonType[] types)
    {
        foreach (var type in types)
            EnableGameButtons(type, false);
    }

    protected override void OnCreated() => Node.Add(audio);

    protected override void OnEnabled()
    {
        Controller.BalanceOverwritten += OnBalanceOverwritten;
        Controller.BetAnswered += Book.NoteAnswer;
        Controller.BetRefused += OnBetRefused;
    }

    protected override void OnDisabled()
    {
        Controller.BalanceOverwritten -= OnBalanceOverwritten;
        Controller.BetAnswered -= Book.NoteAnswer;
        Controller.BetRefused -= OnBetRefused;
    }

    /// <summary>Called after a refused request's stakes have come back.</summary>
    /// <param name="ofThisRound">Whether the request was sent in this round, rather than the last.</param>
    protected virtual void OnStakesRefused(bool ofThisRound) { }

    /// <summary>
    /// Behind a closed board what a draw's figure adds is kept back, because it may hold a win that is not yet shown; all
    /// else that moves the balance meanwhile moves the figure on the screen by its own amount.
    /// </summary>
    void OnBalanceOverwritten(int replaced, bool ofDraw)
    {
        Book.DebitAgain();
        if (ofDraw && !IsBoardOpen)
            Withheld += Controller.playerBalance - replaced;
        ShowBalance();
    }

    void OnBetRefused() => OnStakesRefused(Book.Refuse());

    BetBook OpenBook()
    {
        var book = new BetBook(Controller, Rules);
        book.SeatChanged += UpdateChipsOnSeat;
        book.MoneyMoved += ShowMoney;
        return book;
    }

    /// <summary>Behind a closed board a seat that empties, as on a refusal, changes no button: the next opening sets them.</summary>
    void UpdateChipsOnSeat(string seat, int amount)
    {
        betButtons.GetValueOrDefault(seat)?.ValueUpdates(amount);
        if (amount > 0)
            OnStakeShown(seat);
        else if (IsBoardOpen)
            OnSeatCleared();
    }

    void EnableStakeButtons(bool enable)
    {
        EnableGameButtons(ButtonType.CLEAR, enable);
        EnableGameButtons(ButtonType.DOUBLE, enable);
        EnableGameButtons(ButtonType.REMOVE, enable);
        EnableGameButtons(ButtonType.BET, enable);
    }

    void DoubleStakes()
    {
        var (required, balance, covered) = (Book.inPlay, Controller.playerBalance, Book.ValidateDoubleBet());
        Log("chipsRequired after: " + required);
        covered.ForEach(OnDoubling);
        var (isShort, limitHit) = Book.Double();
        Log($"chipsRequired: {required}, balance: {balance}");
        if (isShort)
            UpdateStatusMsg(GameTexts.NOT_ENOUGH_POINTS);
        if (limitHit)
            UpdateStatusMsg(GameTexts.MAX_LIMIT_REACHED);
    }

    void Attempt(Action bet, Action<Exception> onError)
    {
        if (!IsBoardOpen)
            return;

        try
        {
            bet();
        }
        catch (Exception refusal) when (refusal is NotEnoughCoinsException or MaxLimitReachedException)
        {
            onError(refusal);
        }
    }

    /// <summary>Unlike a refused double or repeat, a refused placing is logged.</summary>
    void AttemptPlacing(Action bet, Action<Exception> onError) => Attempt(bet, refusal =>
    {
        Log($"{refusal.Message}>>>> {refusal.StackTrace}");
        onError(refusal);
    });
}
