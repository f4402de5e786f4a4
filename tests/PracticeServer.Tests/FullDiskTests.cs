namespace Quorvia.PracticeServer.Tests;

public sealed class FullDiskTests : IDisposable
{
    readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_room_that_cannot_draw_holds_up_no_other_room_or_player_and_draws_once_the_disk_has_room()
    {
        rig.Control.AddAccount("ann", "pw", 500);
        rig.Control.AddAccount("bob", "pw", 0);
        var demo = rig.ReadyToBet("KVN1").Bet("7=10");
        Assert.Equal("bet", demo.Heard());
        var ann = rig.Connect().LogIn("ann", "pw").Join("RT1");
        rig.Control.FixNextDraw("KVN1", "7");
        rig.Control.DiskIsFull = true;

        // KVN1 draws at 5 s and the other rooms at 90 s; roulette still takes bets until 115 s.
        rig.Run(110);
        Assert.Equal("", demo.Heard());
        Assert.Equal("bet_not_saved", ann.Bet("5=100").Heard());
        Assert.Equal("password_change_invalid",
            ann.Send("password_change", new TypedObject().PutText("cur_password", "pw").PutText("new_password", "new")).Heard());
        Assert.Equal("logged in, balance 0, joined Lobby", rig.Connect().LogIn("bob", "pw").Heard());
        rig.Run(5);
        Assert.Equal("stop_betting", ann.Heard());

        rig.Run(100);
        Assert.Equal(8, rig.Log.Count);
        Assert.Contains("KVN1 cannot draw round 10011, and tries again every 1 s: SQLite Error 13", rig.Log[0]);

        rig.Control.DiskIsFull = false;
        rig.Run(1);
        Assert.Equal("lucky", demo.Heard());
        Assert.Equal((10_080, 500), (rig.Balance, rig.Control.Balance("ann")));
        Assert.Contains("KVN1 has drawn round 10011.", rig.Log);

        rig.Run(13);
        Assert.Equal(("reset", 10_080), (demo.Heard(), rig.Balance));
        Assert.Equal("password_change_success",
            ann.Send("password_change", new TypedObject().PutText("cur_password", "pw").PutText("new_password", "new")).Heard());
    }
}
