/*
 * Covers seven element types (string, int, long, bool, float, double and short), each both as a
 * single value and as an array. A type added to the file format needs both kinds of column here to
 * stay covered.
 */
namespace TableTool;

/// <summary>A column of each type, for testing the file format. The game does not read it.</summary>
[Table]
public sealed partial class Test_AttrValue : LocalBean
{
    public string TypeId { get; set; } = "";
    public string Notes { get; set; } = "";
    public int DeltaValue { get; set; }
    public long Startlong { get; set; }
    public bool Test { get; set; }
    public float Testfloat { get; set; }
    public double Testdouble { get; set; }
    public short Testshort { get; set; }
    /// <summary>
    /// The arrays start empty, so a row with nothing set has length 0 here and not null.
    /// </summary>
    public int[] Testarrayint { get; set; } = [];
    public float[] Testarrayfloat { get; set; } = [];
    public short[] Testarrayshort { get; set; } = [];
    public long[] Testarraylong { get; set; } = [];
    public double[] Testarraydouble { get; set; } = [];
    public bool[] Testarraybool { get; set; } = [];
    public string[] Testarraystring { get; set; } = [];
    public int Testint { get; set; }
}
