namespace Quorvia.Client.Shell;

/// <summary>The one table through which the shell knows the games.</summary>
public static class GameCatalog
{
    /// <param name="Build">Makes the game's tree from its package, with a <see cref="GameCentre"/> on the root.</param>
    public sealed record Entry(string Room, GameType Type, string Package, string Asset, Func<Package, Node> Build);

    public static IReadOnlyList<Entry> All { get; } =
    [
        new("QZ1", GameType.QZ1, "qz1", "GameQZ", Games.QZ.Layout_QZ.Build),
        new("QZ2", GameType.QZ2, "qz1", "GameQZ", Games.QZ.Layout_QZ.Build),
        new("WK1", GameType.WK1, "wk1", "GameWK", Games.WK.Layout_WK.Build),
        new("HN1", GameType.HN1, "hn1", "GameHN", Games.HN1.Layout_HN.Build),
        new("VQ1", GameType.VQ1, "vq1", "GameVQ", Games.VQ1.Layout_VQ.Build),
        new("RT1", GameType.RT1, "rt1", "GameRT", Games.RT1.Layout_RT.Build),
        new("AB1", GameType.YX_AB1, "yx_ab1", "GameYX_AB", Games.YX_AB.Layout_YX_AB.Build),
        new("KVN1", GameType.KVN1, "kvn1", "GameKVN", Games.KVN.Layout_KVN.Build),
    ];
}
