namespace Brontal.Tools;

/// <summary>The settings that the code reads exist: a missing one reads as 0, which opens features at once.</summary>
public sealed class ConfigRule : IContentRule
{
    public void Check(ContentCheck content)
    {
        foreach (
            var use in content
                .Code.IdsGivenTo(nameof(Config_configModel.GetValue))
                .Where(use => CellText.TryInt(use.Id, out _))
        )
            content.NeedRow<Config_config>(use.Place, use.Id);
    }
}

/// <summary>The curves that the code asks for exist, and the hero's drop-in reaches the ground.</summary>
public sealed class CurvesRule : IContentRule
{
    private const int DropIn = 100007;

    public void Check(ContentCheck content)
    {
        foreach (var use in content.Code.IdsGivenTo(nameof(Curve_curveModel.GetCurve)))
            content.NeedRow<Curve_curve>(use.Place, use.Id);
        if (content.Find<Curve_curve>(DropIn) is { } dropIn && dropIn.GetCurve().Evaluate(float.MaxValue) > 0f)
            content.Error(dropIn, nameof(dropIn.Values), "must end at or below 0, or the hero never lands");
    }
}

/// <summary>
/// A sound row plays either the clip at its path or the clip at its path followed by its id, depending on the column
/// that names it.
/// </summary>
public sealed class SoundsRule : TableRule<Sound_sound>
{
    protected override void Check(List<Sound_sound> rows)
    {
        HashSet<int> numbered =
        [
            .. Content.Rows<Character_Char>().Select(fighter => fighter.DeadSoundID),
            .. Content.Rows<Goods_food>().Select(pickup => pickup.GetSound),
            .. Content
                .Rows<Weapon_weapon>()
                .SelectMany(weapon => new[] { weapon.CreateSoundID, weapon.DeadSoundID, weapon.HitWallSoundID }),
        ];
        HashSet<int> plain = [.. Content.Rows<Character_Char>().Select(fighter => fighter.HittedEffectID)];
        foreach (var row in rows)
        {
            var place = Content.PlaceOf(row, nameof(row.Path));
            string clip = $"Sound/{row.Path}";
            if (numbered.Contains(row.ID))
                Content.Need(place, ContentKind.Sound, clip + row.ID);
            if (
                plain.Contains(row.ID)
                || !numbered.Contains(row.ID) && !Content.Exists(ContentKind.Sound, clip + row.ID)
            )
                Content.Need(place, ContentKind.Sound, clip);
            Expect(row.Volumn > 0f, row, nameof(row.Volumn), "must be above 0");
        }
    }
}

/// <summary>Rows in a table that the game never reads would change nothing, which their author cannot have meant.</summary>
public sealed class UnreadTablesRule : IContentRule
{
    private static readonly string[] Unread =
    [
        nameof(Soldier_standard),
        nameof(Room_level),
        nameof(Room_colorstyle),
        nameof(Room_soldierup),
        nameof(Equip2_equip2),
        nameof(Test_AttrValue),
        .. Enumerable
            .Range(Chapters.HeroCount + 1, Chapters.NormalCount - Chapters.HeroCount)
            .Select(chapter => ChaptersRule.LayerTable(Chapters.Key(chapter, heroMode: true))),
    ];

    public void Check(ContentCheck content)
    {
        foreach (var table in content.Tables.Where(table => table.Rows.Count > 0))
            if (Unread.Contains(table.Layout.Name) || table.Rows[0].Bean is DailyVariant)
                content.Error(table.Start, $"the game never reads {table.Layout.Name}");
    }
}
