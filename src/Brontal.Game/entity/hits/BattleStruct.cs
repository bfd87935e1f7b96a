namespace Brontal;

/// <summary>What travels with the commands that a fighter is sent.</summary>
public static class BattleStruct
{
    public struct HittedAllStruct
    {
        public EntityBase entity;
    }

    public struct DeadStruct
    {
        /// <summary>Who is dying.</summary>
        public EntityBase entity;
    }

    public struct BuffStruct
    {
        /// <summary>Who caused the buff, if anybody.</summary>
        public EntityBase? entity;
        public int buffId;
        public float[]? args;
    }
}
