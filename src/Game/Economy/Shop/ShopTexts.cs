namespace TrigLoom.Game;

/// <summary>How the shop and the purchase popup write prices.</summary>
internal static class ShopTexts
{
    public static string Price(float dollars) => "$" + NumberText.Plain(dollars);
}
