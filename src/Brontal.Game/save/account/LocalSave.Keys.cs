namespace Brontal;

// The keys that runs cost, and the allowances for ads and for playing offline. The currency bar does the refilling.
public sealed partial class LocalSave
{
    private const string KeyTimePreference = "Currency_Key_Time";

    /// <summary>When the key that is being refilled began to, in Unix seconds.</summary>
    private long mCurrencyKeyTime;

    public int GetKey() => userInfo.Key;

    public bool IsKeyMax() => userInfo.Key >= GameConfig.GetMaxKeyCount();

    /// <param name="over">Lets a gain go beyond the most that refills.</param>
    public void Modify_Key(long key, bool over)
    {
        int max = GameConfig.GetMaxKeyCount();
        long total = userInfo.Key + key;
        if (key >= 0 && !over)
            total = Math.Min(total, max);
        else if (userInfo.Key >= max && total < max)
            SetKeyTime(NetManager.IsLogin ? Utils.GetTimeStamp() : NetManager.LocalTime + (long)Clock.RealTime);
        UserInfo_SetKey((int)total);
        SaveUserInfo(true);
    }

    public void UserInfo_SetKey(int key)
    {
        userInfo.Key = key;
        NotifyCurrency();
    }

    public long GetKeyTime() => mCurrencyKeyTime;

    /// <summary>Only ever moves the start of the refill forward.</summary>
    public void SetKeyTime(long time)
    {
        if (time > mCurrencyKeyTime)
            UserInfo_SetKeyTime(time);
    }

    public void UserInfo_SetKeyTime(long time)
    {
        mCurrencyKeyTime = time;
        PlayerPrefsEncrypt.SetLong(KeyTimePreference, time);
    }

    public int UserInfo_GetAdKeyCount() => userInfo.AdKeyCount;

    public void UserInfo_SetAdKeyCount(int count)
    {
        userInfo.AdKeyCount = count;
        userInfo.Refresh();
    }

    public bool UserInfo_UseAdKeyCount()
    {
        if (userInfo.AdKeyCount <= 0)
            return false;
        UserInfo_SetAdKeyCount(userInfo.AdKeyCount - 1);
        SaveExtra.UseAd(forKeys: true);
        return true;
    }

    public int BattleAd_Get() => userInfo.BattleAdCount;

    public bool BattleAd_CanShow() =>
        Card_GetRandomCount() >= GameConfig.BattleAdUnlockTalentLevel && userInfo.BattleAdCount > 0;

    public void BattleAd_Set(int count)
    {
        userInfo.BattleAdCount = count;
        userInfo.Refresh();
    }

    public void BattleAd_Use()
    {
        BattleAd_Set(userInfo.BattleAdCount - 1);
        SaveExtra.UseAd(forKeys: false);
        Battle.Battle_ad_use();
    }

    public int TrustCount_Get() => userInfo.KeyTrustCount;

    public void TrustCount_Refresh(int count)
    {
        if (GameLogic.InGame)
            return;
        userInfo.KeyTrustCount = (short)count;
        userInfo.Refresh();
    }

    /// <summary>False if no more runs may start without the server.</summary>
    public bool TrustCount_Use()
    {
        if (userInfo.KeyTrustCount < 1)
            return false;
        userInfo.KeyTrustCount--;
        userInfo.Refresh();
        return true;
    }

    private void InitKeyTime()
    {
        mCurrencyKeyTime = PlayerPrefsEncrypt.GetLong(KeyTimePreference, 0);
        if (mCurrencyKeyTime == 0)
            UserInfo_SetKeyTime(Utils.GetTimeStamp());
    }
}
