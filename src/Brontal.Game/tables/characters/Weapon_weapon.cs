namespace TableTool;

/// <summary>A weapon, and the projectile of the same id that it fires.</summary>
[Table]
public sealed partial class Weapon_weapon : LocalBean
{
    [Names(ContentKind.Template, "Game/Bullet/Bullet{0}")]
    public int WeaponID { get; set; }

    /// <summary>
    /// A sum of flags: 1 outlasts a hit, 2 passes walls, 4 passes fighters, 8 passes inner walls, 16 hits repeatedly.
    /// </summary>
    public int SpecialAttribute { get; set; }

    [Names(ContentKind.Template, "Game/BulletModels/{0}")]
    public string ModelID { get; set; } = "";
    public float ModelScale { get; set; }

    /// <summary>
    /// The shape that hurts, as parts that add up, each a word and its sizes in cells: <c>Shot 0.17</c>, or
    /// <c>Falling|Round 0.4</c>. <c>Harmless</c> hurts nothing. The words are in the content guide.
    /// </summary>
    public string[] Hit { get; set; } = [];

    [WrittenAs(TextForm.Attribute)]
    public string[] Attributes { get; set; } = [];

    [RowOf<Buff_alone>]
    public int DebuffID { get; set; }

    public int LookCamera { get; set; }
    public int Attack { get; set; }
    public float Distance { get; set; }
    public float Speed { get; set; }
    public float AttackSpeed { get; set; }

    /// <summary>In degrees.</summary>
    public float RandomAngle { get; set; }

    /// <summary>1 is held in the right hand, anything else in the left.</summary>
    public int WeaponNode { get; set; }

    public int CreateNode { get; set; }

    /// <summary>In degrees per frame.</summary>
    public float RotateSpeed { get; set; }

    public string AttackPrevString { get; set; } = "";
    public string AttackEndString { get; set; } = "";
    public string IdleString { get; set; } = "";

    /// <summary>0 straight, 1 straight and tested as a line, 2 lobbed, 3 sinking.</summary>
    public int Ballistic { get; set; }

    /// <summary>About how many cells a hit pushes a light monster back.</summary>
    public float BackRatio { get; set; }

    /// <summary>The flash at the muzzle: the effect 3450000 plus this.</summary>
    public int CreateEffectID { get; set; }

    [RowOf<Sound_sound>]
    public int CreateSoundID { get; set; }

    [RowOf<Sound_sound>]
    public int DeadSoundID { get; set; }

    [RowOf<Sound_sound>]
    public int HitWallSoundID { get; set; }

    [RowOf<Fx_fx>]
    public int HittedEffectID { get; set; }

    /// <summary>In milliseconds.</summary>
    public int AliveTime { get; set; }

    /// <summary>In milliseconds.</summary>
    public int DeadDelay { get; set; }

    [RowOf<Fx_fx>]
    public int DeadEffectID { get; set; }

    public int DeadNode { get; set; }
    public string[] Args { get; set; } = [];

    /// <summary>
    /// The projectile's class where it is not <c>Bullet</c> and this id: a kind such as <c>BulletWaitBase</c>, or the
    /// class of another id. Empty takes <c>Bullet</c> and this id if there is one, or else the plain projectile.
    /// </summary>
    public string BulletClass { get; set; } = "";

    /// <summary>Values for public fields of the projectile's class, each written as <c>Name=value</c>.</summary>
    public string[] BulletFields { get; set; } = [];

    /// <summary>Fires one projectile of its own id at each attack, as the plain weapon does: it needs no class.</summary>
    public bool PlainWeapon { get; set; }

    /// <summary>Its projectile's row and template say all: it needs no class of its own.</summary>
    public bool PlainBullet { get; set; }
}
