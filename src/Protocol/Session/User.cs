namespace Quorvia.Protocol;

/// <summary>A user that the server has told this session about.</summary>
public sealed class User(int id, string name, bool isItMe)
{
    readonly OrderedDictionary<string, string> variables = [];

    public int Id => id;
    public string Name => name;
    public bool IsItMe => isItMe;

    /// <summary>Enumerates in the order in which the server first set them.</summary>
    public IReadOnlyDictionary<string, string> Variables => variables;

    internal void SetVariables(TypedObject update)
    {
        foreach (var key in update.Keys)
            variables[key] = update.GetText(key);
    }
}
