namespace TableTool;

/// <summary>What to make ready before a battle, by preload step.</summary>
[Table]
public sealed partial class Preload_load : LocalBean
{
    public int RoomID { get; set; }
    public string Notes { get; set; } = "";

    /// <summary>"id,count", as are the other bullets and the goods.</summary>
    public string[] PlayerBulletsPath { get; set; } = [];

    public string[] BulletsPath { get; set; } = [];

    [RowOf<Fx_fx>]
    public int[] EffectsPath { get; set; } = [];

    /// <summary>"path,count".</summary>
    public string[] MapEffectsPath { get; set; } = [];

    public string[] GoodsPath { get; set; } = [];
    public int[] SoundPath { get; set; } = [];
}
