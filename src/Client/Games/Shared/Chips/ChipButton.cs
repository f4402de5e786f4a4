namespace Quorvia.Client.Games;

/// <summary>One chip of the row from which the player picks.</summary>
public abstract class ChipButton(int value) : GamePart<Game>
{
    public int chipValue => value;
    public bool isSelected { get; internal set; }
    public Sprite? Picture => Node.Get<Image>()?.Sprite;

    public virtual void SelectChip() => InParents<ChipSelector>().Select(this);

    protected override void OnCreated() => OwnButton.Clicked += SelectChip;
}
