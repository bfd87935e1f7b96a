namespace TableTool;

/// <summary>A buff or debuff.</summary>
[Table]
public sealed partial class Buff_alone : LocalBean
{
    public int BuffID { get; set; }
    public string Notes { get; set; } = "";

    [RowOf<Fx_fx>]
    public int FxId { get; set; }

    public int OverType { get; set; }
    public int BuffType { get; set; }
    public int DizzyChance { get; set; }
    public string Attribute { get; set; } = "";
    public string[] FirstEffects { get; set; } = [];
    public string[] Effects { get; set; } = [];

    [WrittenAs(TextForm.Attribute)]
    public string[] Attributes { get; set; } = [];

    public float[] Args { get; set; } = [];
    public string ArgsContent { get; set; } = "";

    /// <summary>In milliseconds; 0 lasts for ever.</summary>
    public int Time { get; set; }

    /// <summary>In seconds.</summary>
    public int Delay_time { get; set; }

    /// <summary>Its row says all, its attributes, its first and timed effects and how long: it needs no class.</summary>
    public bool PlainBuff { get; set; }
}
