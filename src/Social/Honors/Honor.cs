/*
 * Holds the honor wall's data: the response is itself the list of honors, and a grant request adds
 * only the honor's id to the base data.
 */
namespace OmbrixSocial;

/// <summary>An honor of the game, and who has earned it.</summary>
public sealed class Honor
{
    public int id { get; set; }

    public string? name { get; set; }

    public string? description { get; set; }

    public string? social_id { get; set; }

    public string? player_name { get; set; }

    public long unlocked_at { get; set; }
}

public sealed class HonorWallResponse : List<Honor>;

internal sealed class HonorWallGrantRequest : SocialBaseData
{
    public int id;
}

internal sealed class HonorWallGrantResponse;
