namespace TableTool;

public sealed partial class Stage_Level_chapter101Model
{
    /// <summary>The layers of one chapter. A layer that it lacks has no attributes, no maps and a defence of 100.</summary>
    public sealed class Stage_LevelData(int stage, int count)
    {
        private static readonly Stage_LevelDataOne NoLayer = new([], [], StandardDefence: 100, [], []);

        // The placeholder lets a layer's number be its index.
        private readonly List<Stage_LevelDataOne> mList = [NoLayer];

        /// <summary>The chapter's key.</summary>
        public int Stage => stage;

        public int Count => count;

        /// <summary>Appends a layer, taking the blanks and line feeds out of its map ids in place.</summary>
        public void AddAttributes(string[] value, string[] mapsatt, long defence, string[] roomids, string[] roomids1)
        {
            for (int i = 0; i < roomids.Length; i++)
                roomids[i] = roomids[i].Replace("\n", "").Replace(" ", "");
            mList.Add(new(value, mapsatt, defence, roomids, roomids1));
        }

        public string[] GetAttributes(int level) => Layer(level).Attriutes;

        public string[] GetMapAttributes(int level) => Layer(level).MapAttriutes;

        public long GetDefence(int level) => Layer(level).StandardDefence;

        public string[] GetRoomIds(int level, int count) => Layer(level).GetRoomIds(count);

        private Stage_LevelDataOne Layer(int level) => mList.ElementAtOrDefault(level) ?? NoLayer;
    }

    /// <summary>One layer of a chapter.</summary>
    public sealed record Stage_LevelDataOne(
        string[] Attriutes,
        string[] MapAttriutes,
        long StandardDefence,
        string[] RoomIds,
        string[] RoomIds1
    )
    {
        /// <summary>The maps to draw from after so many visits: the first visit may have its own.</summary>
        public string[] GetRoomIds(int count) => count == 0 && RoomIds1.Length > 0 ? RoomIds1 : RoomIds;
    }
}
