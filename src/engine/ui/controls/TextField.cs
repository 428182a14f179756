/*
 * Turns keyboard input into edits of a label's text, which is the only copy of the field's value.
 * In a frame with focus the keys are read first, and the caret is then placed from the label's new
 * layout. Changed runs after an edit by keyboard but not when Text is set from code, and Enter
 * drops the focus before Submitted runs.
 */
using System.Globalization;

namespace Vornikade.Engine;

/// <summary>One line of typed text with a caret. It has the keyboard from when it is shown or clicked until Enter.</summary>
public sealed class TextField : Component, IClickable
{
    private const float BlinkSeconds = 1;
    private const float CaretWidth = 3;

    private Picture? caret;
    private float blinkStart;

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; init; }

    /// <summary>The most characters that can be typed; 0 sets no limit.</summary>
    public int MaxLength { get; set; }

    public Action<string>? Changed { get; set; }

    public Action<string>? Submitted { get; set; }

    public bool HasFocus { get; private set; }

    public string Text
    {
        get => Label.Text;
        set
        {
            Label.Text = value;
            Placeholder?.Enabled = Text == "";
        }
    }

    public void OnClick(PointerEvent pointer) => HasFocus = true;

    protected override void OnCreate()
    {
        Label.ReadsTags = false;
        Label.Wrap = false;
        // Runs the setter once, so that the placeholder matches the text the label came with.
        Text = Label.Text;
        caret = Label.Node.AddChild("Caret").Add(new Picture { Color = Label.Color, TakesPointer = false });
        caret.Rect.Size = new Vector2(CaretWidth, Label.FontSize);
    }

    protected override void OnEnable() => HasFocus = true;

    protected override void OnFrame()
    {
        if (HasFocus)
        {
            ReadKeyboard(World.Current.Input);
        }
        caret!.Node.At(CaretPoint());
        // An edit resets blinkStart, so the caret stays visible for the first 0.5 seconds after
        // it.
        caret.Enabled = HasFocus && (GameTime.Elapsed - blinkStart) % BlinkSeconds < BlinkSeconds / 2;
    }

    // After the typed text, or, while the hint shows instead, before the hint.
    private Vector3 CaretPoint()
    {
        if (Text == "" && Placeholder is { Enabled: true, Node.IsActive: true } hint)
        {
            var start = hint.Layout.Start;
            var before = hint.Rect.Area.At(Anchors.TopLeft) + new Vector2(start.X - CaretWidth, -start.Y);
            // The caret is a child of the label's node, so a point beside the hint must be
            // converted to that node's coordinates.
            return Label.Node.ToLocal(hint.Node.ToWorld(new Vector3(before, 0)));
        }

        var end = Label.Layout.End;
        return new Vector3(Label.Rect.Area.At(Anchors.TopLeft) + new Vector2(end.X + CaretWidth, -end.Y), 0);
    }

    /// <summary>
    /// On an empty field the count is 0, or -1 with Backspace, and SubstringByTextElements would
    /// throw for either.
    /// </summary>
    private static string FirstCharacters(StringInfo text, int count) =>
        count <= 0 ? "" : text.SubstringByTextElements(0, count);

    private void ReadKeyboard(InputState input)
    {
        bool erases = input.KeyPressed(Key.Backspace);
        if (erases || input.TypedText != "")
        {
            var typed = new StringInfo(Text + string.Concat(input.TypedText.Where(c => !char.IsControl(c))));
            // With MaxLength 5, "abcd" plus a typed "ef" is cut to "abcde"; Backspace in the same
            // frame leaves "abcd".
            int length = Math.Min(typed.LengthInTextElements, MaxLength > 0 ? MaxLength : int.MaxValue);
            Text = FirstCharacters(typed, erases ? length - 1 : length);
            blinkStart = GameTime.Elapsed;
            Changed?.Invoke(Text);
        }
        if (input.KeyPressed(Key.Enter))
        {
            HasFocus = false;
            Submitted?.Invoke(Text);
        }
    }
}
