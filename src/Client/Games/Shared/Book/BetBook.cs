namespace Quorvia.Client.Games;

/// <summary>The stakes of a round, and the only place where a bet moves the balance.</summary>
/// <remarks>
/// Every chip that enters the book leaves the balance at once, and the other way round, until the book is sent: from then
/// on nothing moves until it is dropped. A refused operation raises one of the two bet failures and changes nothing.
/// </remarks>
public sealed class BetBook(GameController player, BetRules rules)
{
    readonly StakeList stakes = new(rules);

    /// <summary>The requests that the server has yet to answer, oldest first: this round's, and the last round's.</summary>
    readonly Queue<SentRequest> unanswered = [];

    /// <summary>This round's requests, less those that the server has refused or given back.</summary>
    readonly List<SentRequest> sentThisRound = [];

    /// <summary>The request whose stakes the seats still show, until the book is dropped.</summary>
    SentRequest? onTheBoard;

    /// <summary>A seat and its new stake, 0 when it has left the book.</summary>
    public event Action<string, int>? SeatChanged;

    /// <summary>Raised once after each operation that can debit or refund.</summary>
    public event Action? MoneyMoved;

    /// <summary>Raised once after each operation, however many seats it changed.</summary>
    public event Action? Changed;

    public IReadOnlyList<Stake> seatBetDict => stakes.InOrder();

    /// <summary>What a repeat places.</summary>
    public IReadOnlyList<Stake> previousBetDict { get; private set; } = [];

    /// <summary>The sum of the stakes.</summary>
    public int inPlay { get; private set; }

    /// <summary>What the server last said that it holds of this round.</summary>
    public int heldByServer { get; private set; }

    /// <summary>What is in play this round: what the server holds, what it has yet to answer, and what is still to be sent.</summary>
    public int Staked => heldByServer + unanswered.Where(request => request.OfThisRound).Sum(request => request.Chips) + (WasSent ? 0 : inPlay);

    public bool IsEmpty => stakes.Count == 0;
    public bool HasPrevious => previousBetDict.Count > 0;
    public bool WasSent { get; private set; }

    public int StakeOn(string seat) => stakes.AmountOn(seat);

    /// <summary>What this round has sent for a seat and the server has not refused.</summary>
    public int SentOn(string seat) => sentThisRound.Sum(request => request.AmountOn(seat));

    /// <summary>A seat's undo history, oldest first.</summary>
    public IReadOnlyList<Increment> HistoryOf(string seat) => stakes.IncrementsOn(seat);

    /// <summary>Puts one chip on each of the seats, or on none of them.</summary>
    public void Place(IReadOnlyList<string> seats, int chip, object? group = null) => Transact(() =>
    {
        ValidateMultiBet(seats, chip);
        foreach (var seat in seats)
            Raise(seat, new(chip, group));
    });

    /// <summary>Makes a typed amount the seat's stake. The balance pays only what it adds, and the cap holds the amount itself.</summary>
    public void Replace(string seat, int amount) => Transact(() =>
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        ValidateStake(seat, amount);
        SetStake(seat, amount);
    });

    /// <summary>Takes the newest increment off each of the seats; with a group, the newest that this group placed.</summary>
    public void Undo(IEnumerable<string> seats, object? group = null) => Transact(() =>
    {
        foreach (var seat in seats)
        {
            var history = HistoryOf(seat);
            var index = history.Count - 1;
            while (index >= 0 && group is not null && history[index].Group != group)
                index--;
            if (index >= 0)
                Lower(seat, index, history[index].Amount);
        }
    });

    /// <summary>Refunds everything on one seat.</summary>
    public void Withdraw(string seat) => Transact(() => LowerTo(seat, 0));

    /// <summary>Refunds everything.</summary>
    public void Refund() => Transact(RefundAll);

    /// <summary>The longest leading run of the book that the balance can pay for a second time.</summary>
    public List<Stake> ValidateDoubleBet()
    {
        var sum = 0L;
        var covered = seatBetDict.TakeWhile(stake => (sum += stake.Amount) <= player.playerBalance).ToList();
        return covered.Count > 0 ? covered : throw new NotEnoughCoinsException();
    }

    /// <summary>Doubles the stakes that the balance covers, skipping seats that would pass their cap.</summary>
    public (bool Short, bool LimitHit) Double()
    {
        var (isShort, limitHit) = (player.playerBalance < inPlay, false);
        Transact(() =>
        {
            foreach (var (seat, amount) in ValidateDoubleBet())
            {
                if (PassesCap(rules.DoublingCap, seat, 2L * amount))
                    limitHit = true;
                else
                    Raise(seat, new(amount));
            }
        });
        return (isShort, limitHit);
    }

    /// <summary>Replaces the book by the previous one. No cap applies.</summary>
    public void Repeat() => Transact(() =>
    {
        ValidateRebet();
        RefundAll();
        foreach (var (seat, amount) in previousBetDict)
            Raise(seat, new(amount));
    });

    /// <summary>How many of its picks a random bet can pay for, counting the pool's stakes, which it refunds.</summary>
    public int ValidateRandBet(IEnumerable<string> pool, int count, int chip)
    {
        var affordable = Math.Min(count, (player.playerBalance + pool.Sum(seat => (long)StakeOn(seat))) / chip);
        return affordable >= 1 ? (int)affordable : throw new NotEnoughCoinsException();
    }

    /// <summary>Replaces the pool's stakes by one chip on each of so many of its seats, picked at random.</summary>
    /// <returns>Whether a pick was skipped because the chip is above its cap.</returns>
    public bool PlaceAtRandom(IReadOnlyList<string> pool, int count, int chip, Random random)
    {
        var limitHit = false;
        Transact(() =>
        {
            var picks = ValidateRandBet(pool, count, chip);
            foreach (var seat in pool)
                LowerTo(seat, 0);

            foreach (var seat in Shuffled(pool, random).Take(picks))
            {
                if (PassesCap(rules.DoublingCap, seat, chip))
                    limitHit = true;
                else
                    Raise(seat, new(chip));
            }
        });
        return limitHit;
    }

    /// <summary>Hands the stakes over for the "bet" request. A book goes out once: asked again, it gives nothing.</summary>
    public IReadOnlyList<Stake> TakeForSending()
    {
        var unsent = WasSent ? [] : seatBetDict;
        var request = new SentRequest(unsent);
        unanswered.Enqueue(request);
        sentThisRound.Add(request);
        if (unsent.Count > 0)
            onTheBoard = request;
        Close();
        return unsent;
    }

    /// <summary>Makes the book count as sent, so that nothing in it moves until it is dropped.</summary>
    public void Close() => WasSent = true;

    /// <summary>Keeps a copy for repeat. An empty book leaves the older copy in place.</summary>
    public void KeepForRepeat()
    {
        if (!IsEmpty)
            previousBetDict = seatBetDict;
    }

    public void ForgetPrevious() => previousBetDict = [];

    /// <summary>Empties the book with no refund, because its round is over or its stakes were played.</summary>
    public void Drop()
    {
        (WasSent, onTheBoard) = (false, null);
        Empty();
        Changed?.Invoke();
    }

    /// <summary>Empties the book on the server's word, refunding the stakes unless they were sent.</summary>
    public void Annul()
    {
        Refund();
        Drop();
    }

    /// <summary>The server has just overwritten the balance, knowing nothing of the stakes that are unsent or on their way.</summary>
    /// <remarks>A request of the last round is taken to have reached the server before its figure did.</remarks>
    public void DebitAgain()
    {
        foreach (var request in unanswered.Where(request => !request.OfThisRound))
            request.Debited = 0;
        player.playerBalance -= (WasSent ? 0 : inPlay) + unanswered.Sum(request => request.Debited);
    }

    /// <summary>The oldest request was taken. Answers come in the order of their requests.</summary>
    public void NoteAnswer() => unanswered.TryDequeue(out _);

    /// <summary>
    /// The server has given back all that it held. The requests that it has yet to answer reach it after that, so only they
    /// still count as sent this round.
    /// </summary>
    public void NoteGivenBack() => sentThisRound.RemoveAll(request => !unanswered.Contains(request));

    /// <summary>The server names what it holds of this round.</summary>
    public void NoteHeldByServer(int chips) => heldByServer = chips;

    /// <summary>The server has refused the oldest request: its stakes come back, and leave the seats if they are still there.</summary>
    /// <returns>Whether the refused request was one of this round's.</returns>
    public bool Refuse()
    {
        if (!unanswered.TryDequeue(out var refused))
            return false;

        player.playerBalance += refused.Debited;
        sentThisRound.Remove(refused);
        if (refused == onTheBoard)
        {
            Empty();
            onTheBoard = null;
        }

        MoneyMoved?.Invoke();
        Changed?.Invoke();
        return refused.OfThisRound;
    }

    /// <summary>
    /// Called for each new round. The last round's requests are still answered first; older ones are forgotten, so that one
    /// lost answer cannot put every later figure out.
    /// </summary>
    public void BeginRound()
    {
        while (unanswered.TryPeek(out var oldest) && !oldest.OfThisRound)
            unanswered.Dequeue();
        foreach (var request in unanswered)
            request.OfThisRound = false;
        sentThisRound.Clear();
        heldByServer = 0;
    }

    /// <summary>Takes over a stake that the server has set. Unless the book was sent, it is still to be sent and so is paid for.</summary>
    public void Adopt(string seat, int amount)
    {
        var balance = player.playerBalance;
        SetStake(seat, amount);
        if (WasSent)
            player.playerBalance = balance;
        Changed?.Invoke();
    }

    static string[] Shuffled(IEnumerable<string> seats, Random random)
    {
        var shuffled = seats.ToArray();
        random.Shuffle(shuffled);
        return shuffled;
    }

    void ValidateSingleBet(int bet, string seat) => ValidateStake(seat, (long)StakeOn(seat) + bet);

    /// <summary>A lower stake is a refund, which no balance can refuse.</summary>
    void ValidateStake(string seat, long stake)
    {
        if (stake > StakeOn(seat))
            RequireBalance(stake - StakeOn(seat));
        if (PassesCap(rules.PlacingCap, seat, stake))
            throw new MaxLimitReachedException();
    }

    /// <summary>A cap holds for the whole round, so what the seat has been sent counts towards it.</summary>
    bool PassesCap(Func<string, int> cap, string seat, long stake) => SentOn(seat) + stake > cap(seat);

    void ValidateMultiBet(IReadOnlyList<string> seats, int chip)
    {
        RequireBalance((long)seats.Count * chip);
        foreach (var seat in seats)
            ValidateSingleBet(chip, seat);
    }

    /// <summary>The stakes that a repeat refunds first do not count towards it.</summary>
    void ValidateRebet() => RequireBalance(previousBetDict.Sum(stake => (long)stake.Amount));

    void RequireBalance(long amount)
    {
        if (player.playerBalance < amount)
            throw new NotEnoughCoinsException();
    }

    void Transact(Action operation)
    {
        if (WasSent)
            return;

        operation();
        MoneyMoved?.Invoke();
        Changed?.Invoke();
    }

    void SetStake(string seat, int amount)
    {
        Raise(seat, new(amount - StakeOn(seat)));
        LowerTo(seat, amount);
    }

    void Raise(string seat, Increment increment)
    {
        if (increment.Amount <= 0)
            return;

        stakes.Raise(seat, increment);
        Debit(seat, increment.Amount);
    }

    void Lower(string seat, int index, int amount)
    {
        stakes.Lower(seat, index, amount);
        Debit(seat, -amount);
    }

    /// <summary>Uses up the newest increments first, so that the history still adds up to the stake.</summary>
    void LowerTo(string seat, int amount)
    {
        while (HistoryOf(seat) is [.., var newest] history && StakeOn(seat) - amount is > 0 and var excess)
            Lower(seat, history.Count - 1, Math.Min(excess, newest.Amount));
    }

    void Debit(string seat, int amount)
    {
        player.playerBalance -= amount;
        inPlay += amount;
        SeatChanged?.Invoke(seat, StakeOn(seat));
    }

    void RefundAll()
    {
        player.playerBalance += inPlay;
        Empty();
    }

    void Empty()
    {
        var leaving = seatBetDict;
        stakes.Clear();
        inPlay = 0;
        foreach (var stake in leaving)
            SeatChanged?.Invoke(stake.Seat, 0);
    }

    /// <summary>A "bet" request on its way, and how much of it the balance still has taken off.</summary>
    sealed class SentRequest
    {
        readonly IReadOnlyList<Stake> stakes;

        public SentRequest(IReadOnlyList<Stake> stakes)
        {
            this.stakes = stakes;
            Chips = Debited = stakes.Sum(stake => stake.Amount);
        }

        public int Chips { get; }
        public int Debited { get; set; }
        public bool OfThisRound { get; set; } = true;

        public int AmountOn(string seat) => stakes.Where(stake => stake.Seat == seat).Sum(stake => stake.Amount);
    }
}
