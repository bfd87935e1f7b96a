namespace TableTool;

public sealed partial class Room_level
{
    private string[][]? mList;

    /// <summary>The alternative list at index <paramref name="count"/>, or the default one if that has no rooms.</summary>
    public string[] GetList(int layer, int count)
    {
        mList ??= [RoomIDs1, RoomIDs2, RoomIDs3, RoomIDs4, RoomIDs5];
        return mList.ElementAtOrDefault(count) is [_, ..] alternative ? alternative : RoomIDs;
    }
}
