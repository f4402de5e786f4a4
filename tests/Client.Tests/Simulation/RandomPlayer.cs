/*
 * Plays at random by queueing input events on the host, so that the client handles them like a
 * person's. Each call of Act first learns whether the last gesture led away from the board, then
 * either steers the session back into the room or picks a new gesture. Gestures pass through Use,
 * which thins out the known ways out and records the target in lastUsed. Learning depends on that
 * field, so it has to come before the next gesture.
 */
namespace Quorvia.Client.Tests.Simulation;

/// <summary>Presses anything that is on the screen of a game, and finds the way back whenever the game is lost.</summary>
sealed class RandomPlayer(App app, string room, Random random, Journal journal)
{
    const double GesturesPerCoveredFrame = 0.15;
    const double RightClicks = 0.2;
    const double SeatsPreferred = 0.4;
    const double LeavesAgain = 0.01;
    const double OpensPanelAgain = 0.1;
    /// <summary>
    /// Multiplied by the frame's length at each try, so the wait averages a little over three
    /// seconds at any frame rate.
    /// </summary>
    const double ReconnectsPerSecond = 0.3;
    const int TriesForReach = 10;

    static readonly Key[] AllKeys = Enum.GetValues<Key>();
    static readonly Key[] UsualKeys = [Key.Return, Key.Backspace, Key.C, Key.D, Key.R, Key.Left, Key.Right, Key.Up, Key.Down];

    /// <summary>
    /// Drawn once, so one player stays slow or busy throughout.
    /// </summary>
    readonly double gesturesPerFrame = random.OneOf(0.3, 0.6, 0.9);

    /// <summary>The controls and keys found to lead away from the board, and how often each is still used.</summary>
    readonly Dictionary<object, double> waysOut = [];
    /// <summary>
    /// Starts as Key.None because it serves as a dictionary key, which may not be null.
    /// </summary>
    object lastUsed = Key.None;
    (string Name, InputEvent.PointerReleased Release)? held;
    /// <summary>
    /// How many sent frames have been searched for "close_game", so that each is read once.
    /// </summary>
    int framesSeen;
    bool wasPanelOpen;
    (LobbyState State, bool InLobby, bool Connected, int Link) whereabouts;

    ServerConnect Session => ServerConnect.Instance(app.Stage);
    bool IsBoardCovered => app.UI.iGame is Game { table.buttonBlocker.Shown: true };

    /// <summary>Queues at most one gesture for the next frame.</summary>
    public void Act()
    {
        LearnWaysOut();
        var before = whereabouts;
        whereabouts = (app.UI.lobbyState, app.UI.lobbyPanel.Node.IsVisible, Session.IsConnected, app.Link.Attempts);
        if (whereabouts.State != LobbyState.IN_GAME)
            FindWayBack(hasMoved: whereabouts != before);
        else if (random.Happens(IsBoardCovered ? GesturesPerCoveredFrame : gesturesPerFrame))
            random.OneOf<Action>(Click, Click, Click, Click, Click, PressKey, Type, HalfClick)();
    }

    /// <summary>
    /// Walks the shown nodes without recursion. A hidden node is never pushed, so everything
    /// beneath it is left out too.
    /// </summary>
    static IEnumerable<Control> ControlsShown(Node root)
    {
        var waiting = new Stack<Node>([root]);
        while (waiting.TryPop(out var node))
        {
            if (node.Get<Control>() is { } control)
                yield return control;
            for (var i = 0; i < node.Children.Count; i++)
                if (node.Children[i].Shown)
                    waiting.Push(node.Children[i]);
        }
    }

    void LearnWaysOut()
    {
        var isPanelOpen = app.UI.exitPopup.Node.Shown || app.UI.iGame is Game { infoPanel.Node.Shown: true };
        // Only the step from closed to open counts. TryAdd keeps an existing 0.01 from being
        // raised to 0.1, while a closed game below overwrites either.
        if (isPanelOpen && !wasPanelOpen)
            waysOut.TryAdd(lastUsed, OpensPanelAgain);
        wasPanelOpen = isPanelOpen;

        for (; framesSeen < app.Wire.Sent.Count; framesSeen++)
            if (Extension.In(app.Wire.Sent[framesSeen]) is { Cmd: "close_game" })
                waysOut[lastUsed] = LeavesAgain;
    }

    /// <summary>
    /// Logging in and joining are sent only when the whereabouts have just changed, or they would
    /// be repeated every frame until the answer came. The count of link attempts is part of the
    /// whereabouts, so a new connection counts as a change.
    /// </summary>
    void FindWayBack(bool hasMoved)
    {
        switch (whereabouts)
        {
            case { State: LobbyState.LOGIN or LobbyState.RECONNECTING, Connected: true } when hasMoved:
                Session.SendLoginRequest(App.User, App.Password);
                break;
            case { State: LobbyState.LOBBY, InLobby: true } when hasMoved:
                Session.JoinRoom(room);
                break;
            case { State: LobbyState.STOPPED or LobbyState.NETWORK_ERROR }
                when random.Happens(ReconnectsPerSecond * app.FrameSeconds):
                journal.Note("thrown out", whereabouts.State);
                // Cutting the link makes the client leave a state that it would otherwise stay in.
                app.Link.Latest!.Cut();
                break;
        }
    }

    void Click()
    {
        var (node, button) = (PickControl(), PickButton());
        var point = node.WorldPosition;
        Use($"{button} click", node.Name,
            new InputEvent.PointerPressed(point, button), new InputEvent.PointerReleased(point, button));
    }

    /// <summary>Lets the table change between a press and its release.</summary>
    void HalfClick()
    {
        // The second call releases the button at the place of the first press, whatever lies there
        // by then.
        if (held is var (name, release))
        {
            held = null;
            Use("release", name, release);
            return;
        }

        var (node, button) = (PickControl(), PickButton());
        held = (node.Name, new(node.WorldPosition, button));
        Use("hold", node.Name, new InputEvent.PointerPressed(node.WorldPosition, button));
    }

    void PressKey()
    {
        // The usual keys are listed twice, so two picks in three come from them.
        var key = random.OneOf(random.OneOf(AllKeys, UsualKeys, UsualKeys));
        var modifiers = random.OneOf(KeyModifiers.None, KeyModifiers.None, KeyModifiers.Shift, KeyModifiers.Command);
        Use("key", key, new InputEvent.KeyPressed(key, modifiers), new InputEvent.KeyReleased(key));
    }

    void Type()
    {
        var text = random.OneOf($"{random.Next(10)}", $"{random.Next(10)}", $"{random.Next(6000)}", "0", "-", "x", "99999999999");
        // One event for each character, as from a keyboard.
        Use("typing", text, [.. text.Select(character => new InputEvent.TextTyped($"{character}"))]);
    }

    void Use(string gesture, object target, params InputEvent[] events)
    {
        // An unknown target has a chance of 1 and always passes.
        if (!random.Happens(waysOut.GetValueOrDefault(target, 1)))
            return;

        lastUsed = target;
        journal.Note(gesture, target);
        foreach (var input in events)
            app.Host.Input.Enqueue(input);
    }

    /// <summary>
    /// True if a pointer at the node's position would hit this very node, and not something lying
    /// over it or a blocker.
    /// </summary>
    bool IsWithinReach(Node node) =>
        app.Stage.Root.ControlAt(node.WorldPosition) is { Interactable: true } and not Blocker and var hit && hit.Node == node;

    PointerButton PickButton() => random.Happens(RightClicks) ? PointerButton.Right : PointerButton.Left;

    /// <summary>Picks a kind of control first, or a thousand seats would drown the one CLEAR.</summary>
    Node PickControl()
    {
        var kinds = ControlsShown(app.Stage.Root).Select(control => control.Node).GroupBy(KindOf).ToList();
        var seats = kinds.Find(kind => kind.Key is Type type && type == typeof(SeatButton));
        for (var tries = 1; ; tries++)
        {
            // With five kinds, seats among them, CLEAR gets 0.6 / 5 = 12 % of the picks and the
            // seats 40 + 12 = 52 %.
            var kind = (seats is not null && random.Happens(SeatsPreferred) ? seats : random.OneOf(kinds)).ToList();

            // The first few are favoured, so that bets, undos and groups meet on the same seats.
            var node = kind[random.Next(random.OneOf(kind.Count, Math.Min(kind.Count, 3)))];
            // The tenth pick is taken even if it is covered, so the loop ends when nothing is
            // within reach.
            if (tries == TriesForReach || IsWithinReach(node))
                return node;
        }

        // Seats of every sort form one kind. Other nodes go by name if their last component is a
        // control, so each named button is a kind of its own, and otherwise by that component's
        // type.
        static object KindOf(Node node) => node.Get<SeatButton>() is not null ? typeof(SeatButton)
            : node.Components[^1] is Control ? node.Name
            : node.Components[^1].GetType();
    }
}
