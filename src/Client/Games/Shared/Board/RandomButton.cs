namespace Quorvia.Client.Games;

/// <summary>A button that bets on so many random seats of a section.</summary>
public class RandomButton(int section, int totalButtons) : GamePart<Game>
{
    protected override void OnCreated() => OwnButton.Clicked += () =>
    {
        Log($"section: {section}, chip: {totalButtons}");
        game.PlayMusic(Music.BUTTON);
        game.RandBet(section, totalButtons);
    };
}
