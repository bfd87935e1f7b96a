namespace TableTool;

/// <summary>A fighter: a hero's body, a monster, a boss, a companion or a turret.</summary>
[Table]
public sealed partial class Character_Char : LocalBean
{
    public int CharID { get; set; }

    /// <summary>An <see cref="EntityType"/>.</summary>
    public int TypeID { get; set; }

    [Names(ContentKind.Template, "Game/Models/{0}")]
    public string ModelID { get; set; } = "";

    /// <summary>
    /// The radius of the collider with which it meets walls, shots and other fighters, in cells. It also sets the
    /// weight of its body. A hero's is the same for all heroes, and not read from here.
    /// </summary>
    public float Radius { get; set; }

    /// <summary>
    /// Above 0 for one that bursts on the foes that it touches, even where its body's own collider is off: how far
    /// it feels them, in cells.
    /// </summary>
    public float BurstRadius { get; set; }

    public float BodyScale { get; set; }
    public string TextureID { get; set; } = "";

    [RowOf<Weapon_weapon>]
    public int WeaponID { get; set; }

    /// <summary>1 fights at close range, 2 from afar.</summary>
    public int Attackrangetype { get; set; }

    /// <summary>0 for a fighter that never moves.</summary>
    public int Speed { get; set; }

    public int HP { get; set; }
    public int RotateSpeed { get; set; }

    /// <summary>The damage of touching it.</summary>
    public int BodyAttack { get; set; }

    /// <summary>Not 0 for a monster that splits.</summary>
    public int Divide { get; set; }

    [RowOf<Skill_skill>]
    public int[] Skills { get; set; } = [];

    /// <summary>How strongly a hit knocks it back.</summary>
    public float BackRatio { get; set; }

    /// <summary>
    /// The speed of Idle, Run, Hitted, AttackPrev, AttackEnd, Dead, Call, Skill, Continuous and Dizzy.
    /// </summary>
    [Entries(10)]
    public float[] ActionSpeed { get; set; } = [];

    /// <summary>Both the effect and the sound of being hit.</summary>
    [RowOf<Fx_fx>]
    [RowOf<Sound_sound>]
    public int HittedEffectID { get; set; }

    [RowOf<Sound_sound>]
    public int DeadSoundID { get; set; }

    /// <summary>How many removed models are kept for reuse.</summary>
    public int Cache { get; set; }

    /// <summary>Its kind's base class does all that it does, and its script gives it its ways: it needs no class.</summary>
    public bool PlainBody { get; set; }
}
