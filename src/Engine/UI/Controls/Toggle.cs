namespace TrigLoom.Engine.UI;

/// <summary>On or off; a click flips it.</summary>
public class Toggle() : ValueControl<bool>(false)
{
    /// <summary>Active while the toggle is on.</summary>
    public Node? Mark { get; set; }

    protected internal override void OnClick(Vector2 point) => Value = !Value;

    protected override void Show() => Mark?.Active = Value;
}
