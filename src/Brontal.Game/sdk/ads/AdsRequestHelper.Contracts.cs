namespace Brontal;

public sealed partial class AdsRequestHelper
{
    /// <summary>Hears what becomes of a slot's ads, on the main thread. A listener implements what it cares for.</summary>
    public interface AdsCallback
    {
        void onRequest(AdsDriver? sender, string networkName) { }

        void onLoad(AdsDriver? sender, string networkName) { }

        /// <summary>Loading failed, an ad expired, or something took too long.</summary>
        void onFail(AdsDriver? sender, string msg) { }

        void onOpen(AdsDriver? sender, string networkName) { }

        /// <summary>The ad was closed, or could not be played. A reward may still follow.</summary>
        void onClose(AdsDriver? sender, string networkName) { }

        void onClick(AdsDriver? sender, string networkName) { }

        void onReward(AdsDriver? sender, string networkName) { }
    }

    /// <summary>Something that can show an ad.</summary>
    public interface AdsDriver
    {
        bool isLoaded();
        bool isBusy();
        bool isPlaying();
        bool Show();
    }

    /// <summary>Something that can be listened to.</summary>
    public interface CallbackManager
    {
        void AddCallback(AdsCallback callback);
        void RemoveCallback(AdsCallback callback);
    }

    /// <summary>An ad slot as windows see it.</summary>
    public interface AdsAdapter : AdsDriver, CallbackManager
    {
        /// <summary>Only this listener, which must have been added, hears of the show and its reward.</summary>
        bool Show(AdsCallback? enabledCallback);
        bool Show(AdsCallback? enabledCallback, ADSource source);
        void UpdateConfig(string? config);
    }

    /// <summary>The ids of the ad units and of the accounts that they belong to.</summary>
    public readonly record struct AdsConfiguration(
        string networkApp = "",
        string networkInterstitial = "",
        string networkRewarded = "",
        string sdkApp = "",
        string sdkInterstitial = "",
        string sdkRewarded_middle1 = "",
        string sdkRewarded_middle2 = "",
        string sdkRewarded_high = ""
    );
}
