namespace Quorvia.Client.Tests.Games;

/// <summary>What the player sees of the wheel: its labels as they pass upside down.</summary>
public class WheelLookTests
{
    public static TheoryData<string> AllRooms => EveryRoomTests.AllRooms;

    [Theory, MemberData(nameof(AllRooms))]
    public void Only_the_labels_that_read_as_others_upside_down_are_underlined(string room)
    {
        using var table = Table.Join(room);

        var labels = table.Stage.Root.FindAll<Disc>().SelectMany(disc => disc.Content.Subtree())
            .Select(node => node.Get<Text>()).OfType<Text>().ToList();

        Assert.NotEmpty(labels);
        Assert.All(labels, label => Assert.Equal(label.Value is "6" or "9", label.Style.Underlined));
    }
}
