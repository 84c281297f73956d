namespace TrigLoom.Sdk;

/// <summary>Rewards the player for following the game on a social network.</summary>
public static class OmbrixSocialIntegration
{
    public static void CheckSocialRewardOnFocus()
    {
    }
}
