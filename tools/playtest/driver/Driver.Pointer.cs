namespace Vornikade.Playtest;

// The pointer and the keyboard. Everything goes through the real input and hit-testing.
public sealed partial class Driver
{
    private const int DragFrames = 8;

    /// <summary>The texts that show now.</summary>
    public List<string> Texts => UiInspector.Texts();

    /// <summary>Whether <see cref="Tap(string)"/> would reach that control now.</summary>
    public bool CanTap(string name) => FindControl(name) is not null;

    /// <summary>Runs until a control can be pressed, then presses it.</summary>
    public void TapWhenReady(string name, float limit = 30)
    {
        Until(() => CanTap(name), limit, name);
        Tap(name);
    }

    /// <summary>Presses a control by its name, by "Ancestor/Name", or by the name of an object that it lies in.</summary>
    public void Tap(string name) => Tap(PointOf(name));

    public void Tap(float x, float y) => Tap(new Vector2(x, y));

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>A canvas point at which a press reaches that control.</summary>
    public Vector2 PointOf(string name) =>
        FindControl(name)?.Point ?? throw new PlaytestFailure($"{name} can't be pressed. {Situation()}");

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        SlideTo(to);
        Release();
    }

    public void Press(Vector2 point)
    {
        World.Input.MovePointer(point);
        World.Input.SetButton(down: true);
        Frame();
    }

    public void SlideTo(Vector2 point)
    {
        Vector2 from = World.Input.Pointer;
        for (int step = 1; step <= DragFrames; step++)
        {
            World.Input.MovePointer(Vector2.Lerp(from, point, step / (float)DragFrames));
            Frame();
        }
    }

    public void Release()
    {
        World.Input.SetButton(down: false);
        Frame();
    }

    public void Type(string text)
    {
        World.Input.Type(text);
        Frame();
    }

    public void PressKey(Key key)
    {
        World.Input.PressKey(key);
        Frame();
        World.Input.ReleaseKey(key);
        Frame();
    }

    private static bool LiesIn(Node? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node is not null && LiesIn(node.Parent, node.Name == names[^1] ? names[..^1] : names));

    private PressableControl? FindControl(string name)
    {
        World.MakeCurrent();
        string[] names = name.Split('/');
        return UiInspector.Controls(node => LiesIn(node, names))
            .OrderByDescending(control => control.Node.Name == names[^1])
            .Cast<PressableControl?>()
            .FirstOrDefault();
    }

    private string Situation() =>
        $"Scene: {Scene.Name}. Controls: {string.Join(", ", UiInspector.Controls().Select(control => control.Node.Name))}. "
        + $"Texts: {string.Join(" | ", Texts)}";
}
