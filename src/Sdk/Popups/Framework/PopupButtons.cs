using TrigLoom.Engine.UI;

namespace TrigLoom.Sdk;

/// <summary>How popups set up the buttons of their templates.</summary>
internal static class PopupButtons
{
    extension(Button button)
    {
        public Button Labelled(string? text) => button.With(_ => button.InChildren<Label>(includeInactive: true)?.Text = text);

        /// <summary>In place of what it did before.</summary>
        public Button Running(Action action)
        {
            button.RemoveListeners();
            button.Clicked += action;
            return button;
        }

        public Button ShownIf(bool isShown) => button.With(_ => button.Node.Active = isShown);

        public void Recolor(Color? color)
        {
            if (button.TryGet<Image>(out var image)) image.Recolor(color);
        }
    }
}
