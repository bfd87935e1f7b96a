using System.Text.Json.Nodes;

namespace Brontal;

// The files of the save folder. All of this is for the main thread.
public static partial class FileUtils
{
    private static string BattleInName => LocalSave.BattleInBase.GetFileName(LocalSave.Instance.GetServerUserID());

    public static T GetXml<T>(string name)
        where T : class, new() => ReadXmlFile<T>(GetFullPath(name));

    /// <summary>Never fails: without a usable file or spare, the answer is a new object.</summary>
    public static T ReadXmlFile<T>(string path)
        where T : class, new() =>
        StoredFile.Read(path, "FileUtils.ReadXmlFile", text => DeserializeObject<T>(text, Path.GetFileName(path)))
        ?? new();

    /// <summary>The JSON text of a file, for a caller that reads it by itself; empty without a usable one.</summary>
    public static string GetXmlFileString(string name) =>
        StoredFile.Read(
            GetFullPath(name),
            "FileUtils.GetXmlFileString",
            text => DeserializeObject<JsonObject>(text, name) is null ? null : text
        ) ?? "";

    public static LocalSave.BattleInBase GetBattleIn() => GetXml<LocalSave.BattleInBase>(BattleInName);

    /// <summary>Asks for the main file to be written, whichever of its sections has changed.</summary>
    public static void WriteXml<T>(string name, T data) =>
        LocalSave.Instance.DoThreadSave(LocalSave.EThreadWriteType.eLocal);

    public static void WriteEquip<T>(string name, T data) =>
        LocalSave.Instance.DoThreadSave(LocalSave.EThreadWriteType.eEquip);

    public static void WriteBattleIn(LocalSave.BattleInBase data) =>
        LocalSave.Instance.DoThreadSave(LocalSave.EThreadWriteType.eBattle);

    public static bool WriteXmlThread<T>(string name, T data) => CreateWriteXML(GetFullPath(name), data);

    public static bool WriteBattleInThread(LocalSave.BattleInBase data) => WriteXmlThread(BattleInName, data);

    /// <summary>Hands the object, as it is now, to the save thread. False if it could not be turned into text.</summary>
    public static bool CreateWriteXML<T>(string path, T data)
    {
        string json = SerializeObject(data);
        if (json.Length > 0)
            SaveWriter.Submit(path, json);
        return json.Length > 0;
    }

    /// <summary>Deletes the account's files, but for its queued requests.</summary>
    public static void CleanAllLocalFiles()
    {
        CleanSaveFile(File_LocalSave);
        CleanSaveFile(File_Equip);
        CleanBattleIn();
    }

    public static void CleanBattleIn() => CleanSaveFile(BattleInName);

    /// <summary>Deletes a file of the save folder, with its spare and any write of it that still waits.</summary>
    public static void CleanSaveFile(string name) => SaveWriter.Discard(GetFullPath(name));
}
