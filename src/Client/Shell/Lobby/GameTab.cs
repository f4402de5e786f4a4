namespace Quorvia.Client.Shell;

public sealed class GameTab : Component
{
    static readonly SKColor RestingColor = new(255, 238, 170, 255);

    public required Text gameNameTxt { get; init; }
    public required Image gameIcon { get; init; }
    public required Sprite enableSprite { get; init; }
    public required Sprite disableSprite { get; init; }
    public required Node underline { get; init; }

    /// <summary>The scroll positions that belong to this tab, up to but not including the end.</summary>
    public float sliderIndexStart { get; set; }
    public float sliderIndexEnd { get; set; }

    public void Highlight(bool on)
    {
        gameNameTxt.Color = on ? SKColors.White : RestingColor;
        gameIcon.Sprite = on ? enableSprite : disableSprite;
        underline.Shown = on;
    }

    protected override void OnStarted() => Node.Get<Button>()!.Clicked += () => InParents<LobbyController>().ShowTab(this);
}
