namespace Quorvia.Client.Games.YX_AB;

/// <summary>Moves a game button's icon one way as the pointer comes, and back as it goes.</summary>
public sealed class GameButtonYX_AB(ButtonType buttonType) : GamePart<GameYX_AB>
{
    const double Seconds = 0.45;

    // Every motion ends at rest, because a button that its own press disables plays nothing when the pointer leaves.
    static readonly Dictionary<ButtonType, (string Enter, string Exit, Action<Node, float> Pose)> Motions = new()
    {
        [ButtonType.CLEAR] = ("ClearAnim", "ClearAnim_Reversed", (icon, t) => icon.Rotation = 22 * MathF.Sin(MathF.Tau * t)),
        [ButtonType.REPEAT] = ("RebetAnim", "RebetAnim_Reverse", (icon, t) => icon.Rotation = -360 * Easing.InOutSine.At(t)),
        [ButtonType.DOUBLE] = ("DoubleAnim", "DoubleAnim_Reverse", Swell),
        [ButtonType.INFO] = ("InfoAnim", "InfoAnim_Reverse", Swell),
    };

    protected override void OnCreated()
    {
        if (!Motions.TryGetValue(buttonType, out var motion))
            return;

        var icon = Node.Children[0];
        var animator = icon.Add(new Animator(
            new(motion.Enter, Seconds, t => motion.Pose(icon, t)),
            new(motion.Exit, Seconds, t => motion.Pose(icon, 1 - t))));
        OwnButton.PointerEntered += () => Play(motion.Enter);
        OwnButton.PointerExited += () => Play(motion.Exit);

        void Play(string state)
        {
            if (OwnButton.Interactable)
                animator.Play(state);
        }
    }

    static void Swell(Node icon, float t) => icon.Scale = 1 + 0.3f * Animation.Swell(t);
}
