namespace Quorvia.Client.Games.YX_AB;

/// <param name="ownSprites">The tabs that do not take the panel's common pair of pictures.</param>
public sealed class InfoPanel_YX_AB(
    InfoPanelParts parts, IReadOnlyDictionary<InfoPanel.PanelState, (Sprite Selected, Sprite Plain)> ownSprites) : InfoPanel(parts)
{
    protected override string RoundCode => "AB";

    protected override Sprite TabSprite(PanelState tab, bool selected) =>
        !ownSprites.TryGetValue(tab, out var own) ? base.TabSprite(tab, selected) : selected ? own.Selected : own.Plain;
}
