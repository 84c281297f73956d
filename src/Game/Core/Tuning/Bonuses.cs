namespace TrigLoom.Game;

/// <summary>What a glove or a gun model adds to the guns.</summary>
public sealed class Bonuses
{
    public float PowerBonus;
    public float FireRateBonus;
    public float RangeBonus;
}

/// <summary>One row for each glove skin.</summary>
public sealed class GloveBonuses
{
    public List<Bonuses> GloveBonus = [];
}

/// <summary>One row for each gun model.</summary>
public sealed class WeaponBonuses
{
    public List<Bonuses> WeaponBonus = [];
}
