namespace Brontal;

/// <summary>Keys and ids that several parts of the game must agree on.</summary>
public static partial class ConstString
{
    public const string MoveJoy = "MoveJoy";
    public const string AttackJoy = "AttackJoy";

    // Class names are these followed by a table id.
    public const string WeaponClass = "Weapon";
    public const string BulletClass = "Bullet";
    public const string BossMoveClass = "EntityMove";

    // Prefixes that redirect an attribute string.
    public const string BabyAttribute = "Baby:";
    public const string EquipBabyAttribute = "EquipBaby:";
    public const string LevelUpAttribute = "LevelUp:";

    public static class Tags
    {
        public const string Map_Door = "Map_Door";
    }

    /// <summary>Effects shown when a monster is summoned, when one splits, and when a defence wave begins.</summary>
    public static class Effect
    {
        public const int CallID = 3100008;
        public const int DivideID = 3100009;
        public const int DefenceWave = 3100023;
    }
}
