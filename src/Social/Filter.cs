namespace OmbrixSocial;

/// <summary>The orders that a game's lists can be shown in.</summary>
public static class Filter
{
    public const string ByDate = "date";
    public const string ByName = "name";
}
