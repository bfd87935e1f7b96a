using System.Runtime.CompilerServices;
using Brontal.Bake;
using Brontal.Content;

namespace Brontal.Tools;

/// <summary>
/// Every id that a row gives a numbered family has its class (character 3001 acts by <c>AI3001</c>), unless
/// <see cref="PlainClasses"/> lists it as one that the game leaves to the family's plain base on purpose. The lists
/// are held to the code as well: an id on one that has a class after all, or that no row names, is an error too.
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

    private readonly Family bodies = Family.Plain(BodyClassOf, BodyHasClass, PlainClasses.Bodies);
    private readonly Family weapons = Family.Plain(id => $"Weapon{id}", WeaponClasses.Has, PlainClasses.Weapons);
    private readonly Family projectiles = Family.Plain(
        id => $"Bullet{id}",
        ProjectileHasClass,
        PlainClasses.Projectiles
    );
    private readonly Family buffs = Family.Plain(id => $"BuffAlone{id}", BuffAloneClasses.Has, PlainClasses.Buffs);
    private readonly Family goods = Family.Plain(id => $"Goods{id}", GoodsClasses.Has, PlainClasses.Goods);
    private readonly Family pickups = Family.Plain(id => $"Food{id}", FoodClasses.Has, PlainClasses.Pickups);

    private ContentCheck content = null!;

    public void Check(ContentCheck content)
    {
        this.content = content;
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

    /// <summary>Puts an error on the cell unless its id has a class or is listed as plain. A 0 names nothing.</summary>
    private void Name(Family family, LocalBean row, string column, int id)
    {
        if (id == 0)
            return;
        if (family.PlainIds.Contains(id))
            family.NamedPlain.Add(id);
        else if (!family.HasClass(id))
            content.Error(row, column, $"{id} has no class {family.ClassOf(id)}{family.OrListIt}");
    }

    private void CheckList(Family family)
    {
        var place = new Place(family.List);
        foreach (int id in family.PlainIds.Order())
            if (family.HasClass(id))
                content.Error(place, $"lists {id}, which has the class {family.ClassOf(id)}");
            else if (!family.NamedPlain.Contains(id))
                content.Error(place, $"lists {id}, which no row names");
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
    /// <param name="List">Where its plain ids are listed; empty for a family that has no such list.</param>
    private sealed record Family(
        Func<int, string> ClassOf,
        Func<int, bool> HasClass,
        IReadOnlySet<int> PlainIds,
        string List
    )
    {
        public HashSet<int> NamedPlain { get; } = [];

        public string OrListIt => List == "" ? "" : $", nor is it listed in {List} as one that needs none";

        /// <summary>A family that the game cannot do without: a missing class is reported, or does nothing.</summary>
        public static Family Needed(string prefix, Func<int, bool> hasClass) =>
            new(id => prefix + id, hasClass, new HashSet<int>(), "");

        public static Family Plain(
            Func<int, string> classOf,
            Func<int, bool> hasClass,
            IReadOnlySet<int> ids,
            [CallerArgumentExpression(nameof(ids))] string list = ""
        ) => new(classOf, hasClass, ids, list);
    }
}
