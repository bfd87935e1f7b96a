using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>The hero on the equipment page as a live model, in what he wears: his body or cloak, his weapon and his pets.</summary>
public sealed partial class CharUIHeroCtrl : Component
{
    public const string AttributePopPath = "UIPanel/CharUI/attributechange";

    private const int DefaultHero = 1001;
    private const int Unknown = -1;
    private const float FirstShowWait = 1f;
    private const float BodyWait = 0.7f;
    private const float PetWait = 0.9f;
    private const float PopWait = 0.3f;
    private const string Idle = "Idle";

    // Seen face on and close up, a weapon at its battle size hides half the hero; held smaller it reads as his.
    private const float PreviewWeaponScale = 0.55f;

    public Node child = null!;
    public Node[] petsparent = new Node[2];
    public Node effectparent = null!;

    private readonly Node?[] pets = new Node?[2];
    private readonly int[] petsid = [Unknown, Unknown];
    private readonly Dictionary<int, Node> mChangeEffects = [];
    private readonly SequencePool mSeqPool = new();
    private BodyMask? m_Body;
    private Node? weaponobj;
    private int weaponid = Unknown;
    private int clothid = Unknown;
    private bool bChildShow;
    private bool bShowEffect;
    private Sequence? mSeq;

    /// <summary>While false every update is skipped.</summary>
    public bool bShow { get; set; } = true;

    public BodyMask? Body => m_Body;

    public Node? Weapon => weaponobj;

    public Node? PetIn(int index) => pets[index];

    public static string GetBodyString(string model) => $"Game/Models/{model}";

    public void RefreshHero() => bShowEffect = true;

    public void Show(bool value)
    {
        if (!bShow || bChildShow == value)
            return;
        bChildShow = value;
        if (!value)
        {
            mSeqPool.Clear();
            child.Active = false;
            return;
        }
        var wait = mSeqPool.Get().AppendInterval(FirstShowWait).SetTarget(this);
        wait.AppendCallback(() =>
        {
            child.Active = true;
            InitCloth(clothid);
            InitWeapon(weaponid);
            InitPet(0, petsid[0]);
            InitPet(1, petsid[1]);
        });
    }

    public void InitCloth(int id)
    {
        if (!bShow)
            return;
        int hero = Save.mCharacter.GetCurCharacterId();
        if (hero != DefaultHero)
            id = int.TryParse(Tables.Character_Char.GetBeanById(hero)?.ModelID, out int own) ? own : 0;
        if (id == clothid && m_Body != null)
        {
            show_effect();
            return;
        }
        clothid = id;
        DestroyBody();
        if (!Node.ActiveInHierarchy)
            return;
        mSeqPool.Get().AppendInterval(BodyWait).AppendCallback(() => LoadBody(BodyPathOf(id))).SetTarget(this);
    }

    public void InitWeapon(int id)
    {
        if (!bShow)
            return;
        var row = Tables.Weapon_weapon.GetBeanById(id);
        if (id == weaponid)
        {
            m_Body?.PlayAnim(IdleOf(row));
            return;
        }
        weaponobj?.Destroy();
        weaponobj = null;
        weaponid = id;
        if (m_Body == null)
            return;
        var hand = ResourceManager.Load($"Game/WeaponHand/WeaponHand{id}")?.Instantiate();
        if (hand == null)
            return;
        hand.SetParentNormal(WeaponBase.GetWeaponNode(m_Body, row?.WeaponNode ?? 0) ?? m_Body.Node);
        hand.LocalScale = Vector3.One * PreviewWeaponScale;
        FaceTheViewer(hand);
        hand.ChangeChildLayer(LayerManager.UI);
        weaponobj = hand;
        m_Body.PlayAnim(IdleOf(row));
    }

    /// <summary>
    /// A bow is canted for the battle's camera above, which leaves only its edge for this one in front: it reads as a
    /// stick. Here it stands upright, bent sideways, so that it shows its curve and its string.
    /// </summary>
    private static void FaceTheViewer(Node hand)
    {
        if (hand.Find("child/gong") is not { } bow)
            return;
        hand.Rotation =
            Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2f) * Quaternion.Inverse(bow.LocalRotation);
    }

    public void InitPet(int index, int petid)
    {
        if (index is < 0 or > 1)
        {
            SdkManager.Crash_Report(nameof(CharUIHeroCtrl), $"InitPet index:{index} petid:{petid} is out of range.");
            return;
        }
        if (!bShow || petsid[index] == petid)
            return;
        petsid[index] = petid;
        pets[index]?.Destroy();
        pets[index] = null;
        if (Node.ActiveInHierarchy)
            mSeqPool.Get().AppendInterval(PetWait).AppendCallback(() => LoadPet(index, petid)).SetTarget(this);
    }

    /// <summary>Attack and health rise over the hero as they change, one after the other.</summary>
    public void ShowAttributeChange(List<KeyValuePair<string, long>> attrs)
    {
        if (mSeq is not { IsActive: true })
            mSeq = new Sequence().SetTarget(this);
        int left = attrs.Count(pair => pair.Value != 0);
        foreach (var (name, value) in attrs)
        {
            if (value == 0)
                continue;
            mSeq.AppendCallback(() =>
                UIResourceCreator
                    .Instance.GetCompontent<AttributeChangeCtrl>(AttributePopPath, Node)
                    .SetAttributeChange(name, value)
            );
            if (--left > 0)
                mSeq.AppendInterval(PopWait);
        }
    }

    private static string IdleOf(Weapon_weapon? row) => row is { IdleString: not "" } ? row.IdleString : Idle;

    // A cloak that has no model of its own is worn by the hero's usual one.
    private static string BodyPathOf(int id)
    {
        string plain = GetBodyString(Tables.Character_Char.GetBeanById(DefaultHero)?.ModelID ?? "");
        string dressed = GetBodyString(id.ToString());
        return id < 1 || !ResourceManager.TryLoad(dressed) ? plain : dressed;
    }
}
