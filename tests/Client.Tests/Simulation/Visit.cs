/*
 * Plays one simulated visit: the constructor picks a server and app set-up, and Play signs in and
 * then steps the app frame by frame while mischief and a player act and two checkers look on. They
 * share one seeded generator, so the order of random choices is part of a replay, and an added or
 * dropped choice changes those after it.
 */
using Quorvia.PracticeServer;

namespace Quorvia.Client.Tests.Simulation;

/// <summary>One run of the app in one room. Its seed decides everything that happens.</summary>
sealed class Visit : IDisposable
{
    public const double LongestFrameSeconds = 9;

    const int Rounds = 25;
    const double FrameRateChanges = 0.05;
    const double Hitches = 0.002;

    readonly string room;
    readonly Journal journal;
    readonly Random random;
    readonly App app;

    /// <summary>
    /// The room's letters are mixed into the seed, so that the same seed plays differently in each
    /// room. string.GetHashCode would not do, since it varies from process to process.
    /// </summary>
    public Visit(string room, int seed, Journal journal)
    {
        (this.room, this.journal, random) = (room, journal, new(room.Aggregate(seed, (mix, letter) => 31 * mix + letter)));
        var server = new ServerOptions
        {
            Balance = random.OneOf(30, 500, 10_000, 1_000_000),
            RoundSeconds = random.OneOf(9, 12, 18),
            ResultSeconds = random.OneOf<int?>(null, null, 7, 2),
        };
        app = new(server, new() { InputType = seed % 2 == 0 ? InputType.KEYBOARD : InputType.MOUSE }, seed);
    }

    public void Play()
    {
        journal.Note("visit");
        app.RunToLogin();
        var auditor = new Auditor(app, room, journal);
        var timekeeper = new Timekeeper(app, journal);
        var player = new RandomPlayer(app, room, random, journal);
        var mischief = new Mischief(app, room, random, journal);

        var frameSeconds = app.FrameSeconds;
        for (var last = app.Control.RoundNumber(room) + Rounds; app.Control.RoundNumber(room) <= last && !app.Stage.HasQuit;)
        {
            if (random.Happens(FrameRateChanges))
                frameSeconds = 1.0 / random.OneOf(144, 60, 30, 15, 5, 3);
            // A hitch lasts one frame and leaves the steady frame rate alone; two in three stay
            // below 3 seconds, the rest below 9.
            app.FrameSeconds = random.Happens(Hitches) ? random.OneOf(3, 3, LongestFrameSeconds) * random.NextDouble() : frameSeconds;
            journal.Seconds = app.Host.Seconds;
            journal.Count("frame");

            mischief.Act();
            auditor.WatchLedger();
            player.Act();
            app.Step();
            auditor.Check();
            timekeeper.Check();
        }
    }

    public void Dispose() => app.Dispose();
}
