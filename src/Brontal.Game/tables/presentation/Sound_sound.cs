/*
 * Ties a sound's number, as used by Goods_food.GetSound, to its Path and Volumn.
 */
namespace TableTool;

/// <summary>A sound.</summary>
[Table]
public sealed partial class Sound_sound : LocalBean
{
    public int ID { get; set; }
    public string Notes { get; set; } = "";
    public string Path { get; set; } = "";
    public float Volumn { get; set; }
}
