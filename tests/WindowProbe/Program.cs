// A small scene in the real window, which prints what reaches it: WindowProbe BACKEND DATA-FOLDER
using Quorvia.Desktop;
using Quorvia.Engine;
using SkiaSharp;

// The first argument must match a Backend name, case included, or parsing throws.
using var window = GameWindow.Open(new(Backend: Enum.Parse<Backend>(args[0])));
using var host = new DesktopHost(args[1]);
var stage = new Stage(host);
// Added first, so that the later nodes lie over it.
stage.Root.AddBox(SKColors.Blue, Area.Screen);
stage.Root.Add(new KeyPrinter());

var clicks = 0;
var target = stage.Root.AddBox(SKColors.Red, new(-480, 270, 300, 300));
var control = target.Node.Add(new Blocker());
control.RightClicked += () => Console.WriteLine("right click");
control.Clicked += () =>
{
    // The box stays lime after the first click, while the printed count goes on rising.
    target.Color = SKColors.Lime;
    Console.WriteLine($"click {++clicks}");
};

stage.Root.AddBlocker("Other", new(480, 270, 300, 300)).Clicked += () => Console.WriteLine("other click");

var view = stage.Root.AddChild("Field", new(0, -400, 600, 60)).Add(new FieldText(new(40, SKColors.White)));
var field = view.Node.Add(new InputField(view));
field.ValueChanged += text => Console.WriteLine($"text {text}");
// Selected before the loop starts, so typing can be tried without clicking the field first.
field.Select();

using var loop = new MainLoop(window, host, stage);
Console.WriteLine($"drawing with {window.Backend}");
// Holds the program here until the loop ends; then the loop, the host and the window are disposed
// in that order.
loop.Run();

sealed class KeyPrinter : Component, IKeyListener
{
    public void OnKeyDown(Key key) => Log($"down {key}");

    public void OnKeyUp(Key key) => Log($"up {key}");
}
