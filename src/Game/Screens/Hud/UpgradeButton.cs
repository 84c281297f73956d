/*
 * Turns a cost, a level and a limit into the state of one upgrade's controls. ShowSteps and
 * ShowLevel differ only in the level text, such as 3/5 against 3, and both end in Show, which
 * reads the current money.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Game;

/// <summary>One permanent upgrade on the start screen.</summary>
/// <param name="Free">Stands in while the money does not suffice.</param>
internal sealed record UpgradeButton(Button Buy, Label Cost, Label Level, Button Free, Label FreeText)
{
    public void ShowSteps(float cost, int taken, int limit) => Show(cost, $"{taken}/{limit}", isAtLimit: taken >= limit);

    public void ShowLevel(float cost, int level, int limit) => Show(cost, $"{level}", isAtLimit: level >= limit);

    private void Show(float cost, string level, bool isAtLimit)
    {
        var isAffordable = PersistData.Instance.Money >= cost;
        Cost.Text = isAtLimit ? "MAX LEVEL" : Drovane.AbbreviateNumber(cost, "F1") + "$";
        Level.Text = level;
        // Buy and Free are never usable together: at the limit both are off, and below it the
        // money decides. Money equal to the cost is enough to buy.
        Buy.Interactable = !isAtLimit && isAffordable;
        Buy.Get<Group>().IsGrey = !Buy.Interactable;
        Free.Node.Active = !isAtLimit && !isAffordable;
    }
}
