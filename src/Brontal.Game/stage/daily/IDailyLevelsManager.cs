namespace DailyActivity;

/// <summary>The daily levels and their missions, as the rules of a battle see them. Ratios count 1 as 1000.</summary>
public interface IDailyLevelsManager
{
    string[] GetAttributes(int levelId, int missionId);
    string[] GetMapAttributes(int levelId, int missionId);
    string[] GetRoomIds(int levelId, int missionId, int count);
    long GetDefence(int levelId, int missionId);
    int GetHPMaxRatio(int levelId);
    int GetAttackRatio(int levelId);
    int GetBodyHitRatio(int levelId);
    int GetTrapHitRatio(int levelId);
}
