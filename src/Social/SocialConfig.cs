namespace OmbrixSocial;

/// <summary>Chooses the servers that the social layer talks to.</summary>
public sealed class SocialConfig(OmbrixEnvironment ombrixEnvironment)
{
    public OmbrixEnvironment ombrixEnvironment = ombrixEnvironment;
}
