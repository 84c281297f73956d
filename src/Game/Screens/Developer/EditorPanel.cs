/*
 * Tunes the level, money, speed, camera, colours and visible interface for recording, and brings
 * the saved look back whenever the scene loads. Creation finds the camera and movement objects and
 * applies the save, enabling attaches the listeners, and the start fills the level list and
 * applies the save again. Loading moves controls silently and applies each value separately,
 * whereas a user's change goes through a listener that saves and applies it. Disabling calls
 * Save.Save and detaches the listeners.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Game;

/// <summary>
/// The creative panel, for recording videos. Its saved values are applied at every load, so it sets every player's run camera
/// and sky. Only a hand on a control changes them.
/// </summary>
public sealed partial class EditorPanel : DeveloperPanel
{
    private const float DefaultMoney = 10;
    private const float DefaultFireRate = 0.5f;
    private const float DefaultPower = 20;

    internal Node _panel = null!;
    internal Dropdown LevelSelectDropdown = null!;
    internal TextField _moneyTextField = null!;
    internal Button _incomeIncreaseButton = null!;
    internal Button _incomeDecreaseButton = null!;
    internal Toggle IncrementalCloseToggle = null!;
    internal Toggle InGameUICloseToggle = null!;

    internal Slider PlayerSpeedSlider = null!;
    internal Slider FireRateSlider = null!;
    internal Slider RangeSlider = null!;
    internal Slider PowerSlider = null!;
    internal Label PlayerSpeedText = null!;
    internal Label PlayerFireRateText = null!;
    internal Label PlayerRangeText = null!;
    internal Label PlayerPowerText = null!;

    internal Slider CameraPositionXSlider = null!;
    internal Slider CameraPositionYSlider = null!;
    internal Slider CameraPositionZSlider = null!;
    internal Slider CameraRotXSlider = null!;
    internal Slider CameraRotYSlider = null!;
    internal Slider CameraFovSlider = null!;

    private CameraController _cameras = null!;
    private PlayerMovementController _movement = null!;

    public int SelectedScene { get; private set; } = 1;

    public void EnableEditorPanel() => SetOpen(_panel, true);

    /// <summary>
    /// Closing only hides the panel and restarts the clock. Save.Save is called later, in
    /// OnDisable.
    /// </summary>
    public void DisableEditorPanel() => SetOpen(_panel, false);

    public void ResetCameraSettings()
    {
        // A new save object supplies the defaults, so they are defined once, in PersistData. The
        // object is only read and does not replace the current save.
        var fresh = new PersistData();
        (Save.CameraPosX, Save.CameraPosY, Save.CameraPosZ) = (fresh.CameraPosX, fresh.CameraPosY, fresh.CameraPosZ);
        (Save.CameraRotX, Save.CameraRotY, Save.CameraFov) = (fresh.CameraRotX, fresh.CameraRotY, fresh.CameraFov);
        // Moves the sliders and the camera to the restored values, which writing the save alone
        // would not do.
        LoadCamera();
    }

    public void ResetDefaultValues()
    {
        Save.Money = DefaultMoney;
        Save.CurrentLevel = SelectedScene = 1;
        EventManager.OnIncomeChange?.Invoke();

        ChooseSky(0);
        // This saves Clear for the track, so the load at the end returns early from LoadColors and
        // keeps the default colour painted here.
        ChoosePlatform(0);
        (Save.PlayerSpeed, Save.FireRate, Save.BulletLevelUp) = (1, DefaultFireRate, DefaultPower);
        Save.InGameUIOpen = Save.IncrementalUIOpen = true;
        KeyValues.SetString("LevelList", "[1]");
        // Must come last: it brings the sliders, labels, switches and interface into line with the
        // values written above.
        LoadSavedValues();
    }

    protected override void OnCreate()
    {
        // An open panel leaves the time scale at 0, so a scene entered from one has to start the
        // clock again.
        Time.Scale = 1;
        _cameras = Scenes.Find<CameraController>()!;
        _movement = Scenes.Find<PlayerMovementController>()!;
        _camera = Scenes.Find<Camera>()!;
        // Needs the three objects found above, because loading writes to the camera, the camera
        // controller and the movement at once.
        LoadSavedValues();
    }

    protected override void OnEnable()
    {
        Wiring.On(LevelSelectDropdown, index => SelectedScene = index);
        WireMoney(_moneyTextField, _incomeIncreaseButton, _incomeDecreaseButton);
        // The switch says closed while the save says open, so the value is inverted. Turning it on
        // stores false and passes that same false on to hide the upgrades.
        WireSwitch(IncrementalCloseToggle, isOn => ShowUpgrades(Save.IncrementalUIOpen = !isOn));
        WireSwitch(InGameUICloseToggle, isOn => InGameUIManager.Instance.GameUIStatus(Save.InGameUIOpen = !isOn));
        WireStats();
        WireCamera();
        WireColors();
    }

    protected override void OnStart()
    {
        ColorWheel.Active = false;
        LevelSelectDropdown.Options = LevelNames();
        LoadSavedValues();
    }

    protected override void OnDisable()
    {
        Save.Save();
        base.OnDisable();
        // The material is painted directly, so its default colour is put back when the panel goes.
        // The chosen colour stays in the save, and the next creation paints it again.
        _platformMat.Color = _platformDefaultColors;
    }

    private static void ShowUpgrades(bool isShown) => InGameUIManager.Instance.incrementalsObj.Active = isShown;

    private static void ShowNumber(Label text, float value) => text.Text = NumberText.Fixed(value, 1);

    /// <summary>Silently, because a slider would hand back a value that lies beyond its ends cut down to them.</summary>
    private static void Load(Slider slider, float saved, Action<float> apply)
    {
        slider.SetSilently(saved);
        // Uses the saved number, not the slider's. If a slider ended at 10 and 12 were saved, the
        // game would still get 12.
        apply(saved);
    }

    private void WireStats()
    {
        // The assignment yields the value it stores, so the save and the movement receive the same
        // speed.
        Wiring.On(PlayerSpeedSlider, speed => ApplySpeed(Save.PlayerSpeed = speed));
        Wiring.On(FireRateSlider, rate => ShowNumber(PlayerFireRateText, Save.FireRate = rate));
        Wiring.On(RangeSlider, value => ShowNumber(PlayerRangeText, Save.BulletLevelUp = value));
        Wiring.On(PowerSlider, value => ShowNumber(PlayerPowerText, value));
    }

    private void WireCamera()
    {
        // Each camera listener stores one axis and moves the camera by that same value. LoadCamera
        // must pair the same slider, saved field and setter, or a reload would differ from what
        // was set by hand.
        Wiring.On(CameraPositionXSlider, x => _cameras.CameraXPos(Save.CameraPosX = x));
        Wiring.On(CameraPositionYSlider, y => _cameras.CameraYPos(Save.CameraPosY = y));
        Wiring.On(CameraPositionZSlider, z => _cameras.CameraZPos(Save.CameraPosZ = z));
        Wiring.On(CameraRotXSlider, pitch => _cameras.CameraRotateX(Save.CameraRotX = pitch));
        Wiring.On(CameraRotYSlider, yaw => _cameras.CameraRotateY(Save.CameraRotY = yaw));
        Wiring.On(CameraFovSlider, degrees => _cameras.Fov(Save.CameraFov = degrees));
    }

    private void LoadSavedValues()
    {
        LoadColors();
        LoadCamera();
        Load(PlayerSpeedSlider, Save.PlayerSpeed, ApplySpeed);
        Load(FireRateSlider, Save.FireRate, rate => ShowNumber(PlayerFireRateText, rate));
        Load(RangeSlider, Save.BulletLevelUp, value => ShowNumber(PlayerRangeText, value));

        // Inverted as in OnEnable, so the switch lights up when the upgrades are hidden. Showing
        // it does not call the listener, which is why the next line applies the state itself.
        ShowSwitch(IncrementalCloseToggle, !Save.IncrementalUIOpen);
        ShowUpgrades(Save.IncrementalUIOpen);
        ShowSwitch(InGameUICloseToggle, !Save.InGameUIOpen);
        InGameUIManager.Instance.GameUIStatus(Save.InGameUIOpen);
    }

    private void LoadCamera()
    {
        Load(CameraPositionXSlider, Save.CameraPosX, _cameras.CameraXPos);
        Load(CameraPositionYSlider, Save.CameraPosY, _cameras.CameraYPos);
        Load(CameraPositionZSlider, Save.CameraPosZ, _cameras.CameraZPos);
        Load(CameraRotXSlider, Save.CameraRotX, _cameras.CameraRotateX);
        Load(CameraRotYSlider, Save.CameraRotY, _cameras.CameraRotateY);
        Load(CameraFovSlider, Save.CameraFov, _cameras.Fov);
    }

    private void ApplySpeed(float speed)
    {
        // Shared by the slider's listener and by loading, so the label and the real multiplier
        // cannot drift apart.
        ShowNumber(PlayerSpeedText, speed);
        _movement.SpeedMultiplier = speed;
    }
}
