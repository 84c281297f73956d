/*
 * Lays out the developer panels on one canvas and hands their controls to the panel components,
 * which hold the behaviour. AddDeveloperPanels creates the three components first, because the
 * buttons and close actions bind to their methods while the sheets are being built. Each helper
 * then adds a sheet, stores its root in its panel and fills the panel's fields row by row. Some
 * buttons are bound here, while others are only stored in a field. The sheets start hidden, and
 * the DEV button leads to the debug sheet, from which the others open.
 */
using TrigLoom.Engine.UI;
using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>The developer panels. Two open from the debug panel, so that its remote switch hides all three.</summary>
public static class DeveloperLayouts
{
    /// <summary>
    /// The sky and track lists are both filled from this array, so a change to its names or their
    /// order shows in both.
    /// </summary>
    private static readonly string[] ColorNames = ["Default", "Magenta", "Blue", "Green", "Black", "White", "Custom"];

    public static void AddDeveloperPanels(this Node scene)
    {
        var canvas = scene.AddCanvas("Developer panels", ScreenOrder.Developer);
        var (debug, editor, test) = (canvas.Node.Add<DebugPanel>(), canvas.Node.Add<EditorPanel>(), canvas.Node.Add<TestPanel>());

        // The button has a canvas and sort order of its own, apart from the panels it opens. It
        // too starts hidden.
        debug._debugPanelOpenButton = scene.AddCanvas("Developer button", ScreenOrder.DeveloperButton)
            .AddButton("Debug", "DEV", Tone.Slate, width: 150, height: 100)
            .At(Align.TopLeft, 164, -36).Hidden().Bind(debug.EnableEditorPanel);
        // AddDebugPanel returns its form so that this last row can be added once the other two
        // panels exist to be bound.
        var others = canvas.AddDebugPanel(debug).AddLine();
        // Nothing here closes the debug sheet, so the ad switches open over it. The next two
        // buttons have two bindings each: one closes the debug panel, the other opens their own.
        others.AddAction("Ads", Tone.Purple).Bind(() => debug.Panel_2.Active = true);
        others.AddAction("Creative", Tone.Purple).Bind(debug.DisableEditorPanel).Bind(editor.EnableEditorPanel);
        others.AddAction("Test", Tone.Purple).Bind(debug.DisableEditorPanel).Bind(test.EnableTestPanel);

        canvas.AddAdSwitches(debug);
        canvas.AddEditorPanel(editor);
        canvas.AddTestPanel(test);
    }

    private static Stack AddDebugPanel(this Widget canvas, DebugPanel debug)
    {
        (debug.Panel, var form) = canvas.AddSheet("DEBUG", debug.DisableEditorPanel);

        var frameRate = form.AddLine("Frame rate").AddReading();
        // The counter sits on the label's own node and writes to that label.
        frameRate.Node.Add(new Fps { fpsText = frameRate });

        // The level and gun lists are given no options here, unlike the colour lists. The load
        // button for levels is only stored in a field, while the one for guns is bound at once.
        var level = form.AddLine("Level");
        (debug.LevelSelectDropdown, debug._loadLevelButton) =
            (level.AddList("Levels"), level.AddAction("Load level", width: 260));
        var gun = form.AddLine("Gun");
        debug.GunSelectDropdown = gun.AddList("Guns");
        gun.AddAction("Load gun", width: 260).Bind(debug.LoadGun);
        (debug._moneyTextField, debug.IncomeIncreaseButton, debug.IncomeDecreaseButton) = form.AddMoneyLine();

        var presets = form.AddLine("Balance");
        debug.NoobButton = presets.AddAction("Noob", Tone.White);
        debug.ProButton = presets.AddAction("Pro", Tone.White);
        debug.HackerButton = presets.AddAction("Hacker", Tone.White);
        var actions = form.AddLine();
        (debug.ResetButton, debug.NextLevelButton) =
            (actions.AddAction("Reset", Tone.Red), actions.AddAction("Next level", Tone.Green));
        return form;
    }

    private static void AddAdSwitches(this Widget canvas, DebugPanel debug)
    {
        (debug.Panel_2, var form) = canvas.AddSheet("ADS", debug.DisableEditorPanel);
        // This sheet lies over the debug sheet, so the light shade from AddSheet gives way to the
        // palette's own. The lookup relies on the sheet's root being the shade image itself.
        debug.Panel_2.Get<Image>().Color = Palette.Shade;
        debug.LimitlessSkipItToggle = form.AddLine().AddTick("Limitless skips");
        debug.BannerDisabledToggle = form.AddLine().AddTick("No banner");
        debug.RewardedDisabledToggle = form.AddLine().AddTick("Rewards without videos");
        debug.InterDisabledToggle = form.AddLine().AddTick("No ads between levels");
    }

    /// <summary>
    /// Tuples pair each control with its field by position, so the order in the helpers' results
    /// matters. The fire rate slider runs from the fastest value to the slowest, so its low end is
    /// the fast one.
    /// </summary>
    private static void AddEditorPanel(this Widget canvas, EditorPanel editor)
    {
        (editor._panel, var form) = canvas.AddSheet("CREATIVE", editor.DisableEditorPanel);
        (editor._platformMat, editor._platformDefaultColors) = (World.Surface, World.Theme.Floor);

        editor.LevelSelectDropdown = form.AddLine("Level").AddList("Levels");
        (editor._moneyTextField, editor._incomeIncreaseButton, editor._incomeDecreaseButton) = form.AddMoneyLine();
        (editor.SkyboxColorInput, editor._skyboxColorWheel) = form.AddColorLine("Sky");
        (editor.PlatformColorInput, editor._platformColorWheel) = form.AddColorLine("Track");

        (editor.PlayerSpeedSlider, editor.PlayerSpeedText) = form.AddStatLine("Speed", 0.2f, 3);
        (editor.FireRateSlider, editor.PlayerFireRateText) =
            form.AddStatLine("Fire rate", PlayerController.FastestFireRate, PlayerController.SlowestFireRate);
        (editor.RangeSlider, editor.PlayerRangeText) = form.AddStatLine("Range", 1, 100);
        (editor.PowerSlider, editor.PlayerPowerText) = form.AddStatLine("Power", 0, 100);
        // These rows are added between the stats and the switches, since the column stacks its
        // lines in the order of the calls.
        form.AddCameraLines(editor);

        var switches = form.AddLine();
        (editor.IncrementalCloseToggle, editor.InGameUICloseToggle) =
            (switches.AddTick("Hide upgrades"), switches.AddTick("Hide HUD"));
        var resets = form.AddLine();
        resets.AddAction("Reset camera", Tone.Orange).Bind(editor.ResetCameraSettings);
        resets.AddAction("Reset values", Tone.Red).Bind(editor.ResetDefaultValues);

        (editor.ColorWheel, var wheel) = editor._panel.AsRect().AddSheet("COLOUR", editor.DisableColorWheel);
        // The colour sheet is a child of the creative panel's root, so it cannot be seen while
        // that panel is hidden. Its shade is set to half strength, darker than the 0.25 of an
        // ordinary sheet.
        editor.ColorWheel.Get<Image>().Color = Palette.Shade.WithAlpha(0.5f);
        wheel.AddRow("Wheel").AddColorWheel("Colours", 640);
    }

    /// <summary>
    /// The dropdown takes the room that the name and the wheel button of fixed size leave.
    /// </summary>
    private static (Dropdown, Button) AddColorLine(this Widget form, string name)
    {
        var line = form.AddLine(name);
        return (line.AddList($"{name} colours", ColorNames),
            line.AddIconButton($"{name} wheel", ColorWheel.Disc, Tone.Slate, size: 92));
    }

    /// <summary>
    /// Tuple elements are evaluated from left to right, so the slider is added before the reading
    /// and stands to its left.
    /// </summary>
    private static (Slider, Label) AddStatLine(this Widget form, string name, float min, float max)
    {
        var line = form.AddLine(name);
        return (line.AddRange(name, min, max), line.AddReading());
    }

    /// <summary>
    /// Six sliders share three lines, two to a line, and have no reading beside them. The lines are
    /// all created first, in the order in which they are to be stacked.
    /// </summary>
    private static void AddCameraLines(this Widget form, EditorPanel editor)
    {
        var (first, second, third) = (form.AddLine("Camera X, Y"), form.AddLine("Z, view"), form.AddLine("Pitch, yaw"));
        (editor.CameraPositionXSlider, editor.CameraPositionYSlider) = (first.AddRange("X", -6, 6), first.AddRange("Y", -12, 0));
        (editor.CameraPositionZSlider, editor.CameraFovSlider) = (second.AddRange("Z", -2, 12), second.AddRange("View", 30, 100));
        (editor.CameraRotXSlider, editor.CameraRotYSlider) = (third.AddRange("Pitch", 0, 85), third.AddRange("Yaw", -60, 60));
    }

    /// <summary>
    /// The two tuples of AddSteps calls also set the order of the rows: power, capacity, income,
    /// fire rate. The button that applies them comes after, in a line of its own.
    /// </summary>
    private static void AddTestPanel(this Widget canvas, TestPanel test)
    {
        (test.Panel, var form) = canvas.AddSheet("TEST", test.DisableTestPanel);
        test.PopupDisableToggle = form.AddLine().AddTick("No offer popups");
        test.FirstLevelPositionToggle = form.AddLine().AddTick("Level 1 from its very start");
        test.TutorialDisableToggle = form.AddLine().AddTick("No tutorial");
        test._gloveDropdown = form.AddLine("Glove").AddList("Gloves");
        test._tattooDropdown = form.AddLine("Tattoo").AddList("Tattoos");

        (test.BulletPowerTextField, test.CapacityField) = (AddSteps("Power"), AddSteps("Capacity"));
        (test.IncomeTextField, test.FireRateTextField) = (AddSteps("Income"), AddSteps("Fire rate"));
        form.AddLine().AddAction("Add the steps", Tone.Green).Bind(test.LoadIncrementals);

        // Each field starts at "0" and takes three characters at most, so 999 is the largest
        // number of steps that can be typed.
        TextField AddSteps(string name) => form.AddLine(name).AddNumberField($"{name} steps").With(field => field.MaxLength = 3);
    }
}
