namespace Brontal.Engine;

/// <summary>
/// The layers of drawing, lowest first. Those below <see cref="Default"/> are painted under every model, those above
/// <see cref="Player"/> over them; on those two, sprites stand among the models by depth.
/// </summary>
public static class SortingLayers
{
    /// <summary>The sky, the floor and the water.</summary>
    public const string MapBG = "MapBG";

    /// <summary>Marks on the floor: light pools, warnings, rings.</summary>
    public const string Ground = "Ground";

    public const string Shadow = "Shadow";
    public const string Default = "Default";

    /// <summary>
    /// Signs painted on the floor that must read even where scenery stands on them: over the pictures of
    /// <see cref="Default"/>, under the models in front of them, in the tree's order.
    /// </summary>
    public const string Lettering = "Lettering";
    public const string Player = "Player";
    public const string BulletEffect = "BulletEffect";
    public const string SkillEffect = "SkillEffect";
    public const string Hit = "Hit";
    public const string UI = "UI";

    /// <summary>0 for <see cref="Default"/> and for an unknown name, negative below it.</summary>
    public static int RankOf(string name) =>
        name switch
        {
            MapBG => -3,
            Ground => -2,
            Shadow => -1,
            Player => 1,
            BulletEffect => 2,
            SkillEffect => 3,
            Hit => 4,
            UI => 5,
            _ => 0,
        };
}
