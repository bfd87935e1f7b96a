namespace TableTool;

/// <summary>
/// Says that each value of a column names something else, which <c>./dev.sh check</c> then looks for. A 0 or an
/// empty text names nothing. It serves for the fields that templates fill in, too.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field, AllowMultiple = true)]
public abstract class ReferenceAttribute : Attribute;

/// <summary>Each value is the key of a row of another table.</summary>
public abstract class RowOfAttribute(Type table) : ReferenceAttribute
{
    public Type Table => table;
}

/// <inheritdoc/>
public sealed class RowOfAttribute<TRow>() : RowOfAttribute(typeof(TRow))
    where TRow : LocalBean;

/// <summary>The kinds of content that are found by name.</summary>
public enum ContentKind
{
    /// <summary>By resource path: "Game/Models/{0}".</summary>
    Template,

    /// <summary>By atlas and name: "skillicon/{0}".</summary>
    Sprite,

    Sound,

    /// <summary>By text id: "ChapterName_{0}".</summary>
    Text,

    /// <summary>By file name, in whichever folder of the maps.</summary>
    Map,
}

/// <summary>Each value, put in place of the "{0}" of a pattern, is the name of a piece of content.</summary>
public sealed class NamesAttribute(ContentKind kind, string pattern = "{0}") : ReferenceAttribute
{
    public ContentKind Kind => kind;
    public string Pattern => pattern;
}

/// <summary>The little languages that text columns are written in.</summary>
public enum TextForm
{
    /// <summary>"Attack% + 10".</summary>
    Attribute,

    /// <summary>An attribute string, or the id of a skill.</summary>
    AttributeOrSkill,

    /// <summary>"kind,id,count".</summary>
    Reward,

    /// <summary>"kind,id,count" or "kind,id,min,max,weight".</summary>
    DropEntry,

    /// <summary>"count,weight,min,max".</summary>
    AmountRoll,

    /// <summary>"time,value,in-tangent,out-tangent".</summary>
    CurveKey,
}

/// <summary>Says how each text of a column is written, so that <c>./dev.sh check</c> finds those that are not.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class WrittenAsAttribute(TextForm form) : Attribute
{
    public TextForm Form => form;
}

/// <summary>Says how many entries a list column needs, because the code reads them by position.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class EntriesAttribute(int min, int max = int.MaxValue) : Attribute
{
    public int Min => min;
    public int Max => max;
}
