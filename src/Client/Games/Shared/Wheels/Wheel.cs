namespace Quorvia.Client.Games;

/// <summary>Whether a ring's segment angle drops its fraction.</summary>
public enum SegmentAngle { WholeDegrees, Exact }

/// <summary>One ring, which turns until the segment of a value stands under the pointer.</summary>
public abstract class Wheel(SegmentAngle segmentAngle) : Component
{
    public required WheelTable table { get; init; }

    /// <summary>Called with the value at the end of an animated spin, just before the ring takes its final angle.</summary>
    public Action<string>? OnSpinComplete { get; set; }

    public int itemNumber { get; private set; }
    public float maxAngle { get; private set; }

    public float anglePerItem => table.prize.Length switch
    {
        0 => 0,
        var count when segmentAngle == SegmentAngle.Exact => 360f / count,
        var count => 360 / count,
    };

    public void Reset() => Node.Rotation = 0;

    public void StartRotation(string value)
    {
        Aim(value);
        StopRoutines();
        StartRoutine(SpinTheWheel(table.turnSeconds * table.randomTime, maxAngle, value));
    }

    public void StartRotationImmediate(string value)
    {
        Aim(value);
        Node.Rotation = maxAngle;
    }

    void Aim(string value)
    {
        itemNumber = table.gameItemNumber[int.Parse(value)];
        maxAngle = anglePerItem * itemNumber + (table.clockwise ? 360 : -360) * table.randomTime;
    }

    Routine SpinTheWheel(float duration, float target, string value)
    {
        var (start, startedAt) = ((Node.Rotation % 360 + 360) % 360, Stage.Time);
        while (Stage.Time - startedAt is var elapsed && elapsed < duration)
        {
            Node.Rotation = float.Lerp(start, target, table.animationCurves[0].At((float)(elapsed / duration)));
            yield return Wait.Frame;
        }

        Stage.Raise(OnSpinComplete, value);
        Node.Rotation = target;
    }
}
