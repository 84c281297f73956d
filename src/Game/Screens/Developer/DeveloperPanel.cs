/*
 * Gives the developer panels their shared access to the save, tuning and player, along with
 * helpers for wiring controls. A subclass attaches its listeners through Wiring when it is
 * enabled, and they are all removed together on disable. Helpers that show a state set it
 * silently, while the wired ones pass a user's change on to the game.
 */
using System.Globalization;
using TrigLoom.Engine.UI;

namespace TrigLoom.Game;

/// <summary>What the developer panels share. Each writes the save directly, and pauses the game while it is open.</summary>
public abstract class DeveloperPanel : Component
{
    private protected Wiring Wiring { get; } = new();

    protected static PersistData Save => PersistData.Instance;

    protected static RemoteController Tuning => RemoteController.Instance;

    protected static PlayerController Player => LevelManager.Instance.PlayerController;

    /// <summary>
    /// A subclass that overrides this must call the base, or its listeners would be attached twice
    /// after the next enable.
    /// </summary>
    protected override void OnDisable() => Wiring.Clear();

    protected static void SetOpen(Node panel, bool isOpen)
    {
        panel.Active = isOpen;
        Time.Scale = isOpen ? 0 : 1;
    }

    /// <summary>0 unless the field holds a whole number.</summary>
    protected static int NumberIn(TextField field) =>
        int.TryParse(field.Value, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>
    /// Counts from 1, so a count of 3 calls name with 1, 2 and 3, which land at indexes 0, 1 and 2.
    /// </summary>
    protected static string[] Numbered(int count, Func<int, string> name) => [.. Enumerable.Range(1, count).Select(name)];

    protected static string[] LevelNames() => Numbered(LevelManager.Instance.TotalLevelCount, level => $"Level_{level}");

    /// <summary>Sets a switch without telling its listeners.</summary>
    protected static void ShowSwitch(Toggle toggle, bool isOn)
    {
        toggle.SetSilently(isOn);
        toggle.InChildren<Label>()!.Color = isOn ? Color.Green : Color.White;
    }

    protected void WireSwitch(Toggle toggle, Action<bool> changed) => Wiring.On(toggle, isOn =>
    {
        // The colour has to be refreshed here, since the user's click changes only the switch's
        // value.
        ShowSwitch(toggle, isOn);
        changed(isOn);
    });

    protected void WireMoney(TextField amount, Button increase, Button decrease)
    {
        Wiring.On(increase, () => AddMoney(NumberIn(amount)));
        // The cast comes before the minus sign because the lowest int has no positive counterpart
        // and would overflow.
        Wiring.On(decrease, () => AddMoney(-(float)NumberIn(amount)));
    }

    private static void AddMoney(float amount)
    {
        Save.Money += amount;
        EventManager.OnIncomeChange?.Invoke();
    }
}
