/*
 * Applies a sky or track colour at once and records it in the save, both as a list index and as
 * the colour itself. The lists handle the fixed colours, while one shared wheel serves both
 * surfaces and relies on a remembered target to know which to paint. At load the saved colours are
 * used directly, so a colour from the wheel comes back without the wheel.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Game;

// The colours of the sky and the track: one of a list, or any from the wheel.
public sealed partial class EditorPanel
{
    /// <summary>
    /// The list entry just past the six fixed colours, at indexes 0 to 5. It must not be used to
    /// index _skyColors, and has to move if a colour is added.
    /// </summary>
    private const int CustomColor = 6;

    private static readonly Color[] _skyColors =
        [Color.Hex(0xA7D3F7), Color.Hex(0xFF00FF), Color.Hex(0x0000FF), Color.Hex(0x00B140), Color.Black, Color.White];

    internal Dropdown SkyboxColorInput = null!;
    internal Dropdown PlatformColorInput = null!;
    internal Button _skyboxColorWheel = null!;
    internal Button _platformColorWheel = null!;
    internal Node ColorWheel = null!;
    internal Material _platformMat = null!;
    internal Color _platformDefaultColors = new(0.79f, 0.79f, 0.79f);

    private Camera _camera = null!;
    private WheelTarget skyOrPlatformWheelIndex;

    private enum WheelTarget
    {
        None,
        Sky,
        Platform,
    }

    public void DisableColorWheel() => AimWheel(WheelTarget.None);

    private void WireColors()
    {
        Wiring.On(SkyboxColorInput, ChooseSky);
        Wiring.On(PlatformColorInput, ChoosePlatform);
        Wiring.On(_skyboxColorWheel, () => AimWheel(WheelTarget.Sky));
        Wiring.On(_platformColorWheel, () => AimWheel(WheelTarget.Platform));
        Wiring.On(ColorWheel.InChildren<ColorWheel>()!, TakeWheelColor);
    }

    private void LoadColors()
    {
        SkyboxColorInput.SetSilently(Save.CurrentSkyColorIndex);
        PlatformColorInput.SetSilently(Save.CurrentPlatformColorIndex);
        _camera.Background = Save.CurrentSkyColor;
        // Clear marks a track without a chosen colour, so the material is left as it is.
        if (Save.CurrentPlatformColor == Color.Clear) return;

        Log.Info($"{Save.CurrentPlatformColor}");
        _platformMat.Color = Save.CurrentPlatformColor;
    }

    private void ChooseSky(int index)
    {
        Save.CurrentSkyColorIndex = index;
        // For the custom entry only the index is saved; the colour itself comes from
        // TakeWheelColor.
        if (index != CustomColor) _camera.Background = Save.CurrentSkyColor = _skyColors[index];
    }

    private void ChoosePlatform(int index)
    {
        Save.CurrentPlatformColorIndex = index;
        // Entry 0 means the default colour for the track, unlike the sky, where it is the first
        // fixed colour. Clear is saved in place of the default, which LoadColors recognises.
        if (index == 0) (_platformMat.Color, Save.CurrentPlatformColor) = (_platformDefaultColors, Color.Clear);
        else if (index != CustomColor) _platformMat.Color = Save.CurrentPlatformColor = _skyColors[index];
    }

    private void AimWheel(WheelTarget target)
    {
        skyOrPlatformWheelIndex = target;
        // Visibility follows the target, so a hidden wheel has none and TakeWheelColor then
        // ignores any colour.
        ColorWheel.Active = target != WheelTarget.None;
    }

    private void TakeWheelColor(Color color)
    {
        if (skyOrPlatformWheelIndex == WheelTarget.Sky)
        {
            _camera.Background = Save.CurrentSkyColor = color;
            // Set openly rather than silently, so that ChooseSky runs and saves the index. Given
            // 6, it leaves the wheel's colour alone.
            SkyboxColorInput.Value = CustomColor;
        }
        else if (skyOrPlatformWheelIndex == WheelTarget.Platform)
        {
            _platformMat.Color = Save.CurrentPlatformColor = color;
            PlatformColorInput.Value = CustomColor;
        }
    }
}
