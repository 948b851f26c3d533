namespace Quenbrook.Framework;

/// <summary>Text that the player edits, with caret, selection, clipboard and input-method support.</summary>
public class TextField : Control
{
    private const float BlinkSeconds = 0.53f;

    private readonly TextEditor editor = new();
    private readonly TextArea area;
    private string composition = "";
    private double lastActivity;
    private bool abandoning;

    /// <param name="background">Fills the field behind the text, which keeps to <see cref="Widget.Padding"/>.</param>
    public TextField(TextStyle style, Widget? background = null)
    {
        if (background is not null)
        {
            (background.Floats, background.Stretch) = (true, Axes.Both);
            Add(background);
        }

        area = Add(new TextArea(style));
    }

    /// <summary>Raised whenever the text changes, by the player's doing or the game's.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed in a single-line field. <see cref="EditEnded"/> follows.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field lost the keyboard: by Enter, a press elsewhere, or being hidden.</summary>
    public event Action<string>? EditEnded;

    /// <summary>
    /// The back key took the keyboard from the field: the player walked away from what they typed, so nothing acts on it.
    /// The text stays as it is; <see cref="EditEnded"/> does not follow.
    /// </summary>
    public event Action<string>? Abandoned;

    public string Text
    {
        get => editor.Text;
        set
        {
            var former = Text;
            editor.SelectAll();
            editor.Insert(value);
            AfterEdit(former);
        }
    }

    /// <inheritdoc cref="TextEditor.Limit"/>
    public int CharacterLimit { get => editor.Limit; set => editor.Limit = value; }

    /// <inheritdoc cref="TextEditor.Fits"/>
    public Func<string, bool>? Fits { get => editor.Fits; set => editor.Fits = value; }

    /// <summary>Wraps the text, and lets Enter start a new line.</summary>
    public bool MultiLine { get => editor.MultiLine; init => editor.MultiLine = area.Wraps = value; }

    /// <summary>Added to the field, and shown while that is empty.</summary>
    public Widget? Placeholder
    {
        get;
        init
        {
            field = value;
            value?.SetParent(this);
        }
    }

    /// <summary>For a password: shows dots, and keeps the text off the clipboard.</summary>
    public bool Masked { get; set; }

    public bool IsFocused { get; private set; }

    private ITextInput TextInput => Host.Input.TextInput;

    /// <summary>Takes the keyboard and selects the text, so that typing replaces it.</summary>
    public void Focus()
    {
        Host.Get<InputRouter>().Selected = this;
        editor.SelectAll();
        Show();
    }

    public void Unfocus()
    {
        if (IsFocused)
            Host.Get<InputRouter>().Selected = null;
    }

    protected internal override void OnSelectionChanged(bool selected)
    {
        IsFocused = selected;
        composition = "";
        editor.MoveTo(0);
        Show();
        if (selected)
        {
            LayOutNow();
            TextInput.Start(Viewport.Main.ScreenToPixel(ScreenRect.Min), Viewport.Main.ScreenToPixel(ScreenRect.Max));
            return;
        }

        TextInput.Stop();
        var abandoned = abandoning;
        abandoning = false;
        if (IsDestroyed)
            return;
        if (abandoned)
            Abandoned?.Invoke(Text);
        else
            EditEnded?.Invoke(Text);
    }

    protected internal override void OnPress(Vector2 point) => PlaceCaret(point, selecting: false);

    protected internal override bool TryBeginDrag(Vector2 movement) => true;

    protected internal override void OnDrag(Vector2 from, Vector2 to) => PlaceCaret(to, selecting: true);

    protected internal override void OnKeyboard(InputEvent input)
    {
        var former = Text;
        switch (input.Kind)
        {
            case InputEventKind.Text:
                composition = "";
                editor.Insert(input.Characters!);
                break;
            case InputEventKind.Composition:
                composition = input.Characters!;
                break;
            // Only leaves the field: the screen behind goes back at the next press.
            case InputEventKind.KeyDown when input.Key == Key.Back:
                Host.Input.ConsumeBack();
                abandoning = IsFocused;
                Unfocus();
                break;

            // While an input method is composing, the keys are its own.
            case InputEventKind.KeyDown or InputEventKind.KeyRepeat when composition.Length == 0:
                if (input.Modifiers.HasFlag(KeyModifiers.Shortcut))
                    RunShortcut(input.Key);
                else
                    RunKey(input.Key, selecting: input.Modifiers.HasFlag(KeyModifiers.Shift));
                break;
        }

        AfterEdit(former);
    }

    protected override void OnUpdate() =>
        area.ShowsCaret = IsFocused && (int)((Host.Time.RealElapsed - lastActivity) / BlinkSeconds) % 2 == 0;

    private void RunShortcut(Key key)
    {
        if (key is Key.C or Key.X && editor.HasSelection && !Masked)
            TextInput.Clipboard = editor.Selection;
        if (key is Key.X or Key.V)
            editor.Insert(key == Key.V ? TextInput.Clipboard : "");
        else if (key == Key.A)
            editor.SelectAll();
    }

    private void RunKey(Key key, bool selecting)
    {
        switch (key)
        {
            case Key.Backspace or Key.Delete:
                editor.DeleteTo(key == Key.Delete ? editor.After : editor.Before);
                break;
            case Key.Enter when MultiLine:
                editor.Insert("\n");
                break;
            case Key.Enter:
                Submitted?.Invoke(Text);
                Unfocus();
                break;
            default:
                if (CaretTarget(key, collapses: editor.HasSelection && !selecting) is { } index)
                    editor.MoveTo(index, selecting);
                break;
        }
    }

    private int? CaretTarget(Key key, bool collapses) => key switch
    {
        Key.Left => collapses ? editor.SelectionStart : editor.Before,
        Key.Right => collapses ? editor.SelectionEnd : editor.After,
        Key.Up => IndexFromCaret(0, area.LineHeight, onLine: true),
        Key.Down => IndexFromCaret(0, -area.LineHeight, onLine: true),
        Key.Home => IndexFromCaret(float.MinValue, 0, onLine: false),
        Key.End => IndexFromCaret(float.MaxValue, 0, onLine: false),
        _ => null,
    };

    private int IndexFromCaret(float x, float y, bool onLine) =>
        area.IndexAt(area.PointAt(editor.Caret) + new Vector2(x, y), onLine);

    private void PlaceCaret(Vector2 point, bool selecting)
    {
        editor.MoveTo(area.IndexAt(area.ToLocal(point)), selecting);
        Show();
    }

    private void AfterEdit(string former)
    {
        Show();
        if (Text != former)
            Changed?.Invoke(Text);
    }

    private void Show()
    {
        var (start, end) = (editor.SelectionStart, editor.SelectionEnd);
        var composing = composition.Length > 0;
        var shown = composing ? Text[..start] + composition + Text[end..] : Text;
        area.Text = Masked ? new string('•', shown.Length) : shown;
        area.Marked = (start, composing ? start + composition.Length : end);
        area.Caret = composing ? area.Marked.End : IsFocused ? editor.Caret : 0;
        area.ShrinksToFit = !IsFocused;
        Placeholder?.Active = area.Text.Length == 0;
        lastActivity = Host.Time.RealElapsed;
    }
}
