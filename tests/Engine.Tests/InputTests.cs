/*
 * Feeds pointer, wheel, keyboard and text events to buttons, an input field and a scroll view, and
 * checks what they report. A test builds its nodes under Root and passes events to Send, which
 * queues them and steps a single frame, so that a whole batch lands in one frame. The handlers
 * attached by AddButton and AddField write to the shared list `heard`, whose order the tests
 * compare. xUnit makes a new instance for each test, so that list starts empty.
 */
using static Quorvia.Engine.InputEvent;

namespace Quorvia.Engine.Tests;

public class InputTests : StageTest
{
    readonly List<string> heard = [];

    [Fact]
    public void Every_click_and_key_inside_one_frame_counts()
    {
        AddButton(Root, Area.Square(100));
        var probe = AddProbe();

        // The three clicks stay inside the button, so "enter" is heard once while each click still
        // counts.
        Send([.. Click(0, 0), .. Click(5, 5), .. Click(0, 0, PointerButton.Right), new KeyPressed(Key.A), new KeyReleased(Key.A)]);

        Assert.Equal(["enter", "click", "click", "right"], heard);
        Assert.Equal(["probe down A", "probe up A"], probe.Heard.Where(line => line.EndsWith('A')));
        // A key pressed and released within one frame still reads as held until the next step, so
        // code that polls once a frame does not miss it.
        Assert.True(Stage.Input.IsHeld(Key.A));
        Step();
        Assert.False(Stage.Input.IsHeld(Key.A));
    }

    [Fact]
    public void A_press_that_ends_elsewhere_or_on_a_disabled_or_covered_button_is_no_click()
    {
        var button = AddButton(Root, Area.Square(100));

        Send(new PointerPressed(default, PointerButton.Left));
        Assert.Equal(Shade.Pressed, button.Node.Shade);
        // The release at x = 200 is outside the 100 wide button, which gives "exit" and no click.
        // The second "enter" comes from the click on the disabled button, and the second "exit"
        // from the cover.
        Send(new PointerReleased(new(200, 0), PointerButton.Left));
        button.Interactable = false;
        Send(Click(0, 0));
        button.Interactable = true;
        Root.AddBlocker("cover", Area.Screen);
        Step();
        Assert.Equal(Shade.Normal, button.Node.Shade);
        Send(Click(0, 0));

        Assert.Equal(["enter", "exit", "enter", "exit"], heard);
    }

    [Fact]
    public void An_input_field_edits_at_the_caret_and_replaces_its_selection()
    {
        var field = AddField(digitsOnly: false);
        Host.Clipboard = "X\nY";

        // Backspace removes the emoji whole, though it is two chars, and Left puts the caret
        // between b and c. Shift+Left then selects b, and the paste replaces it without the line
        // break: "aXYc".
        Send([.. Click(0, 0), new TextTyped("abc😀"), new KeyPressed(Key.Backspace), new KeyPressed(Key.Left)]);
        Send(new KeyPressed(Key.Left, KeyModifiers.Shift), new KeyPressed(Key.V, KeyModifiers.Command));
        Send(new KeyPressed(Key.Home), new KeyPressed(Key.Delete), new KeyPressed(Key.A, KeyModifiers.Command), new TextTyped("z"));
        // Neither a value set by code nor text typed after a click elsewhere reaches ValueChanged,
        // so "z" stays the last entry.
        field.Value = "set by the app";
        Send([.. Click(900, 500), new TextTyped("lost")]);

        Assert.Equal(["abc😀", "abc", "aXYc", "XYc", "z"], heard);
    }

    [Fact]
    public void A_field_for_digits_takes_only_digits_up_to_its_length()
    {
        var field = AddField(digitsOnly: true);

        field.Select();
        // The sign, the letter, the point and the Arabic-Indic digit are dropped; of the ASCII
        // digits that remain, 1 to 8 fill the MaxLength of 8.
        Send(new TextTyped("-1a2٣.3456789012"));

        Assert.Equal("12345678", field.Value);
    }

    [Fact]
    public void A_scroll_view_follows_wheel_and_drag_and_hides_what_it_clips_from_the_pointer()
    {
        var window = Root.AddChild("window", Area.Square(200));
        var content = window.AddChild("content", Area.Centred(200, 1100));
        var view = window.Add(new ScrollView(content, Axis.Vertical));
        AddButton(content, Area.Centred(200, 1100));

        // The content is 900 taller than its window, so Y runs from -450 to 450. The button
        // reaches down to -300, but the window clips it there.
        Send(Click(0, -300));
        Assert.Equal(-450, content.Y);
        Send(new PointerMoved(default), new WheelTurned(-1));
        Assert.Equal(0.1, view.Position, 0.001);
        // Dragging up by 90 moves the view by 90 / 900 = 0.1. The press and the release both lie
        // over the button, yet a drag is no click.
        Send(new PointerPressed(default, PointerButton.Left), new PointerReleased(new(0, 90), PointerButton.Left));
        Assert.Equal(0.2, view.Position, 0.001);
        Send(new WheelTurned(-50));

        Assert.Equal(450, content.Y);
        Assert.DoesNotContain("click", heard);
    }

    Button AddButton(Node parent, Area area)
    {
        var button = parent.AddChild("button", area).Add(new Button());
        button.Clicked += () => heard.Add("click");
        button.RightClicked += () => heard.Add("right");
        button.PointerEntered += () => heard.Add("enter");
        button.PointerExited += () => heard.Add("exit");
        return button;
    }

    InputField AddField(bool digitsOnly)
    {
        var node = Root.AddChild("field", Area.Centred(400, 60));
        var field = node.Add(new InputField(node.Add(new FieldText(Lettering))) { DigitsOnly = digitsOnly, MaxLength = 8 });
        field.ValueChanged += heard.Add;
        return field;
    }
}
