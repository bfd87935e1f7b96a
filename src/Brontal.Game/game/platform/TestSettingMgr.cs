namespace Brontal;

/// <summary>Two developer switches. They are stored, but a released game does not heed them.</summary>
public static class TestSettingMgr
{
    public const string TESTTITLE = "TestSetting_";

    private static readonly PlayerPrefsMgr.PrefDataInt _cameratype = new(TESTTITLE + nameof(mCameraType), 0);
    private static readonly PlayerPrefsMgr.PrefDataBool _testmode = new(TESTTITLE + nameof(mTestMode), false);

    public static int mCameraType
    {
        get => 0;
        set
        {
            _cameratype.value = value;
            _cameratype.flush();
        }
    }

    public static bool mTestMode
    {
        get => false;
        set
        {
            _testmode.value = value;
            _testmode.flush();
        }
    }
}
