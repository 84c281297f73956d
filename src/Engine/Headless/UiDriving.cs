using TrigLoom.Engine.UI;

namespace TrigLoom.Engine;

/// <summary>
/// Works the UI through the pointer, as a player does. A control is called by its node's name or by any text on it, in any case;
/// a link by its words or its address.
/// </summary>
public static class UiDriving
{
    extension(AppDriver driver)
    {
        /// <summary>Taps the frontmost control of that name that can be tapped, after scrolling to it if need be.</summary>
        /// <exception cref="InvalidOperationException">
        /// It is absent, covered or not interactable; the message says which.
        /// </exception>
        public void Tap(string name)
        {
            if (!driver.CanTap(name))
                foreach (var target in driver.Targets(name)) target.Control.InParents<ScrollView>()?.Reveal(target.Control);

            var tappable = driver.Targets(name).FirstOrDefault(target => target.IsTappable);
            driver.TapAt(tappable?.OpenPoint ?? throw new InvalidOperationException(driver.WhyNotTappable(name)));
        }

        /// <summary>
        /// Lets time pass until the control can be tapped, or <paramref name="within"/> seconds have, and taps it.
        /// </summary>
        public void WaitAndTap(string name, double within = 30)
        {
            for (var frame = 0; frame < within * Clock.StepsPerSecond && !driver.CanTap(name); frame++) driver.Step();
            driver.Tap(name);
        }

        public bool CanTap(string name) => driver.Targets(name).Any(target => target.IsTappable);

        /// <summary>The middle of a control, whether or not a tap there would reach it.</summary>
        public Vector2 PlaceOf(string name) =>
            driver.Targets(name).FirstOrDefault()?.Area.Center
            ?? throw new InvalidOperationException(driver.WhyNotTappable(name));

        /// <summary>The node names of the buttons that can be tapped now, the front ones first.</summary>
        public List<string> Buttons() => driver.ButtonNames().ConvertAll(names => names[0]);

        /// <summary>As <see cref="Buttons"/>, with each one's texts after its node's name.</summary>
        public List<IReadOnlyList<string>> ButtonNames() =>
            [.. driver.Targets().Where(target => target is { Control: Button, IsTappable: true }).Select(target => target.Names)];

        public void TypeInto(string name, string text)
        {
            driver.Tap(name);
            driver.App.Input.Type(text);
            driver.Step();
        }

        /// <summary>Every text that is drawn, from the back to the front, also those behind a popup.</summary>
        public List<string> Texts() =>
            [.. driver.Shown().Select(shown => shown.Graphic).OfType<Label>().Select(label => label.PlainText)];

        /// <summary>Whether any text that is drawn holds these words.</summary>
        public bool Shows(string words) => driver.Texts().Exists(text => text.Contains(words, StringComparison.Ordinal));

        /// <summary>
        /// A line for each text that is cut off, runs out of its box, is too small to read or lies over another.
        /// </summary>
        public List<string> TextProblems() => [.. TextCheck.Problems(driver.Shown())];

        private List<ShownGraphic> Shown()
        {
            driver.App.Get<UiSystem>().LayOut();
            return new UiPainter().Collect();
        }

        private IEnumerable<TapTarget> Targets(string? name = null)
        {
            driver.App.MakeCurrent();
            return TapTarget.All().Where(target => name is null || target.IsCalled(name));
        }

        private string WhyNotTappable(string name) => driver.Targets(name).FirstOrDefault() is { } target
            ? $"\"{name}\" ({target.Control.Node}) {target.Obstacle}."
            : $"Nothing called \"{name}\" is showing. Buttons: {string.Join(", ", driver.Buttons())}.";
    }
}
