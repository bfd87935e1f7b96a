/*
 * Decides when one ad unit is asked for its next ad. The owner reports what happened through
 * onLoad, onFail, onOpen and onClose, while checkRequest, polled from outside, acts on a state
 * that has lasted too long. Both paths lead back to Request, which sends the request and notes its
 * time. The loop has no timer of its own, so a failed unit is asked again only if someone keeps
 * polling.
 */
namespace Brontal;

public sealed partial class AdsRequestHelper
{
    /// <summary>Keeps one ad unit loaded: it asks again after each show, and whenever a state has lasted too long.</summary>
    public sealed class RequestLoop(
        RequestLoop.DoRequest doRequest,
        RequestLoop.CheckLoaded checkLoaded,
        RequestLoop.ReportError reportError
    )
    {
        /// <summary>Sends one request of the unit.</summary>
        public delegate void DoRequest();

        /// <summary>Whether the unit has an ad now.</summary>
        public delegate bool CheckLoaded();

        public delegate void ReportError(string message);

        // In real seconds.
        private const int MIN_REQUEST_INTERVAL = 10;
        private const int MAX_REQUEST_INTERVAL = 600;
        private const int MAX_LOADED_INTERVAL = 600;
        private const int MAX_SHOW_INTERVAL = 300;

        private float lastRequestTime;
        /// <summary>
        /// Set on load and again on open, so it marks the start of LOADED or SHOWING, whichever
        /// came last.
        /// </summary>
        private float lastLoadedTime;

        public enum Status
        {
            UNINITIALIZED,
            REQUESTING,
            FAILED,
            LOADED,
            SHOWING,
        }

        public Status status { get; private set; }

        public void Init() => Request();

        public void Request()
        {
            // The status is written after the call, so an answer given inside doRequest would be
            // overwritten. WrappedDriver queues its answers, so they arrive later.
            doRequest();
            (lastRequestTime, status) = (Clock.RealTime, Status.REQUESTING);
        }

        public void onLoad() => (lastLoadedTime, status) = (Clock.RealTime, Status.LOADED);

        public void onFail() => status = Status.FAILED;

        public void onOpen() => (lastLoadedTime, status) = (Clock.RealTime, Status.SHOWING);

        public void onClose() => Request();

        public bool isLoaded() => status == Status.LOADED;

        public void checkRequest()
        {
            float now = Clock.RealTime;
            switch (status)
            {
                case Status.REQUESTING when now >= lastRequestTime + MAX_REQUEST_INTERVAL:
                    StartOver("ADS Requesting Timeout");
                    break;
                // Counted from the request, not the failure: one sent at 100 that fails at 104 is
                // repeated by the first check from 110 on.
                case Status.FAILED when now >= lastRequestTime + MIN_REQUEST_INTERVAL:
                    Request();
                    break;
                // Age alone does not discard an ad: after 600 seconds each check asks the unit,
                // and a yes keeps it.
                case Status.LOADED when now >= lastLoadedTime + MAX_LOADED_INTERVAL && !checkLoaded():
                    StartOver("ADS Expired");
                    break;
                case Status.SHOWING when now >= lastLoadedTime + MAX_SHOW_INTERVAL:
                    StartOver("ADS Showing too long");
                    break;
            }
        }

        private void StartOver(string error)
        {
            reportError(error);
            Request();
        }
    }
}
