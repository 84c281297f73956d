namespace TrigLoom.Content;

/// <summary>The theme's pictures, from the files of "assets/icons".</summary>
public static class Icons
{
    // First, so that it is there for the others to join.
    private static readonly List<Sprite> Kept = [];

    public static readonly Sprite Bolt = Keep("bolt");
    public static readonly Sprite Bullet = Keep("bullet");
    public static readonly Sprite Calendar = Keep("calendar");
    public static readonly Sprite Capacity = Keep("capacity");
    public static readonly Sprite Chest = Keep("chest");
    public static readonly Sprite Clock = Keep("clock");
    public static readonly Sprite Close = Keep("close");
    public static readonly Sprite Coin = Keep("coin");
    public static readonly Sprite Crown = Keep("crown");
    public static readonly Sprite FireRate = Keep("fire-rate");
    public static readonly Sprite Flag = Keep("flag");
    public static readonly Sprite Gift = Keep("gift");
    public static readonly Sprite Glow = Keep("glow");
    public static readonly Sprite Gun = Keep("gun");
    public static readonly Sprite Hand = Keep("hand");
    public static readonly Sprite Income = Keep("income");
    public static readonly Sprite Info = Keep("info");
    public static readonly Sprite Lock = Keep("lock");
    public static readonly Sprite Mail = Keep("mail");
    public static readonly Sprite Money = Keep("money");
    public static readonly Sprite MoneyBag = Keep("money-bag");
    public static readonly Sprite MoneyStack = Keep("money-stack");
    public static readonly Sprite Next = Keep("next");
    public static readonly Sprite NoAds = Keep("no-ads");
    public static readonly Sprite Play = Keep("play");
    public static readonly Sprite Plus = Keep("plus");
    public static readonly Sprite Power = Keep("power");
    public static readonly Sprite Range = Keep("range");
    public static readonly Sprite Rays = Keep("rays");
    public static readonly Sprite Restart = Keep("restart");
    public static readonly Sprite Settings = Keep("settings");
    public static readonly Sprite Shield = Keep("shield");
    public static readonly Sprite Shop = Keep("shop");
    public static readonly Sprite Skip = Keep("skip");
    public static readonly Sprite Sound = Keep("sound");
    public static readonly Sprite Star = Keep("star");
    public static readonly Sprite Tick = Keep("tick");
    public static readonly Sprite Token = Keep("token");
    public static readonly Sprite Trophy = Keep("trophy");
    public static readonly Sprite Upgrade = Keep("upgrade");
    public static readonly Sprite Vibration = Keep("vibration");
    public static readonly Sprite Video = Keep("video");
    public static readonly Sprite Warning = Keep("warning");
    public static readonly Sprite Wheel = Keep("wheel");

    /// <summary>Reads the picture anew: keep what it gives.</summary>
    public static Sprite Load(string name) => new(Texture.FromSvg(name, Assets.ReadText($"icons/{name}.svg")));

    /// <summary>Reads all of the icons above, on the cores that are free: worth doing while a window opens.</summary>
    public static void Prepare() => Parallel.ForEach(Kept, icon => icon.Texture.Prepare());

    private static Sprite Keep(string name)
    {
        var icon = Load(name);
        Kept.Add(icon);
        return icon;
    }
}
