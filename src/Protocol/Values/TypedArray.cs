namespace Quorvia.Protocol;

/// <summary>A list of typed objects, the only kind of array on the wire.</summary>
public sealed class TypedArray : List<TypedObject>
{
    public TypedArray() { }

    public TypedArray(IEnumerable<TypedObject> items) : base(items) { }

    public override string ToString() => $"[{string.Join(", ", this)}]";
}
