using System.Text.Json.Nodes;

namespace Brontal.Tests;

/// <summary>What the stories about the save and the tables share.</summary>
internal static class SaveStories
{
    public static LocalSave Save => LocalSave.Instance;
    public static LocalModelManager Tables => LocalModelManager.Instance;

    /// <summary>Loads the save with no screens and no server, so that nothing else changes it.</summary>
    public static void OpenSave()
    {
        Network.Reachability = Reachability.None;
        new Node("Hold").Add<HoldManager>();
        ResourceManager.Init();
        GameConfig.Init();
        UIResourceCreator.Instance.CreateGameNode();
        Save.InitData();
    }

    /// <summary>Starts the whole game with its server away, so that it has only its files to go by.</summary>
    public static void LaunchOffline(this GameDriver game)
    {
        Settings.Set(NetSettings.Embedded, "false");
        Network.Reachability = Reachability.None;
        PlayerPrefsEncrypt.SetInt(AppFacade.IntroSeenKey, 0);
        game.Launch();
        game.WaitUntil(() => GameLogic.bInitSuccess);
    }

    /// <summary>Gives a table these rows in place of the game's, so that a story does not depend on its balance.</summary>
    public static void Use<T, TKey>(this LocalModel<T, TKey> table, Func<T, TKey> keyOf, params IEnumerable<T> rows)
        where T : LocalBean, new()
        where TKey : notnull
    {
        table.GetAllBeans().Clear();
        table.GetBeanDic().Clear();
        table.GetBeanKeyList().Clear();
        foreach (var row in rows)
        {
            table.GetAllBeans().Add(row);
            table.GetBeanDic()[keyOf(row)] = row;
            table.GetBeanKeyList().Add(keyOf(row));
        }
    }

    public static void UseLayers<T>(this LocalModel<T, string> chapter, int count)
        where T : ChapterLayer, new() =>
        chapter.Use(row => row.RoomID, Enumerable.Range(1, count).Select(layer => new T { RoomID = $"{layer}" }));

    public static CEquipmentItem Item(int id, ulong row = 0, int level = 1, int count = 1) =>
        new()
        {
            m_nEquipID = (uint)id,
            m_nRowID = row,
            m_nLevel = (uint)level,
            m_nFragment = (uint)count,
        };

    public static void QueueRequest() =>
        NetManager.mNetCache.Add(
            new()
            {
                sendcode = MessageType.MSG_REQ_LIFE_TRANS,
                data = new CLifeTransPacket { m_nTransID = Save.SaveExtra.GetTransID() },
            },
            reduce_count: false
        );

    /// <summary>The JSON that a file of the save folder holds.</summary>
    public static string OnDisk(string name) => FileUtils.DesDecrypt(File.ReadAllText(FileUtils.GetFullPath(name)));

    /// <summary>
    /// The main file's JSON without the save's word on the id counter, which belongs to the computer and moves as
    /// requests leave and as the game ends, nor its spare of the device id, which belongs to the computer too.
    /// </summary>
    public static string AccountPart(string save)
    {
        var json = JsonNode.Parse(save)!;
        json[nameof(LocalSave.SaveData.mExtra)]!.AsObject().Remove(nameof(LocalSave.LocalSaveExtra.mTransID));
        json[nameof(LocalSave.SaveData.userInfo)]!.AsObject().Remove(nameof(LocalSave.UserInfo.DeviceID));
        return json.ToJsonString();
    }
}
