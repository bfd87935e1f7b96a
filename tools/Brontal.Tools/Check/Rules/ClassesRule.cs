using Brontal.Bake;
using Brontal.Content;

namespace Brontal.Tools;

/// <summary>
/// Every id that a row gives a numbered family has its class (character 3001 acts by <c>AI3001</c>), unless its own
/// row says that the game leaves it to the family's plain base on purpose: <c>PlainWeapon</c> and <c>PlainBullet</c>
/// of <c>Weapon_weapon</c>, <c>PlainBody</c> of <c>Character_Char</c>, <c>PlainBuff</c>, <c>PlainGoods</c> and
/// <c>PlainFood</c>. A weapon that has no class is a plain <see cref="WeaponBase"/>, and so on. The marks are held to
/// the code as well: a row marked plain whose id has a class after all, or that no row names, is an error too. The
/// families that cannot do without a class (scripts, skill effects, super skills, attack components, masteries, moves
/// and achievement conditions) have no such mark.
/// </summary>
public sealed class ClassesRule : IContentRule
{
    /// <summary>Their scripts fire the row's weapon through an attack component of its own.</summary>
    private static readonly int[] SpecialAttackers = [1801, 3017, 3026, 3043];

    /// <summary>The effect whose skill's arguments name masteries, each as "101:data".</summary>
    private const int MasteriesEffect = 1069;

    private const int MasteryIdLength = 3;
    private const string ProjectilePath = "Game/Bullet/Bullet{0}";

    private readonly Family scripts = Family.Needed("AI", AIClasses.Has);
    private readonly Family attacks = Family.Needed("EntityAttack", EntityAttackClasses.Has);
    private readonly Family effects = Family.Needed("SkillAlone", SkillAloneClasses.Has);
    private readonly Family masteries = Family.Needed("SkillMastery", SkillMasteryClasses.Has);
    private readonly Family supers = Family.Needed("SuperSkill", SuperSkillClasses.Has);
    private readonly Family moves = Family.Needed("AIMove", AIMoveClasses.Has);
    private readonly Family conditions = Family.Needed("AchieveCondition", AchieveConditionClasses.Has);

    private readonly Family bodies = Family.Plain(BodyClassOf, BodyHasClass, nameof(Character_Char.PlainBody));
    private readonly Family weapons = Family.Plain(
        id => $"Weapon{id}",
        WeaponClasses.Has,
        nameof(Weapon_weapon.PlainWeapon)
    );
    private readonly Family projectiles = Family.Plain(
        id => $"Bullet{id}",
        ProjectileHasClass,
        nameof(Weapon_weapon.PlainBullet)
    );
    private readonly Family buffs = Family.Plain(
        id => $"BuffAlone{id}",
        BuffAloneClasses.Has,
        nameof(Buff_alone.PlainBuff)
    );
    private readonly Family goods = Family.Plain(id => $"Goods{id}", GoodsClasses.Has, nameof(Goods_goods.PlainGoods));
    private readonly Family pickups = Family.Plain(id => $"Food{id}", FoodClasses.Has, nameof(Goods_food.PlainFood));

    private ContentCheck content = null!;

    public void Check(ContentCheck content)
    {
        this.content = content;
        MarkPlain(content);
        foreach (var row in content.Rows<Character_Char>())
        {
            Name(weapons, row, nameof(row.WeaponID), row.WeaponID);
            if (IsType(row, EntityType.Hero))
                continue;
            // The hero's body and script are the same for every hero.
            Name(bodies, row, nameof(row.CharID), row.CharID);
            if (!IsType(row, EntityType.Ornament))
                Name(scripts, row, nameof(row.CharID), row.CharID);
            if (SpecialAttackers.Contains(row.CharID))
                Name(attacks, row, nameof(row.WeaponID), row.WeaponID);
        }
        foreach (var row in content.Rows<Equip_equip>().Where(row => row.Position == Equip_equip.WeaponPosition))
            Name(weapons, row, nameof(row.EquipIcon), row.EquipIcon);
        foreach (var row in content.Rows<Weapon_weapon>())
            Name(projectiles, row, nameof(row.WeaponID), row.WeaponID);
        foreach (var row in content.Rows<Skill_alone>())
            Name(effects, row, nameof(row.SkillID), row.SkillID);
        foreach (var row in content.Rows<Skill_skill>().Where(row => row.Effects.Contains(MasteriesEffect)))
        foreach (int id in MasteriesOf(row))
            Name(masteries, row, nameof(row.Args), id);
        foreach (var row in content.Rows<Buff_alone>())
            Name(buffs, row, nameof(row.BuffID), row.BuffID);
        foreach (var row in content.Rows<Skill_super>())
            Name(supers, row, nameof(row.SkillID), row.SkillID);
        foreach (var row in content.Rows<Operation_move>())
            Name(moves, row, nameof(row.MoveStateID), row.MoveStateID);
        foreach (var row in content.Rows<Goods_goods>())
            Name(goods, row, nameof(row.GoodID), row.GoodID);
        foreach (var row in content.Rows<Goods_food>())
            Name(pickups, row, nameof(row.GoodID), row.GoodID);
        foreach (var row in content.Rows<Achieve_Achieve>())
            Name(conditions, row, nameof(row.CondType), row.CondType);

        foreach (var family in new[] { bodies, weapons, projectiles, buffs, goods, pickups })
            CheckList(family);
    }

    /// <summary>Gathers the ids whose rows say that they need no class.</summary>
    private void MarkPlain(ContentCheck content)
    {
        foreach (var row in content.Rows<Weapon_weapon>())
        {
            weapons.Mark(row.PlainWeapon, row.WeaponID, row);
            projectiles.Mark(row.PlainBullet, row.WeaponID, row);
        }
        foreach (var row in content.Rows<Character_Char>())
            bodies.Mark(row.PlainBody, row.CharID, row);
        foreach (var row in content.Rows<Buff_alone>())
            buffs.Mark(row.PlainBuff, row.BuffID, row);
        foreach (var row in content.Rows<Goods_goods>())
            goods.Mark(row.PlainGoods, row.GoodID, row);
        foreach (var row in content.Rows<Goods_food>())
            pickups.Mark(row.PlainFood, row.GoodID, row);
    }

    /// <summary>Puts an error on the cell unless its id has a class or its row is marked plain. A 0 names nothing.</summary>
    private void Name(Family family, LocalBean row, string column, int id)
    {
        if (id == 0)
            return;
        if (family.PlainRows.ContainsKey(id))
            family.NamedPlain.Add(id);
        else if (!family.HasClass(id))
            content.Error(row, column, $"{id} has no class {family.ClassOf(id)}{family.OrListIt}");
    }

    private void CheckList(Family family)
    {
        foreach (var (id, row) in family.PlainRows.OrderBy(entry => entry.Key))
            if (family.HasClass(id))
                content.Error(row, family.Column, $"marks {id} plain, but it has the class {family.ClassOf(id)}");
            else if (!family.NamedPlain.Contains(id))
                content.Error(row, family.Column, $"marks {id} plain, but no row names it");
    }

    private static bool IsType(Character_Char row, EntityType type) => (EntityType)row.TypeID == type;

    /// <summary>The class that a fighter's template looks for: <c>EntitySoldier3002</c> for soldier 3002.</summary>
    private static string BodyClassOf(int id) => $"Entity{FighterRoots.PathOf(id).Split('/')[1]}{id}";

    private static bool BodyHasClass(int id) => EntityClasses.Has(BodyClassOf(id));

    /// <summary>Read as the effect reads them: the id is the first three characters of each argument.</summary>
    private static IEnumerable<int> MasteriesOf(Skill_skill row) =>
        row.Args.Select(text =>
            text.Length > MasteryIdLength && int.TryParse(text.AsSpan(0, MasteryIdLength), out int id) ? id : 0
        );

    /// <summary>A projectile's template picks its class, by its id or by its line, or else a plain one.</summary>
    private static bool ProjectileHasClass(int id)
    {
        // A template that is missing or cannot be built is the error of another rule.
        if (Templates.Load(string.Format(ProjectilePath, id)) is not { } template)
            return true;
        Node root;
        try
        {
            root = template.Build();
        }
        catch (Exception)
        {
            return true;
        }
        var bullet = root.Get<BulletBase>();
        root.DestroyNow();
        return bullet is not null && bullet.GetType() != typeof(BulletBase);
    }

    /// <summary>A numbered family as the rule sees it.</summary>
    /// <param name="Column">The column that marks a row as one that needs no class; empty for a family that has none.</param>
    private sealed record Family(Func<int, string> ClassOf, Func<int, bool> HasClass, string Column)
    {
        /// <summary>The rows marked plain, by id.</summary>
        public Dictionary<int, LocalBean> PlainRows { get; } = [];

        public HashSet<int> NamedPlain { get; } = [];

        public string OrListIt => Column == "" ? "" : $", nor is its row marked {Column} as one that needs none";

        /// <summary>A family that the game cannot do without: a missing class is reported, or does nothing.</summary>
        public static Family Needed(string prefix, Func<int, bool> hasClass) => new(id => prefix + id, hasClass, "");

        public static Family Plain(Func<int, string> classOf, Func<int, bool> hasClass, string column) =>
            new(classOf, hasClass, column);

        public void Mark(bool plain, int id, LocalBean row)
        {
            if (plain)
                PlainRows[id] = row;
        }
    }
}
