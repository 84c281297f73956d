/*
 * Holds the theme's icons as sprites, each made by Load from an SVG file when the class is
 * initialised. The fields are static, so the first use of one loads them all, and an exception in
 * a single load would make the whole class unusable. Prepare then finds the fields by reflection,
 * keeps those that hold a sprite and prepares their textures in parallel, so it needs no list of
 * its own.
 */
using System.Reflection;

namespace TrigLoom.Content;

/// <summary>The theme's pictures, from the files of "assets/icons".</summary>
public static class Icons
{
    /// <summary>
    /// The argument is the file's name without folder or extension, here icons/bolt.svg, and is
    /// also the name given to the texture.
    /// </summary>
    public static readonly Sprite Bolt = Load("bolt");
    public static readonly Sprite Bullet = Load("bullet");
    public static readonly Sprite Calendar = Load("calendar");
    public static readonly Sprite Capacity = Load("capacity");
    public static readonly Sprite Chest = Load("chest");
    public static readonly Sprite Clock = Load("clock");
    public static readonly Sprite Close = Load("close");
    public static readonly Sprite Coin = Load("coin");
    public static readonly Sprite Crown = Load("crown");
    /// <summary>
    /// Words in a file's name are joined by hyphens, so it can differ from the field's name by more
    /// than its capitals.
    /// </summary>
    public static readonly Sprite FireRate = Load("fire-rate");
    public static readonly Sprite Flag = Load("flag");
    public static readonly Sprite Gift = Load("gift");
    public static readonly Sprite Glow = Load("glow");
    public static readonly Sprite Gun = Load("gun");
    public static readonly Sprite Hand = Load("hand");
    public static readonly Sprite Income = Load("income");
    public static readonly Sprite Info = Load("info");
    public static readonly Sprite Lock = Load("lock");
    public static readonly Sprite Mail = Load("mail");
    public static readonly Sprite Money = Load("money");
    public static readonly Sprite MoneyBag = Load("money-bag");
    public static readonly Sprite MoneyStack = Load("money-stack");
    public static readonly Sprite Next = Load("next");
    public static readonly Sprite NoAds = Load("no-ads");
    public static readonly Sprite Play = Load("play");
    public static readonly Sprite Plus = Load("plus");
    public static readonly Sprite Power = Load("power");
    public static readonly Sprite Range = Load("range");
    public static readonly Sprite Rays = Load("rays");
    public static readonly Sprite Restart = Load("restart");
    public static readonly Sprite Settings = Load("settings");
    public static readonly Sprite Shield = Load("shield");
    public static readonly Sprite Shop = Load("shop");
    public static readonly Sprite Skip = Load("skip");
    public static readonly Sprite Sound = Load("sound");
    public static readonly Sprite Star = Load("star");
    public static readonly Sprite Tick = Load("tick");
    public static readonly Sprite Token = Load("token");
    public static readonly Sprite Trophy = Load("trophy");
    public static readonly Sprite Upgrade = Load("upgrade");
    public static readonly Sprite Vibration = Load("vibration");
    public static readonly Sprite Video = Load("video");
    public static readonly Sprite Warning = Load("warning");
    /// <summary>
    /// Another public static sprite added here is picked up by Prepare and gets a cell on the
    /// sampler's icon page, with no other change.
    /// </summary>
    public static readonly Sprite Wheel = Load("wheel");

    /// <summary>Reads the picture anew: keep what it gives.</summary>
    public static Sprite Load(string name) => new(Texture.FromSvg(name, Assets.ReadText($"icons/{name}.svg")));

    /// <summary>Reads all of the icons above, on the cores that are free: worth doing while a window opens.</summary>
    public static void Prepare() =>
        Parallel.ForEach(
            typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<Sprite>(),
            icon => icon.Texture.Prepare());
}
