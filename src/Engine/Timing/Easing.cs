namespace Quorvia.Engine;

/// <summary>A curve from the share of the time gone (0 to 1) to the share of the way covered.</summary>
public enum Easing { Linear, OutQuad, OutCubic, OutBack, InOutSine }

/// <summary>The formulas of the easing curves.</summary>
public static class EasingCurves
{
    const float Overshoot = 1.70158f;

    public static float At(this Easing curve, float t) => curve switch
    {
        Easing.OutQuad => 1 - (1 - t) * (1 - t),
        Easing.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Easing.OutBack => 1 + (Overshoot + 1) * MathF.Pow(t - 1, 3) + Overshoot * (t - 1) * (t - 1),
        Easing.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        _ => t,
    };
}
