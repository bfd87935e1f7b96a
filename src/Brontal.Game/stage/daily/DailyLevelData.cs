namespace DailyActivity;

/// <summary>A daily level: its missions, numbered from 1.</summary>
public interface ILevelData
{
    int LevelId { get; }
    int Count { get; }
    void AddMission(IMissionData mission);
    int GetRealMissionId(int missionIndex);
    string[] GetAttributes(int missionId);
    string[] GetMapAttributes(int missionId);
    long GetDefence(int missionId);
    string[] GetRoomIds(int missionId, int count);
}

/// <inheritdoc cref="ILevelData"/>
public sealed class DailyLevelData(int levelId) : ILevelData
{
    private const long FallbackDefence = 100;

    /// <summary>Entry 0 stands empty, so that mission n is entry n.</summary>
    private readonly List<IMissionData> missionList = [new DailyMissionData()];

    public int LevelId { get; } = levelId;

    /// <summary>
    /// The missions that the level holds. A mission whose row is missing is left out of the count as well as the list,
    /// so that the last room never asks for a mission beyond it.
    /// </summary>
    public int Count => missionList.Count - 1;

    public void AddMission(IMissionData mission) => missionList.Add(mission);

    public int GetRealMissionId(int missionIndex) => Has(missionIndex) ? missionList[missionIndex].MissionId : 0;

    public string[] GetAttributes(int missionId) => Has(missionId) ? missionList[missionId].Attributes : [];

    public string[] GetMapAttributes(int missionId) => Find(missionId)?.MapAttributes ?? [];

    public long GetDefence(int missionId) => Find(missionId)?.StandardDefence ?? FallbackDefence;

    public string[] GetRoomIds(int missionId, int count) => Find(missionId)?.GetRoomIds(count) ?? [];

    private bool Has(int missionId) => missionId >= 1 && missionId <= Count;

    private IMissionData? Find(int missionId)
    {
        if (Has(missionId))
            return missionList[missionId];
        Log.Error("mission Id Can not find:" + missionId);
        return null;
    }
}
