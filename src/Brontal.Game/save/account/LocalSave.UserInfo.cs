using System.Text.Json.Serialization;

namespace Brontal;

/// <summary>The kinds of platform sign-in.</summary>
public enum LoginType
{
    eInvalid = 0,
    eChatApp = 1,
    eGP = 2,
    eGameServices = 3,
}

public sealed partial class LocalSave
{
    public UserInfo userInfo => mSaveData.userInfo;

    public UserInfo GetUserInfo() => userInfo;

    /// <summary>Who the player is, and the account's counters. Each login overwrites most of them.</summary>
    public sealed class UserInfo : SaveDataSection
    {
        public string UserID = "";

        /// <summary>Of a sign-in that is being tried, and has not been accepted yet.</summary>
        [JsonIgnore]
        public string UserID_Temp = "";

        public string UserName = "";
        public string UserName_Temp = "";

        /// <summary>0 before the first login.</summary>
        public ulong ServerUserID;

        public long RegisterTime;
        public string Email = "";
        public LoginType loginType;
        public long NetID;
        public long Gold;
        public long Diamond;
        public long Resource;
        public int Key;
        public int reborncount;
        public int StageDiscountID;
        public int Level = 1;

        /// <summary>Within the level.</summary>
        public long Exp;

        public int Score;

        /// <summary>The starting gold, diamonds and keys have been given.</summary>
        public bool isInit;

        // What the currency bar shows, which lags behind while coins fly to it.
        public long Show_Gold = StartingGold;
        public long Show_Diamond = StartingDiamonds;
        public long Show_Exp;

        /// <summary>Runs that may start while the server cannot be reached.</summary>
        public short KeyTrustCount = 4;

        /// <summary>Ads that may still be watched for keys.</summary>
        public int AdKeyCount;

        public int DiamondNormalExtraCount;
        public int DiamondLargeExtraCount;
        public bool guide_diamondbox;

        /// <summary>
        /// A spare of the device id, kept once it is known to be this folder's own (<see cref="TakeUpDeviceID"/>). Until
        /// then the file holds no word of it, as older saves did not.
        /// </summary>
        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
        public string? DeviceID;

        /// <summary>Ads that may still be watched for the wheel in battle.</summary>
        [JsonIgnore]
        public int BattleAdCount;

        [JsonIgnore]
        public bool bLogined;

        [JsonIgnore]
        public bool bLoginedSDK;
    }
}
