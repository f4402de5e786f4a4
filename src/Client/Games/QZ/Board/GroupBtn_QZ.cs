namespace Quorvia.Client.Games.QZ;

/// <summary>A row or column of the double section, or of whichever triple tab is open.</summary>
public sealed class GroupBtn_QZ(int section, bool rowBtn, int digit) : GroupButton
{
    public override IReadOnlyList<string> Seats =>
        NumberGrid.Line(rowBtn, digit, section == Section.Triple ? $"{InParents<TabsManager_QZ>().currentTab}" : "");
}
