/*
 * Keeps track of the control under the pointer and the ones pressed by each button, and tells them
 * what the pointer does. Press and Release go through Move first, so both act on what lies under
 * their own point. A left press ends as a click, or as a scroll once it has travelled far enough
 * inside a scroll view.
 */
namespace Quorvia.Engine;

/// <summary>Turns the pointer's moves and presses into enters, exits, clicks and drags.</summary>
sealed class PointerTracker(Stage stage)
{
    /// <summary>A press that moves further than this inside a scroll view scrolls it and is no click.</summary>
    const float DragThreshold = 14;

    Vector2? point;
    Vector2 pressedAt;
    Control? hovered;
    Control? leftPressed;
    Control? rightPressed;
    ScrollView? dragged;
    long testedArrangement;

    public void Move(Vector2 to)
    {
        var from = point ?? to;
        point = to;
        // A press at x 100 that reaches 115 has gone 15 units and becomes a scroll; from goes back
        // to the press point, so the view's first step is the whole 15. LetGo clears leftPressed,
        // so the release cannot click.
        if (dragged is null && Vector2.Distance(to, pressedAt) > DragThreshold
            && leftPressed?.Node.GetInParents<ScrollView>() is { } view)
        {
            (dragged, from) = (view, pressedAt);
            LetGo();
        }

        dragged?.Drag(to - from);
        leftPressed?.OnDragged(to);
        Hover();
    }

    public void Press(Vector2 at, PointerButton button)
    {
        Move(at);
        if (button == PointerButton.Right)
        {
            rightPressed = hovered;
            return;
        }

        LetGo();
        (leftPressed, pressedAt) = (hovered, at);
        stage.Input.SelectByPointer(hovered);
        leftPressed?.Press(at);
    }

    public void Release(Vector2 at, PointerButton button)
    {
        Move(at);
        // Read before LetGo clears it; a click needs the release to fall on the control that was
        // pressed.
        var pressed = button == PointerButton.Left ? leftPressed : rightPressed;
        if (button == PointerButton.Left)
        {
            LetGo();
            dragged = null;
        }
        else
        {
            rightPressed = null;
        }

        if (pressed == hovered)
            pressed?.Click(button);
    }

    public void Leave()
    {
        point = null;
        Hover();
    }

    public void Scroll(float notches) => hovered?.Node.GetInParents<ScrollView>()?.Scroll(notches);

    /// <summary>A resting pointer enters and leaves controls too, when they appear or vanish under it.</summary>
    public void FollowScene()
    {
        if (testedArrangement != stage.Arrangement)
            Hover();
    }

    void LetGo()
    {
        leftPressed?.Release();
        leftPressed = null;
    }

    void Hover()
    {
        // Noted before the callbacks, so that FollowScene tests again if they rearrange the scene.
        testedArrangement = stage.Arrangement;
        var under = point is { } at ? stage.Root.ControlAt(at) : null;
        if (under == hovered)
            return;

        (var left, hovered) = (hovered, under);
        left?.SetHovered(false);
        under?.SetHovered(true);
    }
}
