namespace Quorvia.Client.Games.RT1;

/// <summary>A bet on several numbers, which has one stake of its own under its name in the book.</summary>
public sealed class ButtonConnecter(GroupBet bet, BetChip chipV) : SeatButton(bet.Name)
{
    /// <summary>R1 to R3 are the dozens, C1 to C3 the columns, FH and SH the halves. Every inside bet is a connecter.</summary>
    public enum GroupBetType { Connecter, R1, R2, R3, C1, C2, C3, FH, SH, EVEN, ODD, RED, BLACK }

    public IReadOnlyList<string> ConnectButtons { get; } = [.. bet.Numbers.Select(number => $"{number}")];

    public string GroupId => bet._groupBetTypes switch
    {
        GroupBetType.R1 or GroupBetType.R2 or GroupBetType.R3 => "R_GRPR12",
        GroupBetType.C1 or GroupBetType.C2 or GroupBetType.C3 => "R_GRPC12",
        GroupBetType.FH => "R_GRP1-18",
        GroupBetType.SH => "R_GRP19-36",
        GroupBetType.EVEN => "R_GRPE",
        GroupBetType.ODD => "R_GRPO",
        GroupBetType.RED => "R_GRPR",
        GroupBetType.BLACK => "R_GRPB",
        _ => $"R_GRP{ConnectButtons.Count}",
    };

    protected override bool UndoesOnRightClick => true;

    protected override void OnError(Exception failure)
    {
        Log($"single Bet request on {seat}: {failure.GetType().Name}");
        base.OnError(failure);
    }

    protected override void UpdateState(int amount) => chipV.Show(amount);
}
