namespace TrigLoom.Game;

/// <summary>The colours of the bullets that lie ready on the track, and how they get into the guns.</summary>
internal static class BulletLevels
{
    /// <summary>The pause between the clicks of bullets that are loaded together.</summary>
    public const float EquipInterval = 0.25f;

    private const int LevelSlot = 1;

    /// <summary>Colours the bullets for their level, and gives the materials that they then show.</summary>
    public static Material[] Paint(IReadOnlyList<Node> bullets, float level)
    {
        if (bullets.Count == 0) return [];

        var palette = LevelManager.Instance.BulletMatsOnAsset;
        var materials = bullets[0].Get<MeshRenderer>().SharedMaterials;
        materials[LevelSlot] = palette[(int)(Math.Max(level - 1, 0) % palette.Length)];
        foreach (var bullet in bullets) bullet.Get<MeshRenderer>().SharedMaterials = materials;
        return materials;
    }

    /// <summary>The number that stands beside a bullet in its slot.</summary>
    public static WorldText LabelOf(Node bullet) => bullet.Parent!.InChildren<WorldText>(includeInactive: true)!;

    /// <summary>The guns in the order in which they are loaded, the last first.</summary>
    public static IEnumerable<(int Index, PlayerAttackController Gun)> Guns(PlayerController player) =>
        player.Hands.Index().Reverse();
}
