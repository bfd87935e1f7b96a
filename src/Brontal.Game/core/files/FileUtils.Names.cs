/*
 * Gives fixed names to the save's files and to the write requests for its sections. The values are
 * bare names with no folder, so a caller that needs a path must add one, as GetFullPath does for
 * the save folder.
 */
namespace Brontal;

public static partial class FileUtils
{
    public const string File_LocalSave = "localsave.txt";
    public const string File_Equip = "localequip.txt";
    public const string File_Mail = "mail.txt";

    // Labels of write requests: these sections all live in the local save.
    public const string File_Card = "File_Card";
    public const string File_Active = "File_Active";
    public const string File_Currency = "File_Currency";
    public const string File_Challenge = "File_Challenge";
    public const string File_TimeBox = "File_TimeBox";
    public const string File_Stage = "File_Stage";
    /// <summary>
    /// The value ends in 1 although the constant's name does not, so refer to the constant and
    /// never retype its text.
    /// </summary>
    public const string File_Achieve = "File_Achieve1";
    public const string File_MysticShop = "File_MysticShop";
    public const string File_Extra = "File_Extra";
    public const string File_BoxDrop = "File_BoxDrop";
    public const string File_CardDrop = "File_CardDrop";
    public const string File_FakerStageDrop = "File_FakerStageDrop";
    public const string File_FakerEquipDrop = "File_FakerEquipDrop";
    public const string File_FakerCardDrop = "File_FakerCardDrop";
    public const string File_Shop = "File_Shop";
    public const string File_Harvest = "File_Harvest";
    public const string File_ChallengeMode = "File_ChallengeMode";
}
