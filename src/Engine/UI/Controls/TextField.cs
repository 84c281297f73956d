namespace TrigLoom.Engine.UI;

/// <summary>A line of text that takes typing from a press on it until Enter or a press elsewhere.</summary>
public sealed class TextField() : ValueControl<string>("")
{
    private const double BlinkSeconds = 1;

    /// <summary>Raised with the text when typing ends.</summary>
    public event Action<string>? Submitted;

    public int MaxLength { get; set; } = 200;

    public bool HasFocus { get; private set; }

    public Label? Label { get; set; }

    /// <summary>Active while there is no text.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>A child of <see cref="Label"/> that blinks at the end of the text.</summary>
    public Node? Caret { get; set; }

    protected override void OnPress(Vector2 point) => HasFocus = true;

    protected override void OnDisable() => HasFocus = false;

    protected override void OnUpdate()
    {
        if (HasFocus) TakeKeys();
        if (Caret is null || Label is null) return;

        Caret.Active = HasFocus && Time.Unscaled % BlinkSeconds < BlinkSeconds / 2;
        Caret.LocalPosition = new Vector3(Label.TextArea.Point(Align.Right.Share()), 0);
    }

    protected override string Constrain(string value) => value.Length > MaxLength ? value[..MaxLength] : value;

    protected override void Show()
    {
        Label?.Text = Value;
        Placeholder?.Active = Value.Length == 0;
    }

    private void TakeKeys()
    {
        if (Input.TypedText.Length > 0) Value += Input.TypedText;
        if (Input.KeyWentDown(ConsoleKey.Backspace) && Value.Length > 0)
            Value = Value[..^(char.IsLowSurrogate(Value[^1]) ? 2 : 1)];
        if (!Input.KeyWentDown(ConsoleKey.Enter) && (!Input.PointerWentDown || IsPressed)) return;

        HasFocus = false;
        Raise(Submitted, Value);
    }
}
