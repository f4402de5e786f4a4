namespace Quorvia.Engine;

/// <summary>Shows a value from 0 to 1 as a bar that fills its parent from the left.</summary>
public sealed class Slider(Node bar) : Component
{
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Fill();
        }
    }

    protected override void OnCreated() => Fill();

    void Fill() => bar.Offsets = Edges.None with { Right = (Value - 1) * bar.Parent!.Size.X };
}
