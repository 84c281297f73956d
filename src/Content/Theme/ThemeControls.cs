using TrigLoom.Engine.UI;

namespace TrigLoom.Content;

/// <summary>The theme's buttons, switches and sliders.</summary>
public static class ThemeControls
{
    private const float FaceSides = 12;
    private const float FaceFoot = ThemeSprites.Lip + 11;
    private const float FaceTop = 6;

    extension(Widget parent)
    {
        /// <summary>A thick button with nothing on its <c>Face</c> yet.</summary>
        public Button AddBlankButton(string name, Tone tone, float width, float height) =>
            parent.AddRect(name).AsBlankButton(tone, width, height);

        /// <summary>Makes such a button of the widget's own node.</summary>
        public Button AsBlankButton(Tone tone, float width, float height)
        {
            var button = parent.AsButton().Sized(width, height).Backed(ThemeSprites.Button(tone));
            button.Node.Add(new PressIn(button.AddRect("Face").Fill(FaceSides, FaceFoot, FaceSides, FaceTop), tone));
            return button;
        }

        /// <summary>A thick button whose text, and the icon before it, are in proportion to its height.</summary>
        public Button AddButton(string name, string text, Tone tone, Sprite? icon = null, float width = 460, float height = 150)
        {
            var button = parent.AddBlankButton(name, tone, width, height);
            var (face, room) = (button.Face, height - FaceFoot - FaceTop);
            var iconSize = icon is null ? 0 : room * 0.8f;
            var label = face.AddLabel("Text", text, room * 0.5f).Inked(tone.Deep)
                .Fill(FaceSides + iconSize * 1.1f, 0, FaceSides, 0);
            if (icon is not null) label.Node.Add(new BesideText(label, label.AddIcon("Icon", icon, iconSize).Rect));
            return button;
        }

        public Button AddIconButton(string name, Sprite icon, Tone tone, float size = 130)
        {
            var button = parent.AddBlankButton(name, tone, size, size + ThemeSprites.Lip / 2);
            button.Face.AddIcon("Icon", icon, size * 0.68f);
            return button;
        }

        /// <summary>Sits on its parent's top right corner.</summary>
        public Button AddCloseButton(string name = "Close") =>
            parent.AddIconButton(name, Icons.Close, Tone.Red, 112).Floating().CenterAt(Align.TopRight, -30, -30);

        /// <summary>A button with no body, and nothing on its <c>Face</c> yet.</summary>
        public Button AddBareButton(string name, float width, float height)
        {
            var button = parent.AddTapArea(name).Sized(width, height);
            button.Node.Add(new PressIn(button.AddRect("Face").Fill(), tone: null));
            return button;
        }

        /// <summary>Words alone, for the choice that the player is not urged to make.</summary>
        public Button AddTextButton(string name, string text, bool isOnPaper = false)
        {
            var button = parent.AddBareButton(name, 420, 96);
            if (isOnPaper) button.Face.AddLabel("Text", text, 44, Palette.SoftInk).Fill();
            else button.Face.AddHeading("Text", text, 50).Fill();
            return button;
        }

        /// <summary>A large icon over its name, for the edges of the start screen.</summary>
        public Button AddMenuButton(string name, Sprite icon, string text)
        {
            var button = parent.AddBareButton(name, 180, 190);
            button.Face.AddIcon("Icon", icon, 156).At(Align.Top);
            button.Face.AddHeading("Text", text, 36).Dock(Align.Bottom, 50);
            return button;
        }

        public Toggle AddSwitch(string name, bool isOn = false)
        {
            var toggle = parent.AddImage(name, ThemeSprites.SwitchOff).Node.Add<Switch>();
            return toggle.With(_ => toggle.SetSilently(isOn));
        }

        public Slider AddSlider(string name, float min, float max, float value)
        {
            var slider = parent.AddRect(name).Sized(560, 96).Node.Add(new Slider { Min = min, Max = max });
            slider.Fill = slider.AddBar("Track", Tone.Gold).Fill(-20, 22).Level;
            slider.Handle = slider.AddIcon("Handle", ThemeSprites.Knob, 84).Rect;
            return slider.With(_ => slider.SetSilently(value));
        }
    }

    extension(Button button)
    {
        /// <summary>The part of a theme button that moves under the finger: what is written on the button goes here.</summary>
        public Rect Face => button.Get<PressIn>().Face;
    }

    /// <summary>Keeps an icon just before a centred text, however long that gets.</summary>
    private sealed class BesideText(Label label, Rect icon) : Component
    {
        private const float Gap = 10;

        protected override void OnLateUpdate() =>
            icon.AnchoredPosition = new Vector2(label.TextArea.Min.X - icon.Width / 2 - Gap, 0);
    }

    private sealed class Switch : Toggle
    {
        protected override void Show() => Get<Image>().Sprite = Value ? ThemeSprites.SwitchOn : ThemeSprites.SwitchOff;
    }
}
