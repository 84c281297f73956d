/*
 * Puts the skins named in PersistData.Instance on the character's guns, hands and magazines.
 * OnStart dresses everything once; from OnEnable to OnDisable, three EventManager events each redo
 * one part. The Open methods take no argument and read the save again, so the saved index must be
 * changed before its event is raised. OpenGun also hands the chosen model's settings to the
 * player's hands, the ripples and the hand animators.
 */
namespace TrigLoom.Game;

/// <summary>Dresses the character from the save: gloves, tattoo, gun model and its finish, and the magazines' skin.</summary>
public sealed class PlayerSkinController : Component
{
    private const int BronzeFinish = 1;

    /// <summary>One for each hand; child k of each is gun model k.</summary>
    internal Node[] _gunSkinHolders = [];
    internal Material _tattooHandMaterial = null!;
    internal MeshRenderer[] _gloveHands = [];
    /// <summary>
    /// Child k of each holder shows slot k of the magazine skin.
    /// </summary>
    internal Node[] _magazineSkinHolder = [];
    internal Material _bronzeMaterial = null!;
    internal Material _goldMaterial = null!;
    internal Animator[] _handAnimators = [];

    private PlayerController _player = null!;

    public enum GunTypes
    {
        Pistol,
        Rifle,
        Shotgun,
    }

    private static PersistData Save => PersistData.Instance;

    public void DeleteTattoo() => _tattooHandMaterial.Texture = null;

    /// <summary>
    /// One less than the number of glove models, so five models give 4.
    /// </summary>
    public int ReturnGloveCount() => Resources.Count<Model>("Gloves") - 1;

    /// <summary>The test panel counts gloves from 1, and shows them whether or not one is worn.</summary>
    public void GloveActivationTestPanel()
    {
        if (Save.CurrentActiveGloveSkinIndex > 0) WearGlove(Save.CurrentActiveGloveSkinIndex);
    }

    /// <summary>
    /// OpenGun reads this player, so it must be set before OnStart runs.
    /// </summary>
    protected override void OnCreate() => _player = Get<PlayerController>();

    protected override void OnEnable()
    {
        EventManager.OnNewTattooClaimed += OpenTattoo;
        EventManager.OnGetMagazineSkin += OpenMagazine;
        EventManager.OnUpgradeWeapon += OpenGun;
    }

    protected override void OnDisable()
    {
        // OpenTattoo leaves the material alone at index 0, so a texture still on it has to be
        // cleared here.
        DeleteTattoo();
        EventManager.OnNewTattooClaimed -= OpenTattoo;
        EventManager.OnGetMagazineSkin -= OpenMagazine;
        EventManager.OnUpgradeWeapon -= OpenGun;
    }

    protected override void OnStart()
    {
        // The saved index counts from 0 and the glove resources from 1: index 0 wears Gloves/1.
        if (Save.IsSkinEquipt) WearGlove(Save.CurrentActiveGloveSkinIndex + 1);
        OpenTattoo();
        OpenGun();
        OpenMagazine();
    }

    protected override void OnUpdate()
    {
        if (!Input.KeyWentDown(ConsoleKey.F)) return;

        // The step changes only the live record; it reaches the file with the next Save.
        Save.CurrentGunMagazineIndex++;
        OpenMagazine();
    }

    private void WearGlove(int number)
    {
        // A number without a model leaves the hands as they are.
        if (Resources.Find<Model>($"Gloves/{number}") is not { } glove) return;

        foreach (var hand in _gloveHands)
        {
            hand.Show(glove);
            hand.Node.Active = true;
        }
    }

    private void OpenTattoo()
    {
        if (Save.CurrentTattooSkinIndex > 0)
            _tattooHandMaterial.Texture = Resources.Find<Texture>($"TattooTextures/{Save.CurrentTattooSkinIndex}");
    }

    private void OpenGun()
    {
        IapPanelController.Instance.CheckUi();
        var model = Save.CurrentGunEvolveSkinIndex;
        // The first holder's settings serve every hand. KeepInBounds limits the index to 0 to 6 on
        // loading, so a holder needs a child for each of those.
        var settings = _gunSkinHolders[0].Children[model].Get<GunSkin>();
        EventManager.OnChangeBulletGateBullets?.Invoke(settings.GunType);

        foreach (var ripple in _player.RippleDeformer) ripple.Enabled = settings.IsRippleActive;
        foreach (var animator in _handAnimators) animator.Play(settings.AnimationString);
        // Holder i goes with hand i, and Zip stops at the shorter list. Both calls change the
        // scene and also return the nodes that the finish is then put on.
        foreach (var (holder, hand) in _gunSkinHolders.Zip(_player.Hands))
            CheckBronzeGoldGun(holder.ShowOnly(model), hand.SetNewGun(settings));
    }

    private void CheckBronzeGoldGun(Node gun, IReadOnlyList<Node> barrels)
    {
        if (!Save.IsEndGameGunActive) return;

        // Index 1 gives bronze; any other number, 0 included, gives gold.
        var finish = Save.EndGameGunIndex == BronzeFinish ? _bronzeMaterial : _goldMaterial;
        foreach (var renderer in barrels.Prepend(gun).SelectMany(part => part.AllInChildren<MeshRenderer>()))
            renderer.SetAllMaterials(finish);
    }

    private void OpenMagazine()
    {
        var number = Save.CurrentGunMagazineIndex;
        // 0 means no skin. A number without a resource keeps the skin now showing.
        if (number < 1 || Resources.Find<MagazineSkin>($"Magazines/{number}") is not { } skin) return;

        foreach (var holder in _magazineSkinHolder)
            foreach (var (magazine, model) in holder.Children.Zip(skin.Slots)) magazine.Get<MeshRenderer>().Show(model);
    }
}
